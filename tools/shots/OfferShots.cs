/*
 * Plays up to the popups that offer something: a new hero, a slot, lucky money or help after a
 * defeat. Each helper prepares a profile in which the offer arises, then triggers it by play
 * rather than opening the popup directly.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

sealed class OfferShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UnlockPopup", device => NewHero(device, 12)),
        new("UnlockPopupFirst", device => NewHero(device, 1)),
        new("UnlockPopupLast", device => NewHero(device, 63)),
        new("UnlockSlotPopup", Slot),
        new("LuckyMoneyPopup", LuckyMoney),
        new("DefeatPopup", device => Defeat(device, chapter: 0, BoosterType.SpeedUp)),
        new("DefeatPopupLuckyMoney", device => Defeat(device, chapter: 0)),
        new("DefeatPopupLast", device => Defeat(device, chapter: 9, BoosterType.DoubleRich)),
    ];

    static Play NewHero(Device device, int id)
    {
        // Merging two heroes of one id gives the next, so a pair of 11 unlocks 12.
        var play = Play.From(profile => profile.WithHeroes(id - 1, id - 1), device);
        // Only id 1 keeps the flag unset, which gives "UnlockPopupFirst" its first-time form.
        if (id > 1)
            Preferences.SetInt(UnlockPopup.FIRST_UNLOCK, 1);
        play.Drag(0, 1);
        play.Seconds(2.1);
        return play;
    }

    static Play Slot(Device device)
    {
        var play = Play.From(profile => profile.WithHeroes(3, 5).WithOpenSlots(11).WithGems(500), device);
        play.TapSlot(11);
        // Comes between the two taps, so that the second one meets the slot with its wait already
        // shortened.
        play.Slot(11).SpeedUpUnlockSlotByReward(600);
        play.Seconds(1);
        play.TapSlot(11);
        play.Seconds(.8);
        return play;
    }

    static Play LuckyMoney(Device device)
    {
        var play = Play.From(profile => profile.WithHeroes(50), device);
        play.Tap(play.Hud.btnPurchaseHero);
        play.Seconds(1);
        return play;
    }

    static Play Defeat(Device device, int chapter, BoosterType? booster = null)
    {
        // A single hero, number 45 for chapter 9, is meant to lose within the 120 seconds allowed
        // below.
        var play = Play.From(profile => profile.WithHeroes(chapter * 5).WithGems(20), device);
        play.Profile.CurrentWave = ChapterSystem.Instance.GetDataByIndex(chapter).WaveUnlock + 3;
        if (booster is { } type)
            play.Profile.GetBoosterData(type).isUnlocked = true;
        // The wave and the booster were changed in a running game; the restart makes it begin
        // again from them.
        play.Restart();
        play.UntilPopup(UINameConstants.DefeatPopup, seconds: 120);
        play.Seconds(.7);
        return play;
    }
}
