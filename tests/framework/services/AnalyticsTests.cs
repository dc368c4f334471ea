/*
 * Follows analytics events from the game's calls to the services that receive them. Each entry in
 * the journal names its service, event and parameters, and SentTo picks out one service's events
 * in the order sent. Several tests end the session with StartAgain and go on in a new one, to show
 * what is remembered across an install. The others call the logging methods directly and compare
 * the events spelt out as text.
 */
using GeneralGame;
using Korvath.Desktop;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_open_and_the_funnel_reach_both_services_once_in_an_install(bool isKilled)
    {
        string[] onceOnly =
        [
            "fn_load_dependencies_start", "first_open", "fn_load_dependencies_finish", "fn_load_gameplay_start",
            "fn_load_gameplay_finish", "fn_gameplay_start", "fn_level1_start",
        ];
        using var game = Play.Start();
        game.FollowTutorial();
        // The level_start event comes after the whole funnel, so by then each name has had its
        // chance to be sent.
        game.Until(() => SentTo(game, LocalCloud.Name).Contains("level_start"));
        int firstOpen = AnalyticsHelper.firstOpenTimestamp;

        // The filter keeps repeats, so equality proves both the order and that each event was sent
        // once.
        Assert.Equal(onceOnly, SentTo(game, LocalCloud.Name).Where(onceOnly.Contains));
        Assert.Equal(onceOnly, SentTo(game, LocalDesignAnalytics.Name).Where(onceOnly.Contains));
        StartAgain(game, isKilled, after: TimeSpan.FromHours(1));
        // Waiting for level_start again proves that the new session got past the points where the
        // funnel events would be sent. The journal now holds this session only, or the check below
        // would find the first one's names.
        game.Until(() => SentTo(game, LocalDesignAnalytics.Name).Contains("level_start"));

        Assert.DoesNotContain(game.Services.Journal, sent => onceOnly.Contains(sent.Name));
        Assert.Equal((firstOpen, firstOpen), (AnalyticsHelper.firstOpenTimestamp, game.Profile.TimeStampInSeconds_firstTimeOpen));
    }

    [Fact]
    public void Preferences_that_are_lost_leave_the_saved_first_open_time_alone()
    {
        using var game = Play.Start(new Device { ExpectsErrors = true });
        int firstOpen = AnalyticsHelper.firstOpenTimestamp;
        game.Device.Home.Write(Preferences.FileName, "{ damaged"u8);

        // Two days pass, so a first-open time taken anew would differ from the old one.
        game.KillAndRestart(after: TimeSpan.FromDays(2));

        Assert.Equal((firstOpen, firstOpen), (AnalyticsHelper.firstOpenTimestamp, game.Profile.TimeStampInSeconds_firstTimeOpen));
    }

    [Fact]
    public void The_cloud_gets_tidy_names_and_ints_as_text_and_the_second_service_gets_the_event_untouched()
    {
        using var game = ServicePlay.WithAds();

        AnalyticsHelper.LogEvent("level start-up", new()
        {
            ["level no"] = 3,
            ["gold"] = 5L,
            ["share"] = .5f,
            ["price"] = 1.99m,
            ["none"] = null,
            ["created_at"] = 7d,
        });

        // One LogEvent call makes two entries, the cloud's first.
        var (cloud, design) = (game.Services.Journal[0], game.Services.Journal[1]);
        Assert.Equal(("level_start_up", "level start-up"), (cloud.Name, design.Name));
        // The null parameter is dropped, and spaces in names become underscores, as the hyphen
        // does in the event name.
        Assert.Equal(["level_no", "gold", "share", "price", "created_at"], cloud.Parameters.Keys);
        // An int and a decimal arrive as text, a float is widened to double, and long and double
        // pass unchanged.
        Assert.Equal(["3", 5L, .5, "1.99", 7d], cloud.Parameters.Values);
        Assert.Equal(3, design.Parameters["level no"]);
    }

    [Fact]
    public void First_hours_events_stop_with_the_window_and_the_funnel_with_the_twentieth_wave()
    {
        using var game = ServicePlay.WithAds();
        // Moves the clock exactly onto the limit, which still counts as inside the window; the one
        // second added further down closes it.
        game.Device.Time.Advance(TimeSpan.FromSeconds(AnalyticsHelper.day0TimeLimit - AnalyticsHelper.TimeSinceFirstOpen));

        GameMaster.Instance.FinishLevel(20, isFinalLevel: false);
        // A final level is still reported past wave 20, under a name of its own and with its
        // number as a parameter.
        GameMaster.Instance.FinishLevel(21, isFinalLevel: true);
        game.Device.Time.Advance(TimeSpan.FromSeconds(1));
        GameMaster.Instance.FinishLevel(19, isFinalLevel: false);
        GameMaster.Instance.ActiveCheat();
        // With cheats on, wave 18 sends no finish event at all, although 19 did just before.
        GameMaster.Instance.FinishLevel(18, isFinalLevel: false);

        Assert.Equal(
        [
            "fn_level20_finish", "ftue_level20_finish",
            "fn_finallevel21_finish level_no=21", "ftue_finallevel21_finish level_no=21",
            "fn_level19_finish",
        ], game.Services.Events.Select(ServicePlay.Spelt).Where(spelt => spelt.Contains("finish")));
    }

    [Fact]
    public void Attempts_are_counted_until_a_wave_is_won_and_endless_gifts_by_how_they_were_claimed()
    {
        using var game = ServicePlay.WithAds();

        Analytics.LogLevelFinish(3, 20);
        Analytics.LogLevelStart(4);
        Analytics.LogLevelStart(4);
        Analytics.LogLevelFinish(4, 31);
        Analytics.LogLevelStart(5);
        // Both gift counters begin at 1, and the one that was claimed goes up after its event. The
        // free claim therefore reports 1 and 1, and the next reports 2 free and 1 for the other
        // kind.
        Analytics.LogEventClaimEndlessGift(5, isClaimFree: true);
        Analytics.LogEventClaimEndlessGift(5, isClaimFree: false);

        Assert.Equal(
        [
            "level_finish level_no=3 duration=20",
            "level_start level_no=4 accumulated_count=1",
            "level_start level_no=4 accumulated_count=2",
            "level_finish level_no=4 duration=31",
            "level_start level_no=5 accumulated_count=1",
            "claim_endless_gift level_no=5 accumulated_count_free=1 accumulated_count_rv=1",
            "claim_endless_gift level_no=5 accumulated_count_free=2 accumulated_count_rv=1",
        ], game.Services.Events.Select(ServicePlay.Spelt));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Attribution_hears_of_each_milestone_once(bool isKilled)
    {
        using var game = Play.From(_ => { });
        Assert.Empty(SentTo(game, LocalAttribution.Name));
        Assert.Contains(game.Services.Journal, sent => sent.Parameters.ContainsKey("attribution_id"));

        StartAgain(game, isKilled, after: TimeSpan.FromDays(3));
        var attribution = AttributionHelper.Instance;
        // Opening after three days without a visit sends the token of each login day up to 3, not
        // just the last.
        Assert.Equal(attribution.androidLoginDays.Where(day => day.number <= 3).Select(day => day.token),
            SentTo(game, LocalAttribution.Name));

        StartAgain(game, isKilled);
        // The second ad earns "two". The third ad's milestone has the same token, which is not
        // sent again.
        WatchAds(3);
        Assert.Equal(["two"], SentTo(game, LocalAttribution.Name));
        StartAgain(game, isKilled);
        // The count carries over the restart: these are the fourth and fifth ads, so "four" is due
        // and "six" is not.
        WatchAds(2);
        Assert.Equal(["four"], SentTo(game, LocalAttribution.Name));

        static void WatchAds(int count)
        {
            // Set before each round because a restart brings a new helper with its own list.
            AttributionHelper.Instance.androidAdCompleteCount = [new(2, "two"), new(3, "two"), new(4, "four"), new(6, "six")];
            for (int ad = 0; ad < count; ad++)
                AttributionHelper.Instance.TrackAdCompleted();
        }
    }

    /// <summary>
    /// Ends the session in an orderly way or by a kill, so whatever must happen once in an install
    /// has to survive both.
    /// </summary>
    static void StartAgain(Play game, bool isKilled, TimeSpan after = default)
    {
        if (isKilled)
            game.KillAndRestart(after);
        else
            game.Restart(after);
    }

    static IEnumerable<string> SentTo(Play game, string service) =>
        game.Services.Journal.Where(sent => sent.Service == service).Select(sent => sent.Name);
}
