/*
 * Plays rewarded videos, interstitials and banners against a scripted ad service and checks how
 * the game copes with each ending. A test starts a game, may set OnShow to the answer it wants,
 * asks for an ad through GameMaster or AdWrapper, and then runs frames or seconds so that the
 * answer can arrive. Callbacks, the cover over the screen, the list of shown ads and the reported
 * events are the evidence. Pacing rules hold interstitials back, so tests either switch the delay
 * off or move the clock.
 */
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public sealed class AdTests
{
    const string NotAvailable = "Video Rewards is not available", Skipped = "Video Rewards is skipped";

    /// <summary>
    /// Looked up on each use, because each test starts a game of its own.
    /// </summary>
    static GameMaster Master => GameMaster.Instance;

    /// <summary>
    /// A skipped video and one that is not available now are explained in a dialog. Fail and Throw
    /// give the "not available" reason straight to the callback, and a video that stays silent or
    /// answers late is given up as skipped.
    /// </summary>
    [Theory]
    [InlineData(Answer.Succeed, "paid", false)]
    [InlineData(Answer.Twice, "paid", false)]
    [InlineData(Answer.Skip, Skipped, true)]
    [InlineData(Answer.NotNow, NotAvailable, true)]
    [InlineData(Answer.Fail, NotAvailable, false)]
    [InlineData(Answer.Throw, NotAvailable, false)]
    [InlineData(Answer.Never, Skipped, false)]
    [InlineData(Answer.Late, Skipped, false)]
    public void However_a_video_ends_it_is_answered_once_and_the_cover_comes_down(Answer answer, string outcome, bool isExplained)
    {
        using var game = ServicePlay.WithAds(new Device { ExpectsErrors = answer == Answer.Throw });
        game.Services.Ads.OnShow = answer;
        List<string> outcomes = [];

        Master.ShowRewardedVideo(() => outcomes.Add("paid"), outcomes.Add);
        // The cover goes up as soon as a video is on its way, so it is checked before any frame
        // runs. NotNow and Throw end the request at once and leave nothing to cover.
        Assert.Equal(answer is not (Answer.NotNow or Answer.Throw), ServicePlay.IsCovered);
        game.Seconds(6);

        Assert.False(ServicePlay.IsCovered);
        Assert.Equal(isExplained, game.Shows("Ad Error!") && game.Shows(outcome));
        if (isExplained)
        {
            // While the dialog is open the caller has heard nothing; the failure callback waits
            // for the tap on OK.
            Assert.Empty(outcomes);
            game.Tap("OK");
            game.Seconds(1);
        }
        // Comparing the whole list also catches a second answer, which is what the Twice case
        // provokes.
        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void Without_internet_a_video_is_refused_and_nothing_is_reported()
    {
        using var game = ServicePlay.WithAds(new Device { IsInternetReachable = false });

        Master.ShowRewardedVideo(() => Assert.Fail("It paid."), null);
        game.Seconds(1);

        Assert.True(game.Shows(AdWrapper.Instance.NoInternetAvailable));
        Assert.DoesNotContain(game.Services.EventNames, name => name.StartsWith("rw_"));
    }

    [Fact]
    public void However_an_interstitial_ends_the_game_goes_on_once()
    {
        using var game = ServicePlay.WithAds(new Device { ExpectsErrors = true });
        // Without this the pacing rules would refuse requests that follow each other only six
        // seconds apart.
        AdWrapper.Instance.allowInterstitialDelay = false;

        foreach (var answer in Enum.GetValues<Answer>())
        {
            game.Services.Ads.OnShow = answer;
            int calls = 0;
            // Both callbacks raise the same counter, so a count of 1 means that exactly one of
            // them ran, exactly once.
            bool isShown = AdWrapper.Instance.ShowInterstitialAd(turnOffAd: false, () => calls++, () => calls++);
            game.Seconds(6);
            bool isOnItsWay = answer is not (Answer.NotNow or Answer.Throw);
            // The answer stands on both sides only so that a failure message names the case.
            Assert.Equal((answer, isOnItsWay, 1, false), (answer, isShown, calls, ServicePlay.IsCovered));
        }
    }

    [Fact]
    public void In_a_quiet_spell_only_every_third_interstitial_is_shown()
    {
        using var game = ServicePlay.WithAds();
        // The limits are copied from a fresh AdWrapper, so the test runs under the class's own
        // default pacing.
        var (ads, usual) = (AdWrapper.Instance, new AdWrapper());
        ads.delayBeforeFirstInterstitial = usual.delayBeforeFirstInterstitial;
        ads.delayBetweenInterstitial = usual.delayBetweenInterstitial;
        ads.delayBetweenRewardedVideoAndInterstitial = usual.delayBetweenRewardedVideoAndInterstitial;
        ads.maxSessionBetweenInterstitial = usual.maxSessionBetweenInterstitial;

        // With no time passing, two requests are refused and the third is shown, after which the
        // count starts over.
        Assert.Equal([false, false, true, false, false, true], [Ask(0), Ask(0), Ask(0), Ask(0), Ask(0), Ask(0)]);
        // Only two requests are made here, so it is time that lets the second through: 19 seconds
        // after the last interstitial is too soon, 21 is enough.
        Assert.Equal([false, true], [Ask(19), Ask(2)]);
        // Thirty seconds would satisfy the gap between interstitials, so the refusal that follows
        // comes from the rewarded video. An interstitial is still refused 14 seconds after it and
        // allowed after 16.
        game.Away(TimeSpan.FromSeconds(30));
        Master.ShowRewardedVideo(null, null);
        game.Frame();
        Assert.Equal([false, true], [Ask(14), Ask(2)]);

        bool Ask(int afterSeconds)
        {
            game.Away(TimeSpan.FromSeconds(afterSeconds));
            bool isShown = ads.ShowInterstitialAd(turnOffAd: false, null, null);
            game.Frame();
            return isShown;
        }
    }

    [Fact]
    public void The_first_chapter_has_no_unasked_ads_and_later_ones_have_an_interstitial_in_five_minutes_at_most()
    {
        using var game = Play.From(_ => { });
        // The first record's wave count is used as the first wave of the second chapter, and one
        // less as the last wave of the first.
        int secondChapter = JsonHelper.FromJson<ChapterLength>(game.Device.Shipped.ReadText("ChapterConfig.dat"))[0].NumberWave;

        game.Profile.CurrentWave = secondChapter - 1;
        AskEveryFiveSecondsForHalfAnHour();
        Assert.Equal((0, false), (game.Services.Ads.Shown.Count, game.Services.Ads.IsBannerUp));

        game.Profile.CurrentWave = secondChapter;
        AskEveryFiveSecondsForHalfAnHour();
        Assert.True(game.Services.Ads.IsBannerUp);
        // The first half hour showed none, so the count belongs to the second: 1 to 6 in 30
        // minutes, on average no more than one in five.
        Assert.InRange(game.Services.Ads.Shown.Count, 1, 6);

        void AskEveryFiveSecondsForHalfAnHour()
        {
            // 360 requests at 5 seconds apart make 1800 seconds.
            for (int request = 0; request < 360; request++)
            {
                Master.ShowBanner();
                Master.ShowInterstitial(null);
                game.Frame();
                game.Device.Time.Advance(TimeSpan.FromSeconds(5));
            }
        }
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_waits_until_one_succeeds()
    {
        // Ten frames a second keeps minutes of waiting cheap, and rounding the gaps hides the
        // tenths this adds.
        using var game = ServicePlay.WithAds(new Device { FrameRate = 10 });
        var ads = game.Services.Ads;
        List<double> requests = [];
        // Subscribed after start-up, so the load that provided the first video is not in the list.
        ads.Reported += report =>
        {
            if (report is { Format: AdFormat.RewardedVideo, Step: AdStep.Requested })
                requests.Add(Clock.Time);
        };

        // The request made after the video fails, and seven retries bring the count to 8 after
        // 2+4+8+16+32+64+64 = 190 seconds, inside the limit of 200. The ninth comes 64 seconds
        // later and succeeds.
        WatchTheLastVideo(thenRequests: 8);
        ads.IsOutOfAds = false;
        game.Until(AdWrapper.Instance.IsRewardedVideoReady, 70);
        // The new video is watched as soon as it is ready, so the tenth request follows with a gap
        // of 0. It fails, and the eleventh comes after 2 seconds, which shows that a success
        // resets the wait.
        WatchTheLastVideo(thenRequests: 11);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64, 0, 2],
            requests.Zip(requests.Skip(1), (before, after) => Math.Round(after - before)));

        void WatchTheLastVideo(int thenRequests)
        {
            ads.IsOutOfAds = true;
            Master.ShowRewardedVideo(null, null);
            game.Until(() => requests.Count == thenRequests, 200);
        }
    }

    [Fact]
    public void The_no_ads_offer_falls_due_after_five_interstitials_that_were_really_shown()
    {
        using var game = ServicePlay.WithAds();

        // Each pass asks twice but may count only one ad. With a limit of five, counting both
        // would reach it on the first request of the third pass and fail the check there.
        for (int shown = 0; shown < GameMaster.MAX_INTERSTITIAL_TO_OFFER; shown++)
        {
            Master.ShowInterstitial(null);
            Assert.False(Master.CanShowNoAdsOffer);
            game.Away(TimeSpan.FromSeconds(AdWrapper.Instance.delayBetweenInterstitial));
            Master.ShowInterstitial(null);
            game.Frame();
        }

        Assert.True(Master.CanShowNoAdsOffer);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void With_ads_off_videos_still_pay_and_with_cheats_on_they_need_not_play(bool isCheating, int videosPlayed)
    {
        using var game = ServicePlay.WithAds();
        AdWrapper.Instance.allowInterstitialDelay = false;
        // The banner is up before ads are switched off, so the test sees it taken down as well as
        // kept down.
        Master.ShowBanner();
        Assert.True(game.Services.Ads.IsBannerUp);
        int answers = 0;

        (isCheating ? (Action)Master.ActiveCheat : Master.TurnOffAds)();
        Master.ShowBanner();
        Master.ShowInterstitial(() => answers++);
        Master.ShowRewardedVideo(() => answers++, null);
        game.Frame();

        // Two answers mean that the interstitial's callback ran although none was shown. That
        // leaves the rewarded video as the only ad that can appear in Shown.
        Assert.Equal((2, videosPlayed, false), (answers, game.Services.Ads.Shown.Count, game.Services.Ads.IsBannerUp));
    }

    [Fact]
    public void Each_step_of_an_ad_is_reported_in_order()
    {
        using var game = ServicePlay.WithAds();
        AdWrapper.Instance.allowInterstitialDelay = false;

        Master.ShowInterstitial(null);
        game.Frame();
        AdWrapper.Instance.ShowRewardVideo(null, null, "shop", isAdOff: false);
        game.Frame();

        const string interstitial = "adUnitId=house-interstitial", video = "adUnitId=house-rewardedvideo";
        // A request after a start is for the next ad. It comes before the finish of an
        // interstitial but after that of a video, and the video counter moves along: 1 when ready,
        // 2 from start to finish, 3 from the next request on.
        Assert.Equal(
        [
            "is_ad_ready placement=finish",
            $"is_ad_start {interstitial} network=House placement=finish",
            $"ftue_is_ad_start {interstitial} network=House placement=finish",
            "is_ad_detail revenue=0 country=local network=House unitid=house-interstitial placement=default",
            $"is_ad_request {interstitial} placement=finish",
            $"is_ad_success {interstitial} network=House placement=finish",
            $"is_ad_finish {interstitial} network=House placement=finish",
            "rw_ad_ready rw_accumulated_count=1 placement=shop",
            $"rw_ad_start {video} network=House rw_accumulated_count=2 placement=shop",
            $"ftue_rw_ad_start {video} network=House rw_accumulated_count=2 placement=shop",
            "rw_ad_detail revenue=0 country=local network=House unitid=house-rewardedvideo placement=default",
            $"rw_ad_finish {video} network=House rw_accumulated_count=2 placement=shop",
            $"rw_ad_request {video} rw_accumulated_count=3 placement=shop",
            $"rw_ad_succeed {video} network=House rw_accumulated_count=3 placement=shop",
            $"rw_ad_skip {video} network=House rw_accumulated_count=3 placement=shop",
        ], game.Services.Events.Select(ServicePlay.Spelt));
    }

    sealed record ChapterLength(int NumberWave);
}
