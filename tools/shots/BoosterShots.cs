/*
 * Stages the booster popups and the fairy. Each picture starts from the same Boosted profile,
 * whose boosters differ in amount and time, so the booster tapped decides which form of the popup
 * appears. The fairy pictures also replace a shipped config file before that run starts.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

sealed class BoosterShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new(UINameConstants.BoosterPopup, device => PopupOf(BoosterType.FastGift, device)),
        new("BoosterPopup-one-video", device => PopupOf(BoosterType.DoubleRich, device)),
        new("BoosterPopup-locked", device => PopupOf(BoosterType.AutoMerge, device)),
        new("Fairy", WithFairy),
        new(UINameConstants.FairyPopup, device =>
        {
            var play = WithFairy(device);
            play.CatchFairy();
            play.Seconds(.5);
            return play;
        }),
    ];

    /// <summary>
    /// AutoMerge is left out on purpose of the "BoosterPopup-locked" picture; giving it here would
    /// change that one.
    /// </summary>
    static Play Boosted(Device device) => Play.From(profile => profile.WithHeroes(12, 13, 14, 15, 16, 17).WithGems(48)
        .WithBooster(BoosterType.SpeedUp, amount: 2).WithBooster(BoosterType.SlowDown, amount: 12)
        .WithBooster(BoosterType.DoubleRich).WithBooster(BoosterType.FastGift, seconds: 140).AtWave(2), device);

    static Play PopupOf(BoosterType type, Device device)
    {
        var play = Boosted(device);
        play.Tap(play.Booster(type));
        play.Seconds(1);
        return play;
    }

    static Play WithFairy(Device device)
    {
        // Has to precede Boosted, which starts the run that is to find this config.
        device.Shipped.WriteText("config.dat", """{ "FairyBonus": "2|0|100" }""");
        var play = Boosted(device);
        play.UntilFairyIsNear();
        return play;
    }
}
