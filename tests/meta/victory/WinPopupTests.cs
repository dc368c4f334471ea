using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class WinPopupTests
{
    const string Plain = "CLAIM", Doubled = "CLAIM x2", Away = "away";
    const int WavesPerStage = 5, Stages = 5, ChestStage = 3;

    [Theory]
    [InlineData(Answer.Succeed, 1, Plain)]
    [InlineData(Answer.Succeed, 1, Plain, Plain, Doubled)]
    [InlineData(Answer.Succeed, 1, Away, Plain, Away, Plain)]
    [InlineData(Answer.Succeed, 2, Doubled, Doubled, Plain)]
    [InlineData(Answer.Succeed, 2, Doubled, Away)]
    [InlineData(Answer.Twice, 2, Doubled)]
    [InlineData(Answer.Fail, 0, Doubled)]
    [InlineData(Answer.Skip, 0, Doubled, Doubled)]
    [InlineData(Answer.NotNow, 0, Doubled)]
    [InlineData(Answer.Skip, 1, Doubled, Plain)]
    public void A_cleared_stage_pays_once_and_only_then_goes_on(Answer video, int times, params string[] presses)
    {
        using var game = Clear(stage: 2);
        game.Device.Services.Ads.OnShow = video;
        int wave = game.Profile.CurrentWave;
        Assert.True(game.Shows("STAGE 2\n COMPLETED!") && game.Shows("<sprite=3/>  1/5"));

        foreach (string press in presses)
        {
            if (press == Away)
                game.Away(TimeSpan.FromSeconds(20));
            else
                game.Tap(press);
            game.Frames(5);
            if (game.Shows("Ad Error!"))
                game.Tap("OK");
        }
        game.Seconds(2);
        Assert.Equal(new Takings(5 * times, 2 * times, times), Takings.In(game.Saved!));
        Assert.True(game.Shows($"<sprite=3/>  {(times > 0 ? 2 : 1)}/5"));

        game.Seconds(2.5);
        Assert.Equal((times == 0, wave + Math.Sign(times)), (game.IsOpen(UINameConstants.WinPopup), game.Profile.CurrentWave));
    }

    [Theory]
    [InlineData(Plain, AdFormat.Interstitial)]
    [InlineData(Doubled, AdFormat.RewardedVideo)]
    public void A_claim_costs_the_player_one_ad_never_two(string button, AdFormat ad)
    {
        using var game = Clear(stage: 2);
        GameMaster.Instance.adData!.InterstitialLevel = 0;
        AdWrapper.Instance.allowInterstitialDelay = false;
        int wave = game.Profile.CurrentWave;

        game.Tap(button);
        game.Until(() => game.Profile.CurrentWave > wave);

        Assert.Equal([ad], game.Device.Services.Ads.Shown);
    }

    [Fact]
    public void The_key_that_reaches_a_chest_opens_it_and_a_video_does_not_double_what_is_inside()
    {
        using var game = Clear(ChestStage);

        game.Tap(Doubled);
        game.EmptyChest();
        Assert.Equal((1, true), (Popups.Stack.Count, game.Level.IsPaused));
        game.Click(Vector2.One);
        game.Until(() => !game.IsOpen(UINameConstants.ChestPopup), 2);

        Assert.Equal(2 * 2 + 100, game.Saved!.gems);
    }

    [Fact]
    public void The_interstitial_and_the_calendar_wait_for_an_open_chest_but_the_stage_counts_as_cleared()
    {
        using var game = Clear(ChestStage);
        GameMaster.Instance.adData!.InterstitialLevel = 0;
        AdWrapper.Instance.allowInterstitialDelay = false;
        GameMaster.Instance.SetDailyLevel(1);
        DailyReward.Instance.NextDayInSeconds = 1;

        game.Tap(Plain);
        game.UntilPopup(UINameConstants.ChestPopup);
        game.Seconds(2);
        Assert.Equal((1, 0), (Popups.Stack.Count, game.Services.Ads.Shown.Count));
        Assert.Equal(ChestStage * WavesPerStage, game.Saved!.currentWave);

        game.EmptyChest();
        game.Click(Vector2.One);
        game.UntilPopup(UINameConstants.DailyReward);
        Assert.Equal([AdFormat.Interstitial], game.Services.Ads.Shown);
    }

    [Fact]
    public void A_chapters_last_key_opens_no_chest_but_the_next_chapter()
    {
        using var game = Clear(Stages);

        game.Tap(Plain);
        game.Until(() => game.Level.GetChapter().ChapterConfig.Id == 1);

        Assert.False(game.IsOpen(UINameConstants.ChestPopup));
        Assert.Contains(game.Device.LogLines, line => line.Message == "unlock new chapter");
    }

    /// <summary>Plays a stage's last wave, whose enemies carry no gold, up to the win popup.</summary>
    static Play Clear(int stage)
    {
        const int Waves = Stages * WavesPerStage;
        var device = Arena.Waves(gold: "0");
        device.Shipped.WriteText("resources/tables/Stage.csv", "names\nnotes\n5,G|5_GEM|2_B0|1\n");
        device.Shipped.WriteText("ChestConfig.dat", """{"Items":[{"ID":"C1","Type":"Wooden","Reward":"GEM|100"}]}""");
        device.Shipped.WriteText("ChapterConfig.dat", $$"""
            {"Items":[{"Id":0,"WaveUnlock":1,"NumberWave":{{Waves}},"NumberStage":{{Stages}},"Reward":"{{ChestStage}}|C1"},
                      {"Id":1,"WaveUnlock":{{Waves + 1}},"NumberWave":{{Waves}},"NumberStage":{{Stages}}}]}
            """);
        var game = Play.From(profile => profile.WithHeroes(Arena.Champion).AtWave(stage * WavesPerStage - 1), device);
        game.UntilPopup(UINameConstants.WinPopup, seconds: 120);
        return game;
    }
}
