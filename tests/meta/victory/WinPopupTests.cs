/*
 * Claims the reward of a cleared stage, plainly or doubled by a video, and checks the pay, the
 * keys, the ads and what follows. ClearedStage supplies a game with the win popup up, and
 * Bundles(n) gives the purse expected after n shares. The ad service's answer is set before a
 * button is tapped, because the tap is what asks for the video. Later tests follow the claim into
 * a chest, the next wave, the daily calendar or a new chapter.
 */
using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

public class WinPopupTests
{
    /// <summary>
    /// Once a claim has paid, the other button adds nothing: plain then doubled gives one share,
    /// doubled then plain gives two. A skipped video pays nothing but leaves the plain claim open,
    /// hence one. A failed video leaves the popup up and the wave unchanged.
    /// </summary>
    [Theory]
    [InlineData(Answer.Succeed, 1, PlainClaim, DoubledClaim)]
    [InlineData(Answer.Succeed, 2, DoubledClaim, PlainClaim)]
    [InlineData(Answer.Skip, 1, DoubledClaim, PlainClaim)]
    [InlineData(Answer.Fail, 0, DoubledClaim)]
    public void The_first_claim_to_succeed_counts_and_brings_one_key_and_the_next_wave(
        Answer video, int times, params string[] presses)
    {
        using var game = ClearedStage(2);
        game.Services.Ads.OnShow = video;
        int wave = game.Profile.CurrentWave;
        Assert.True(game.Shows("STAGE 2\n COMPLETED!") && game.Shows("<sprite=3/>  1/5"));

        foreach (string press in presses)
        {
            game.Tap(press);
            game.Frames(5);
            // The error message has to be closed before another press can reach the win popup.
            if (game.Shows("Ad Error!"))
                game.Tap("OK");
        }
        game.Seconds(2);
        Assert.Equal(Bundles(times), Holdings.PurseIn(game.Saved!));
        Assert.True(game.Shows($"<sprite=3/>  {(times > 0 ? 2 : 1)}/5"));

        game.Seconds(2.5);
        // Sign turns one or two shares into a single wave forward, and none into no step.
        Assert.Equal((times == 0, wave + Math.Sign(times)), (game.IsOpen(UINameConstants.WinPopup), game.Profile.CurrentWave));
    }

    [Theory]
    [InlineData(PlainClaim, AdFormat.Interstitial)]
    [InlineData(DoubledClaim, AdFormat.RewardedVideo)]
    public void A_claim_costs_the_player_one_ad_never_two(string button, AdFormat ad)
    {
        using var game = ClearedStage(2);
        // These two settings let an interstitial through at this early stage, as the plain case
        // shows. The doubled case therefore proves that the claim itself keeps the second ad away.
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
        using var game = ClearedStage(ChestStage);

        game.Tap(DoubledClaim);
        game.EmptyChest();
        Assert.Equal((1, true), (Popups.Stack.Count, game.Level.IsPaused));
        game.Click(Vector2.One);
        game.Until(() => !game.IsOpen(UINameConstants.ChestPopup), 2);

        // Two shares come from the doubled claim and one from the chest; a doubled chest would
        // make four.
        Assert.Equal(Bundles(2 + 1), Holdings.PurseIn(game.Saved!));
    }

    /// <summary>
    /// A plain claim holds the next wave back until the chest has gone and the interstitial was
    /// shown. A doubled claim has had its ad, so the next wave starts beneath the open chest.
    /// </summary>
    [Theory]
    [InlineData(PlainClaim, new[] { "chest", "chest gone", "interstitial", "next wave", "calendar" })]
    [InlineData(DoubledClaim, new[] { "chest", "next wave", "chest gone", "calendar" })]
    public void After_a_plain_claim_the_interstitial_comes_before_the_next_wave_but_neither_it_nor_the_calendar_over_a_chest(
        string button, string[] order)
    {
        using var game = ClearedStage(ChestStage);
        GameMaster.Instance.adData!.InterstitialLevel = 0;
        AdWrapper.Instance.allowInterstitialDelay = false;
        GameMaster.Instance.SetDailyLevel(1);
        // Makes the calendar due while the chest is still up, so it would cover the chest if
        // nothing held it back.
        DailyReward.Instance.NextDayInSeconds = 1;
        int wave = game.Profile.CurrentWave;
        List<string> seen = [];
        // Runs after each frame and keeps the first sighting of a moment. Moments first seen in
        // the same frame are listed in the order of these calls.
        game.AfterFrame = () =>
        {
            See("chest", game.IsOpen(UINameConstants.ChestPopup));
            See("chest gone", seen.Contains("chest") && !game.IsOpen(UINameConstants.ChestPopup));
            See("interstitial", game.Services.Ads.Shown.Contains(AdFormat.Interstitial));
            See("next wave", game.Profile.CurrentWave > wave);
            See("calendar", game.IsOpen(UINameConstants.DailyReward));
        };

        game.Tap(button);
        game.EmptyChest();
        game.Seconds(2);
        game.Click(Vector2.One);
        game.UntilPopup(UINameConstants.DailyReward);

        Assert.Equal(order, seen);

        void See(string moment, bool isSeen)
        {
            if (isSeen && !seen.Contains(moment))
                seen.Add(moment);
        }
    }

    [Fact]
    public void A_chapters_last_key_opens_no_chest_but_the_next_chapter()
    {
        using var game = ClearedStage(Stages);

        game.Tap(PlainClaim);
        game.Until(() => game.Level.GetChapter().ChapterConfig.Id == 1);

        Assert.False(game.IsOpen(UINameConstants.ChestPopup));
        Assert.Contains(game.Device.LogLines, line => line.Message == "unlock new chapter");
    }
}
