/*
 * Opens the shop, the no-ads offer, the settings and the cheat console over a small battle, each
 * through InBattle, which waits 1.2 seconds for the screen to settle.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

sealed class ShopShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        InBattle(UINameConstants.ShopPopup, play => play.OpenShop()),
        InBattle("ShopPopupClaimed", play =>
        {
            // Precedes OpenShop, so that the shop is built with ads already off.
            GameMaster.Instance.TurnOffAds();
            play.OpenShop();
            play.Tap("CLAIM");
        }),
        InBattle("ShopPopupEnd", play => play.OpenShop().scrollRect.JumpTo(float.MaxValue)),
        InBattle(UINameConstants.NoAdsPopup, _ => GameMaster.Instance.ShowNoAdsOffer()),
        InBattle(UINameConstants.PopupSettings, play => play.OpenSettings()),
        InBattle(UINameConstants.Cheat, play =>
        {
            GameMaster.Instance.ActiveCheat();
            play.OpenConsole();
            play.Type("goto 120");
        }),
    ];

    static Shot InBattle(string name, Action<Play> open) => new(name, device =>
    {
        var play = Play.From(profile => profile.WithHeroes(3, 4, 5).WithGems(135), device);
        open(play);
        play.Seconds(1.2);
        return play;
    });
}
