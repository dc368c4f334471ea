/*
 * Brings a running game to the popup of each offer, so that the offer tests start from the same
 * situations. The starters write tuned tables to a device, start the game from an arranged
 * profile, act as the player would and wait for the popup in At. The constants feed both those
 * tables and the expected values in the tests, so a change to one moves both.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

/// <summary>The ways by which a player comes to each offer.</summary>
static class Offers
{
    public const int NewHeroId = 5, WaitingSlot = 1, BossWave = 4;
    public const int SlotSeconds = 2000, VideoSeconds = 900, SecondsPerGem = 300, LuckyGems = 3;
    public const int BlockSeconds = 60, Blocks = 5, BoosterPrice = 7;

    public static Play NewHero(bool isFirst = false)
    {
        var game = Play.From(profile => profile.WithHeroes(NewHeroId - 1, NewHeroId - 1), Quiet());
        // This must precede the drag, because the merge opens the popup that reads the mark.
        if (!isFirst)
            Preferences.SetInt(UnlockPopup.FIRST_UNLOCK, 1);
        game.Drag(0, 1);
        return game.At(UINameConstants.UnlockPopup);
    }

    public static Play ShortOfGold()
    {
        var game = Play.From(profile => profile.WithHighestHero(10), Quiet());
        game.Tap(game.Hud.btnPurchaseHero);
        return game.At(UINameConstants.LuckyMoneyPopup);
    }

    public static Play SlotWait(int gems, double secondsLeft = SlotSeconds)
    {
        var device = Quiet();
        string rows = string.Concat(Enumerable.Range(2, 11).Select(id => $"{id},1,GOLD,{SlotSeconds}\n"));
        device.Shipped.WriteText("resources/tables/Slots.csv", "names\nnotes\n1,,GOLD,0\n" + rows);
        var game = Play.From(profile => profile.WithGold("1").WithGems(gems), device);
        game.TapSlot(WaitingSlot);
        game.Seconds(1);
        // Starting from 2000 seconds with one already gone, this leaves secondsLeft plus .6. For
        // 301 it cuts 1697.4 and leaves 301.6, and the fraction covers the moments until the popup
        // is read, so it still shows 05:01. The default of 2000 makes the cut negative, which puts
        // time back.
        game.Slot(WaitingSlot).SpeedUpUnlockSlotByReward(SlotSeconds - 1 - secondsLeft - .6);
        game.TapSlot(WaitingSlot);
        return game.At(UINameConstants.UnlockSlotPopup);
    }

    /// <summary>No booster is unlocked but those that are arranged.</summary>
    public static Play LostBossWave(Action<ProfileData> arrange, int blockSeconds = BlockSeconds, int blocks = Blocks)
    {
        var device = Tuned(Arena.Waves(Arena.Unbeatable, bossPercent: 50, speed: 3));
        // Stage 99 keeps the boosters locked by progress, leaving those that the arranged profile
        // unlocks.
        var boosters = Enum.GetNames<BoosterType>().Select(name => $$"""
            {"Name":"{{name}}","StageUnlock":99,"Value":2,
             "TimePerBlock":{{blockSeconds}},"MaxBlocks":{{blocks}},"PriceGem":{{BoosterPrice}}}
            """);
        device.Shipped.WriteText("BoosterConfig.dat", $$"""{"Items":[{{string.Join(',', boosters)}}]}""");
        // The arrangement runs after the heroes and wave are set, so a test can override either.
        return Play.From(profile => arrange(profile.WithHeroes(3).AtWave(BossWave)), device).At(UINameConstants.DefeatPopup);
    }

    public static T Top<T>(this Play game) where T : Component => game.TopPopup!.Node.Get<T>()!;

    static Play At(this Play game, string popup)
    {
        game.UntilPopup(popup, seconds: 60);
        return game;
    }

    /// <summary>
    /// Unbeatable enemies at a crawl keep the battle from being won or lost while a popup is
    /// tested.
    /// </summary>
    static Device Quiet() => Tuned(Arena.Waves(Arena.Unbeatable, speed: .01f));

    static Device Tuned(Device device)
    {
        // The files must be written before Play.From starts the game on this device.
        device.Shipped.WriteText("config.dat",
            $$"""{ "AdRemoveTime": {{VideoSeconds}}, "GemRemoveTime": {{SecondsPerGem}}, "GemsPrice": {{LuckyGems}} }""");
        return device;
    }
}
