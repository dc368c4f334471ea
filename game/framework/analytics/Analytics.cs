/*
 * Sends the game's events through AnalyticsHelper and keeps the running counts that some of them
 * carry. The counts live in Preferences and start at 1, so they read as the number of the current
 * try. The events that carry them send first and increase afterwards, while finishing a level sets
 * the attempts back.
 */
using Tavrel.GameFramework;
using static GeneralGame.Analytics.EventParams;
using static GeneralGame.Analytics.TrackingEvents;

namespace GeneralGame;

/// <summary>The game's own analytics events.</summary>
public static partial class Analytics
{
    /// <summary>
    /// A key in the player's stored preferences, so a changed text would start the count afresh.
    /// </summary>
    const string AttemptCounter = "level_accummulated";
    const int LastFunnelLevel = 20;

    public static void LogFunnelGameStart() => AnalyticsHelper.LogFunnelEvent(gameplay_start);

    /// <summary>Counts the attempts since a wave was last won.</summary>
    public static void LogLevelStart(int levelNo)
    {
        // Read before the increase: the first start sends 1 and stores 2, the second sends 2.
        int attempt = GetAccummulateCount(AttemptCounter);
        AnalyticsHelper.LogEvent(level_start, new() { [level_no] = levelNo, [accumulated_count] = attempt });
        IncreaseAccummulateCount(AttemptCounter);
    }

    public static void LogLevelFinish(int levelNo, int seconds)
    {
        // Puts the counter back to 1, so call this only when the wave is over for good; the next
        // start then counts as a first attempt.
        ResetAccummulateCount(AttemptCounter);
        AnalyticsHelper.LogEvent(level_finish, new() { [level_no] = levelNo, [duration] = seconds });
    }

    /// <summary>
    /// The limit is inclusive: level 20 sends level20_start or level20_finish, and 21 sends
    /// nothing.
    /// </summary>
    public static void LogEventLevel(int levelNo, bool isFinish)
    {
        if (levelNo <= LastFunnelLevel)
            LogMilestone($"level{levelNo}", isFinish, null);
    }

    /// <summary>
    /// Has no upper limit, unlike LogEventLevel, and also sends the number as a parameter.
    /// </summary>
    public static void LogEventFinalLevel(int levelNo, bool isFinish) =>
        LogMilestone($"finallevel{levelNo}", isFinish, new() { [level_no] = levelNo });

    public static void LogEventClaimEndlessGift(int levelNo, bool isClaimFree)
    {
        // Both counts go out as they stood before this claim, then only the claimed kind moves on.
        // A first free claim sends 1 and 1 and leaves the free count at 2.
        AnalyticsHelper.LogEvent(claim_endless_gift, new()
        {
            [level_no] = levelNo,
            [accumulated_count_free] = GetAccummulateCount(accumulated_count_free),
            [accumulated_count_rv] = GetAccummulateCount(accumulated_count_rv),
        });
        IncreaseAccummulateCount(isClaimFree ? accumulated_count_free : accumulated_count_rv);
    }

    public static void LogEventRewardAdWatch(int levelNo, string placement) => LogRewardAd(rw_ad_watch, levelNo, placement);

    public static void LogEventRewardAdSuccess(int levelNo, string placement) =>
        LogRewardAd(reward_ads_success, levelNo, placement);

    public static void LogNoAdsOfferEngagement() => AnalyticsHelper.LogEvent(no_ads_offer_engagement);

    public static void LogNoAdsOfferSkip() => AnalyticsHelper.LogEvent(no_ads_offer_skip);

    public static void LogNoAdsOfferPurchase() => AnalyticsHelper.LogEvent(no_ads_offer_purchase);

    public static void LogOpenViaPushNotification(int levelNo, int pushNotificationID, string pnName) =>
        AnalyticsHelper.LogEvent(open_via_pn, new() { [level_no] = levelNo, [pn_id] = pushNotificationID, [pn_name] = pnName });

    /// <summary>
    /// A key that was never written reads as 1, which is why the first increase stores 2.
    /// </summary>
    public static int GetAccummulateCount(string key, int defaultValue = 1) => Preferences.GetInt(key, defaultValue);

    public static void IncreaseAccummulateCount(string key) => Preferences.SetInt(key, GetAccummulateCount(key) + 1);

    public static void ResetAccummulateCount(string key, int defaultValue = 1) => Preferences.SetInt(key, defaultValue);

    /// <summary>
    /// Sends one name to both the funnel and the FTUE events, with the same dictionary instance for
    /// each.
    /// </summary>
    static void LogMilestone(string level, bool isFinish, Dictionary<string, object?>? parameters)
    {
        string eventName = level + (isFinish ? "_finish" : "_start");
        AnalyticsHelper.LogFunnelEvent(eventName, parameters);
        AnalyticsHelper.LogFTUEEvent(eventName, parameters);
    }

    static void LogRewardAd(string eventName, int levelNo, string placement) =>
        AnalyticsHelper.LogEvent(eventName, new() { [level_no] = levelNo, [reward_ads_where] = placement });
}
