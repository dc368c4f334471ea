/*
 * Turns ad reports, revenue and readiness checks into analytics events. LogStep is the main path:
 * it takes a name from StepName, collects the fields in Parameters, and sends the event on to up
 * to three receivers. The count of rewarded videos lives in Preferences, where RewardedCount reads
 * it and CountRewardedVideo moves it on.
 */
using static Tavrel.GameFramework.AnalyticsHelper;

namespace Tavrel.GameFramework;

/// <summary>The analytics events of ads.</summary>
static partial class AdAnalytics
{
    public static void LogInterstitialReadiness(bool isReady) =>
        LogEvent(isReady ? "is_ad_ready" : "is_ad_notready", new() { [placement] = interPlacementValue });

    /// <summary>
    /// Sends the count as stored, whereas the step events send RewardedCount, which is one higher.
    /// </summary>
    public static void LogRewardedReadiness(bool isReady, string videoPlacement) =>
        LogEvent(isReady ? "rw_ad_ready" : "rw_ad_notready", new()
        {
            [ad_unique_accumulated_count] = Preferences.GetInt(ad_unique_accumulated_count),
            [placement] = videoPlacement,
        });

    public static void LogClosedByCountDown(AdFormat format) =>
        LogEvent(format == AdFormat.Interstitial ? is_ad_closed_countdown : rw_ad_closed_countdown);

    public static void LogRevenue(AdRevenue revenue) => LogEvent(RevenueName(revenue.Format), new()
    {
        [adRevenue] = revenue.Amount,
        [country] = revenue.Country,
        [network] = revenue.Network,
        [unitid] = revenue.UnitId,
        [AdInfoplacement] = revenue.Placement,
    });

    public static void LogStep(AdReport report, string videoPlacement)
    {
        // A step without a name is dropped for every receiver, even if ActionOf knows it: a
        // banner's DisplayFailed sends nothing.
        if (StepName(report) is not { } eventName)
            return;
        var parameters = Parameters(report, videoPlacement);
        LogEvent(eventName, parameters);
        // Clicks of all formats go here too, but displays only for full-screen ads.
        if (report is { Step: AdStep.Clicked } or { Step: AdStep.Displayed, Format: not AdFormat.Banner })
            LogFTUEEvent(eventName, parameters);
        // A request is booked under "mediation" and not under the report's network.
        string source = report.Step == AdStep.Requested ? "mediation" : report.Network;
        if (ActionOf(report.Step) is { } action)
            DesignAnalyticsManager.LogAdEvent(action, report.Format, report.UnitId, source);
    }

    /// <summary>
    /// The number the next rewarded video will have: with 4 stored it returns 5 and leaves the 4
    /// alone. Only when the key is missing does it write.
    /// </summary>
    public static int RewardedCount()
    {
        int count = Preferences.GetInt(ad_unique_accumulated_count) + 1;
        if (!Preferences.Has(ad_unique_accumulated_count))
            Preferences.SetInt(ad_unique_accumulated_count, count);
        return count;
    }

    public static void CountRewardedVideo() => Preferences.SetInt(ad_unique_accumulated_count, RewardedCount());

    static Dictionary<string, object?> Parameters(AdReport report, string videoPlacement)
    {
        Dictionary<string, object?> parameters = new() { [adUnitId] = report.UnitId };
        // The first match wins, so the special cases must stay ahead of the general one. A failed
        // interstitial load falls through to the last branch and names its network there.
        if (report is { Format: AdFormat.Banner, Step: AdStep.Displayed or AdStep.Closed })
            parameters[reason] = reason;
        else if (report is { Format: not AdFormat.Interstitial, Step: AdStep.LoadFailed })
            parameters[reason] = report.Network;
        else if (report.Step != AdStep.Requested)
            parameters[network] = report.Network;

        if (report.Format == AdFormat.RewardedVideo)
            parameters[ad_unique_accumulated_count] = RewardedCount();
        if (report.Format != AdFormat.Banner)
            parameters[placement] = report.Format == AdFormat.RewardedVideo ? videoPlacement : interPlacementValue;
        return parameters;
    }

    /// <summary>
    /// LoadFailed and Closed have no counterpart here, so LogStep sends no design event for them.
    /// </summary>
    static AdAction? ActionOf(AdStep step) => step switch
    {
        AdStep.Requested => AdAction.Request,
        AdStep.Loaded => AdAction.Loaded,
        AdStep.Displayed => AdAction.Show,
        AdStep.DisplayFailed => AdAction.FailedShow,
        AdStep.Clicked => AdAction.Clicked,
        AdStep.Rewarded => AdAction.RewardReceived,
        _ => null,
    };
}
