/*
 * Plays boosters through a whole game: a test taps the booster or its offer, lets time run, then
 * compares the profile, the booster's data and the popup's texts. WithConfig puts a
 * BoosterConfig.dat on the device before the game starts, and Open taps the speed-up booster and
 * hands back both the booster and its popup. Running judges a booster by its effect on the level,
 * not by its own state, so a timer that counts without any effect would be noticed.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class BoosterTests
{
    /// <summary>
    /// One block is 60 seconds and three fit, so the bar holds 180; a block costs 5 gems or 2
    /// videos. Sums such as 12 - 5 = 7 gems, and the 130 seconds that leave no room, rest on these
    /// numbers.
    /// </summary>
    const string TwoVideos = """
        { "Items": [{ "Name": "Fury", "Value": 2, "TimePerBlock": 60, "MaxBlocks": 3, "PriceGem": 5, "PriceAds": 2 }] }
        """;

    [Theory]
    [InlineData(BoosterType.SpeedUp)]
    [InlineData(BoosterType.SlowDown)]
    [InlineData(BoosterType.DoubleRich)]
    [InlineData(BoosterType.FastGift)]
    [InlineData(BoosterType.AutoMerge)]
    public void A_stored_use_changes_only_its_own_part_of_the_battle_and_outlasts_a_restart(BoosterType type)
    {
        // With one stored use the first tap spends it without any payment: amount goes from 1 to 0
        // and the timer gets exactly one block.
        using var game = Play.From(profile => profile.WithHeroes(20).WithBooster(type, amount: 1));
        var booster = game.Booster(type);
        game.Tap(booster);
        Assert.Equal((0, booster.config.TimePerBlock), (booster.data.amount, booster.data.totalTimer));
        Assert.Equal([type], Running(game));

        // Cutting the timer short before the restart shows two things: the remaining time is
        // carried over, and the effect ends with it instead of after a whole block.
        booster.data.totalTimer = 6;
        game.Restart();
        Assert.Equal([type], Running(game));

        game.Until(() => game.Booster(type).state == BoosterBase.State.Unlock, 6);
        Assert.Empty(Running(game));
    }

    [Fact]
    public void Gems_buy_one_block_however_often_the_button_is_pressed_and_time_stands_still_meanwhile()
    {
        // Twelve gems would pay for two blocks, so a second purchase could not fail for want of
        // gems and would show as 2 left instead of 7.
        using var game = WithConfig(TwoVideos, profile => profile.WithGems(12).WithBooster(BoosterType.SpeedUp, seconds: 30));
        var (booster, offer) = Open(game);
        // Read once the popup is open. The three seconds that follow must not lower it, or the
        // exact sum before + 60 fails.
        float before = booster.data.totalTimer;
        game.Seconds(3);

        game.Tap(offer.btnGems);
        // Calls the handler directly after the tap, so the second press arrives even if the button
        // itself no longer takes one.
        offer.OnPressedBtnGem();

        Assert.Equal((7, before + 60, 0), (game.Profile.Gems, booster.data.totalTimer, booster.data.amount));
        // The saved profile has to agree at once, without a restart or a further wait.
        Assert.Equal((7, before + 60), (game.Saved!.gems, game.Saved.boosterDatas[BoosterType.SpeedUp].totalTimer));
    }

    [Fact]
    public void Only_videos_that_are_seen_through_count_towards_a_block()
    {
        using var game = WithConfig(TwoVideos, profile => profile.WithBooster(BoosterType.SpeedUp));
        var (booster, offer) = Open(game);
        game.Tap(offer.btnGems);
        game.Frames(2);
        Assert.True(game.Shows("Not enough gems to use!"));

        // Order matters here: the failed video comes first and must leave the count at 0/2, the
        // next one brings it to 1/2, and neither adds time.
        foreach (var (answer, counted) in new[] { (Answer.Fail, "0/2"), (Answer.Succeed, "1/2") })
        {
            game.Device.Services.Ads.OnShow = answer;
            game.Tap(offer.btnAds);
            game.Seconds(5);
            Assert.Equal((counted, 0), (offer.txtAdsPrice.Text, booster.data.totalTimer));
        }
        // The ads still answer with Succeed from the last pass of the loop, so this is the second
        // full video. It completes the block, closes the popup and sets the count back to 0.
        game.Tap(offer.btnAds);
        game.Until(() => Popups.IsEmpty);

        Assert.Equal((BoosterBase.State.Using, 0), (booster.state, booster.data.adsCount));
    }

    /// <summary>
    /// Room is the only obstacle, as 9 gems cover the price of 5 and one use is in store. With 130
    /// of 180 seconds filled, 50 are left, which is less than a block; a block of no length or a
    /// maximum of no blocks leaves no room even at 0 seconds.
    /// </summary>
    [Theory]
    [InlineData(TwoVideos, 130)]
    [InlineData("""{ "Items": [{ "TimePerBlock": 0, "MaxBlocks": 3, "PriceGem": 5 }] }""", 0)]
    [InlineData("""{ "Items": [{ "TimePerBlock": 60, "MaxBlocks": 0, "PriceGem": 5 }] }""", 0)]
    public void A_bar_without_room_takes_neither_a_stored_use_nor_a_payment(string config, float seconds)
    {
        using var game = WithConfig(config, profile => profile.WithGems(9).WithBooster(BoosterType.SpeedUp, amount: 1, seconds));
        var (booster, offer) = Open(game);

        game.Tap(offer.btnGems);
        game.Tap(offer.btnAds);
        game.Seconds(1);

        Assert.Equal((9, 1), (game.Profile.Gems, booster.data.amount));
        // The video must not even be started, since the player would watch it for nothing.
        Assert.Empty(game.Device.Services.Ads.Shown);
    }

    [Fact]
    public void A_locked_booster_says_when_it_opens_and_does_so_with_that_stage_or_with_a_won_use()
    {
        using var game = Play.From(profile => profile.WithHeroes(20));
        var (booster, _) = Open(game);
        Assert.True(game.Shows($"UNLOCK AT STAGE {booster.config.StageUnlock}"));
        game.Escape();
        game.Until(() => Popups.IsEmpty);

        // Sets the first wave of the unlocking stage: with a StageUnlock of 3 and 10 waves to a
        // stage, (3 - 1) * 10 gives wave 20.
        game.Profile.CurrentWave = (booster.config.StageUnlock - 1) * game.Level.GetChapter().WavePerStage;
        new RewardEntry(RewardType.B4, 1).Credit();
        game.Frame();

        // SpeedUp is open because its stage is reached, AutoMerge because a use was credited. The
        // comparison also fixes their order in BoostersList.
        Assert.Equal([BoosterType.SpeedUp, BoosterType.AutoMerge],
            game.Hud.BoostersList.Where(b => b.IsUnlocked).Select(b => b.Type));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{ "Items": [] }""")]
    public void Without_a_configuration_every_booster_is_open_from_the_first_stage(string? config)
    {
        // Null stands for a file that is missing altogether, which differs from one that is there
        // but empty or lists no items; the three must end alike.
        var device = new Device();
        if (config is null)
            device.Shipped.Remove("BoosterConfig.dat");
        else
            device.Shipped.WriteText("BoosterConfig.dat", config);
        using var game = Play.From(profile => profile.WithHeroes(20), device);

        Assert.All(game.Hud.BoostersList, booster => Assert.True(booster.IsUnlocked));
        var (_, offer) = Open(game);
        Assert.True(offer.buttonsGroup.IsActiveInScene);
        Assert.False(offer.unlockInfoGroup.IsActiveInScene);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_video_button_counts_the_videos_a_block_needs_or_says_free_when_one_will_do(int videos, bool saysFree)
    {
        // The replacement needs the exact text and spacing of PriceAds in TwoVideos. If that text
        // changes, Replace finds nothing and both cases run with 2 videos.
        using var game = WithConfig(TwoVideos.Replace("\"PriceAds\": 2", $"\"PriceAds\": {videos}"),
            profile => profile.WithBooster(BoosterType.SpeedUp));
        var (_, offer) = Open(game);
        game.Seconds(1);

        // Collects whatever labels lie below the button, so a leftover second caption would fail
        // the test as well as a wrong one.
        var captions = game.Labels.Where(label => Ancestors(label.Node).Contains(offer.btnAds.Node))
            .Select(label => label.Text);
        Assert.Equal(saysFree ? ["FREE"] : [$"0/{videos}"], captions);

        // Yields the nearest parent first and ends at the node that has none; the node itself is
        // not included.
        static IEnumerable<Node> Ancestors(Node node) => node.Parent is { } parent ? Ancestors(parent).Prepend(parent) : [];
    }

    static Play WithConfig(string config, Action<ProfileData> arrange)
    {
        // The file has to be in place before Play.From, as the game is started there. The caller's
        // changes come after the hero is set.
        var device = new Device();
        device.Shipped.WriteText("BoosterConfig.dat", config);
        return Play.From(profile => arrange(profile.WithHeroes(20)), device);
    }

    static (BoosterBase, BoosterPopup) Open(Play game)
    {
        game.Tap(game.Booster(BoosterType.SpeedUp));
        return (game.Booster(BoosterType.SpeedUp), game.UntilPopup(UINameConstants.BoosterPopup).Node.Get<BoosterPopup>()!);
    }

    /// <summary>
    /// The last arm takes any type not named above it, so a new BoosterType would be reported as
    /// running whenever auto merge is. FastGift is recognised by a gift timer below the configured
    /// one. Results come in the order of the enum's values, which matters when several are
    /// compared.
    /// </summary>
    static IEnumerable<BoosterType> Running(Play game) => Enum.GetValues<BoosterType>().Where(type => type switch
    {
        BoosterType.SpeedUp => game.Level.AtkSpeed > 1,
        BoosterType.SlowDown => game.Level.MovingSpeed < 1,
        BoosterType.DoubleRich => game.Level.EfficiencyCoin > 1,
        BoosterType.FastGift => game.Level.giftSystem.timer < GameMaster.Instance.GetGameParams().GiftBoxTimer,
        _ => game.Level.IsAutoMergeTime,
    });
}
