/*
 * Pictures the screens and effects that services or the game's master raise over play. After
 * starts a small run, removes the limits on ads, triggers one cause and waits a time chosen for
 * that picture.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

sealed class ServiceShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        After("AdBanner", 1, master => master.ShowBanner()),
        After("AdInterstitial", 1, master => master.ShowInterstitial(null)),
        After("AdRewarded", 1.3, master => master.ShowRewardedVideo(null, null)),
        After("TestStore", 1, _ => IAPHelper.Instance.PurchaseItem("GemPack3")),
        After(UINameConstants.UI_View_Loading, .5, master => master.ActiveLoading(true)),
        After(UINameConstants.UI_View_DarkenOverlay, .08, _ => GuiViewHelper.ShowDarkenOverlayGUI()),
        After("Toast", .6, _ => Warning.Instance.Trigger("You should unlock slot 11 first")),
        After("EffectWin", 1.4, master => master.TriggerWinFX()),
        After("EffectUnlock", .35, master => master.TriggerPlayUnlockFX()),
        After("EffectDoubleCoins", 4, master => master.ActiveX2CoinFX()),
    ];

    static Shot After(string name, double seconds, Action<GameMaster> cause) => new(name, device =>
    {
        // Has to be set before the run starts, or the services would come without screens to
        // picture.
        device.ShowsServiceScreens = true;
        var play = Play.From(profile => profile.WithHeroes(2, 1, 4), device);
        // Level 0 and no delay let ads appear in this new, low-level run.
        GameMaster.Instance.adData = new AdData { BannerLevel = 0, InterstitialLevel = 0 };
        AdWrapper.Instance.allowInterstitialDelay = false;
        cause(GameMaster.Instance);
        // Times differ because each effect is caught partway: the overlay after .08 seconds, the
        // coins after 4.
        play.Seconds(seconds);
        return play;
    });
}
