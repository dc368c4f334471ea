namespace Tavrel.GameFramework;

/// <summary>The analytics events of ads. The reports are built on these names and parameters, oddities and all.</summary>
static class AdAnalytics
{
    const string ad_unique_accumulated_count = "rw_accumulated_count", placement = "placement", interPlacementValue = "finish";
    const string adUnitId = "adUnitId", network = "network", reason = "reason";

    public static void LogInterstitialReadiness(bool isReady) =>
        AnalyticsHelper.LogEvent(isReady ? "is_ad_ready" : "is_ad_notready", new() { [placement] = interPlacementValue });

    public static void LogRewardedReadiness(bool isReady, string videoPlacement) =>
        AnalyticsHelper.LogEvent(isReady ? "rw_ad_ready" : "rw_ad_notready", new()
        {
            [ad_unique_accumulated_count] = Preferences.GetInt(ad_unique_accumulated_count),
            [placement] = videoPlacement,
        });

    public static void LogClosedByCountDown(AdFormat format) => AnalyticsHelper.LogEvent(Prefix(format) + "closed_by_countdown");

    public static void LogRevenue(AdRevenue revenue) => AnalyticsHelper.LogEvent(Prefix(revenue.Format) + "detail", new()
    {
        ["revenue"] = revenue.Amount,
        ["country"] = revenue.Country,
        [network] = revenue.Network,
        ["unitid"] = revenue.UnitId,
        [placement] = revenue.Placement,
    });

    public static void LogStep(AdReport report, string videoPlacement)
    {
        if (StepName(report) is not { } step)
            return;
        string eventName = Prefix(report.Format) + step;
        var parameters = Parameters(report, videoPlacement);
        AnalyticsHelper.LogEvent(eventName, parameters);
        if (step is "start" or "click")
            AnalyticsHelper.LogFTUEEvent(eventName, parameters);
        string source = report.Step == AdStep.Requested ? "mediation" : report.Network;
        if (ActionOf(report.Step) is { } action)
            DesignAnalyticsManager.LogAdEvent(action, report.Format, report.UnitId, source);
    }

    public static int RewardedCount()
    {
        int count = Preferences.GetInt(ad_unique_accumulated_count) + 1;
        if (!Preferences.Has(ad_unique_accumulated_count))
            Preferences.SetInt(ad_unique_accumulated_count, count);
        return count;
    }

    public static void CountRewardedVideo() => Preferences.SetInt(ad_unique_accumulated_count, RewardedCount());

    static string Prefix(AdFormat format) => format switch
    {
        AdFormat.Banner => "bn_ad_",
        AdFormat.Interstitial => "is_ad_",
        _ => "rw_ad_",
    };

    static string? StepName(AdReport report) => (report.Step, report.Format) switch
    {
        (AdStep.Requested, _) => "request",
        (AdStep.Loaded, AdFormat.RewardedVideo) => "succeed",
        (AdStep.Loaded, _) => "success",
        (AdStep.LoadFailed, AdFormat.RewardedVideo) => "fail",
        (AdStep.LoadFailed, _) => "failed",
        (AdStep.Displayed, AdFormat.Banner) => "expand",
        (AdStep.Displayed, _) => "start",
        (AdStep.DisplayFailed, not AdFormat.Banner) => "showfail",
        (AdStep.Clicked, _) => "click",
        (AdStep.Closed, AdFormat.Banner) => "collapse",
        (AdStep.Closed, AdFormat.RewardedVideo) => "skip",
        (AdStep.Closed, AdFormat.Interstitial) or (AdStep.Rewarded, AdFormat.RewardedVideo) => "finish",
        _ => null,
    };

    static Dictionary<string, object?> Parameters(AdReport report, string videoPlacement)
    {
        Dictionary<string, object?> parameters = new() { [adUnitId] = report.UnitId };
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
