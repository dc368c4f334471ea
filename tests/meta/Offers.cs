/*
 * Brings a running game to each offer, so that tests can start from the offer itself. A method
 * here usually prepares a device with Quiet or Tuned, starts a play with an arranged profile, and
 * then taps or waits until At sees the wanted popup. At stops before the popup takes presses, so a
 * caller that wants to press it straight away goes through Ready first. The constants are written
 * into the shipped tables and also used for the amounts that tests expect, which keeps the two in
 * step.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

/// <summary>The ways by which a player comes to each offer.</summary>
static class Offers
{
    /// <summary>
    /// WaitingSlot and BossWave count from 0: slot 1 is row 2 of the slot table, and wave 4 is the
    /// fifth and last of the first stage.
    /// </summary>
    public const int NewHeroId = 5, WaitingSlot = 1, BossWave = 4;
    public const int SlotSeconds = 2000, VideoSeconds = 900, SecondsPerGem = 300, LuckyGems = 3;
    public const int BlockSeconds = 60, Blocks = 5, BoosterPrice = 7;
    public const int WavesPerStage = 5, Stages = 5, ChestStage = 3, HighestHero = 20, Purse = 20;

    const int OfflineMinutes = 100, EndlessWave = 74;

    /// <summary>The win popup's two buttons.</summary>
    public const string PlainClaim = "CLAIM", DoubledClaim = "CLAIM x2";

    /// <summary>What a stage, a chest and a day of the calendar hold.</summary>
    const string Bundle = "G|5_GEM|2_B0|1";

    /// <summary>
    /// Spells out the Bundle text as holdings: 5 units of gold, 2 gems and 1 booster block each.
    /// Change both together.
    /// </summary>
    public static Holdings Bundles(int count) => new(Holdings.GoldUnits(5 * count), Gems: 2 * count, Blocks: count);

    public static Play NewHero(bool isFirst = false)
    {
        // Two heroes one id below NewHeroId merge into it when one is dragged onto the other, and
        // this opens the popup.
        var game = Play.From(profile => profile.WithHeroes(NewHeroId - 1, NewHeroId - 1), Quiet());
        // Has to be stored before the drag, as the merge is what opens the popup.
        if (!isFirst)
            Preferences.SetInt(UnlockPopup.FIRST_UNLOCK, 1);
        game.Drag(0, 1);
        return game.At(UINameConstants.UnlockPopup);
    }

    public static Play ShortOfGold()
    {
        // The profile is given no gold, so trying to buy a hero leads to the lucky money popup.
        var game = Play.From(profile => profile.WithHighestHero(10), Quiet());
        game.Tap(game.Hud.btnPurchaseHero);
        return game.At(UINameConstants.LuckyMoneyPopup);
    }

    public static Play SlotWait(int gems, double secondsLeft = SlotSeconds)
    {
        var device = Quiet();
        string rows = string.Concat(Enumerable.Range(2, 11).Select(id => $"{id},1,GOLD,{SlotSeconds}\n"));
        // The first slot is free at once. The others cost 1 gold, just what the profile holds, and
        // then take SlotSeconds to open.
        device.Shipped.WriteText("resources/tables/Slots.csv", "names\nnotes\n1,,GOLD,0\n" + rows);
        var game = Play.From(profile => profile.WithGold("1").WithGems(gems), device);
        // This tap pays and starts the wait. The same tap further down finds the wait running and
        // opens the popup instead.
        game.TapSlot(WaitingSlot);
        game.Seconds(1);
        // Leaves secondsLeft and a margin of .6 for the time the popup takes to come in. For 400
        // left, 2000 - 1 - 400 - .6 cuts 1598.4 from the 1999 that remain, leaving 400.6. With the
        // default the cut is -1.6, which puts back the second already spent.
        game.Slot(WaitingSlot).SpeedUpUnlockSlotByReward(SlotSeconds - 1 - secondsLeft - .6);
        game.TapSlot(WaitingSlot);
        return game.At(UINameConstants.UnlockSlotPopup);
    }

    /// <summary>No booster is unlocked but those that are arranged.</summary>
    public static Play LostBossWave(Action<ProfileData> arrange, int blockSeconds = BlockSeconds, int blocks = Blocks)
    {
        var device = Tuned(Arena.Waves(Arena.Unbeatable, bossPercent: 50, speed: 3), blockSeconds: blockSeconds, blocks: blocks);
        return Play.From(profile => arrange(profile.WithHeroes(3).AtWave(BossWave)), device).At(UINameConstants.DefeatPopup);
    }

    /// <summary>Plays a stage's last wave, whose enemies carry no gold, up to the win popup.</summary>
    public static Play ClearedStage(int stage)
    {
        const int Waves = Stages * WavesPerStage;
        var device = Tuned(Arena.Waves(gold: "0"));
        device.Shipped.WriteText("resources/tables/Stage.csv", $"names\nnotes\n5,{Bundle}\n");
        device.Shipped.WriteText("ChapterConfig.dat", $$"""
            {"Items":[{"Id":0,"WaveUnlock":1,"NumberWave":{{Waves}},"NumberStage":{{Stages}},"Reward":"{{ChestStage}}|C1"},
                      {"Id":1,"WaveUnlock":{{Waves + 1}},"NumberWave":{{Waves}},"NumberStage":{{Stages}}}]}
            """);
        // Waves count from 0 in the profile, so stage 3 ends with wave 3 * 5 - 1 = 14.
        return Play.From(profile => profile.WithHeroes(Arena.Champion).AtWave(stage * WavesPerStage - 1), device)
            .At(UINameConstants.WinPopup);
    }

    /// <summary>With its rewards in view, and the win popup gone from under it.</summary>
    public static Play EmptiedChest()
    {
        var game = ClearedStage(ChestStage);
        // The doubled claim plays a video of its own, so the list of shown ads is cleared below
        // and a later check counts only what the chest itself shows.
        game.Tap(DoubledClaim);
        game.EmptyChest();
        game.Services.Ads.Shown.Clear();
        return game;
    }

    public static Play BoosterSale(bool isUntaught = false)
    {
        var game = Idle(profile => profile.WithBooster(BoosterType.SlowDown));
        var booster = game.Booster(BoosterType.SlowDown);
        // Once its tutorial is off the record, the booster is offered for nothing. This has to
        // happen before the tap that opens the popup.
        if (isUntaught)
            game.Profile.Profile.passedTutorial.Remove(booster.Tutorial);
        game.Tap(booster);
        return game.At(UINameConstants.BoosterPopup);
    }

    public static Play FairyGift(bool isEggs) => Idle(device: Quiet(isEggs ? "2|100|0" : "2|0|100")).After(game =>
    {
        game.UntilFairyIsNear();
        game.Click(game.FairyPoint);
    }).At(UINameConstants.FairyPopup);

    public static Play DailyGift()
    {
        var device = Quiet();
        device.HasDailyGiftWaiting = true;
        // Every day holds the same chest, so the gift does not depend on which day is due.
        device.Shipped.WriteText("DailyConfig.dat", """{ "Chest_id": ["C1", "C1", "C1", "C1", "C1", "C1", "C1"] }""");
        return Idle(profile => profile.AtWave(BossWave), device).At(UINameConstants.DailyReward);
    }

    /// <summary>Away for just long enough, which earns the price of the highest hero once.</summary>
    public static Play Returned() => Idle(profile => profile.AtWave(2))
        .After(game => game.Away(TimeSpan.FromMinutes(OfflineMinutes))).At(UINameConstants.OfflineGoldPopup);

    public static Play EndlessGift(Currency price)
    {
        var device = Quiet();
        // Every place in the track gets the same gift at the same price, so a test can simply take
        // the first.
        var gifts = Enumerable.Repeat(new SeedingConfig { Reward = "G|5", Currency = price }, SeedingSystem.ItemsCountInlist);
        device.Shipped.WriteText("SeedingConfig.dat", Json.Write(new JsonHelper.Wrapper<SeedingConfig> { Items = [.. gifts] }));
        return Idle(profile => profile.AtWave(EndlessWave), device).After(game => game.OpenEndlessTrack());
    }

    /// <summary>A player with an empty board and a few gems, in a battle where nothing happens.</summary>
    public static Play Idle(Action<ProfileData>? arrange = null, Device? device = null) => Play.From(profile =>
    {
        // The caller's changes come after these defaults and can therefore replace them, as
        // BoosterSale and the others rely on.
        profile.WithOpenSlots(6).WithHighestHero(HighestHero).WithGems(Purse);
        arrange?.Invoke(profile);
    }, device ?? Quiet());

    public static T Top<T>(this Play game) where T : Component => game.TopPopup!.Node.Get<T>()!;

    /// <summary>
    /// Runs the step at once and returns the same play, so that ways to an offer can be chained in
    /// one expression.
    /// </summary>
    public static Play After(this Play game, Action<Play> step)
    {
        step(game);
        return game;
    }

    /// <summary>Plays until the popup has come in whole: the frame that first draws it so, before the player sees it.</summary>
    public static Play At(this Play game, string popup) => game.After(_ => game.Until(
        () => game.TopPopup is { Visibility: Visibility.Visible } top && top.Node.Name == popup, 120, $"{popup} has come in"));

    /// <summary>Plays on until the popup on top, if any, would take a press.</summary>
    public static Play Ready(this Play game) => game.TopPopup is { } top ? game.After(_ => game.UntilPopup(top.Node.Name)) : game;

    /// <summary>
    /// Enemies that cannot be beaten and barely move bring neither a win nor a defeat, so no other
    /// popup gets in the way. The wave table needs EndlessWave + 1 rows because waves count from 0.
    /// </summary>
    static Device Quiet(string fairy = "") => Tuned(Arena.Waves(Arena.Unbeatable, speed: .01f, rows: EndlessWave + 1), fairy);

    /// <summary>
    /// Writes its files into the device it was given and returns that same device, so it must be
    /// called before the play starts. StageUnlock 99 keeps boosters locked unless a profile unlocks
    /// them.
    /// </summary>
    static Device Tuned(Device device, string fairy = "", int blockSeconds = BlockSeconds, int blocks = Blocks)
    {
        var boosters = Enum.GetNames<BoosterType>().Select(name => $$"""
            {"Name":"{{name}}","StageUnlock":99,"Value":2,"PriceAds":1,
             "TimePerBlock":{{blockSeconds}},"MaxBlocks":{{blocks}},"PriceGem":{{BoosterPrice}}}
            """);
        device.Shipped.WriteText("BoosterConfig.dat", $$"""{"Items":[{{string.Join(',', boosters)}}]}""");
        device.Shipped.WriteText("ChestConfig.dat", $$"""{"Items":[{"ID":"C1","Type":"Wooden","Reward":"{{Bundle}}"}]}""");
        // The long GiftBoxTimer keeps gift boxes from arriving by themselves, which would upset
        // the count of pieces on the board.
        device.Shipped.WriteText("config.dat", $$"""
            { "AdRemoveTime": {{VideoSeconds}}, "GemRemoveTime": {{SecondsPerGem}}, "GemsPrice": {{LuckyGems}},
              "FairyBonus": "{{fairy}}", "GiftBoxTimer": 9999, "MinOfflineTime": {{OfflineMinutes}}, "OfflineCoefficient": 1 }
            """);
        return device;
    }
}
