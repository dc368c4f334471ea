/*
 * Maps ad formats and steps to the event names that the other half of AdAnalytics sends. StepName
 * decides whether a step is logged at all, since LogStep stops when it gets null, while
 * RevenueName has an answer for every format.
 */
namespace Tavrel.GameFramework;

// Written out in full, so that a name from a report can be searched for.
static partial class AdAnalytics
{
    /// <summary>
    /// The names follow no common pattern, so they can't be put together from prefix and step: a
    /// load is is_ad_success for an interstitial but rw_ad_succeed for a video. Pairs without a
    /// row, such as a banner with DisplayFailed or an interstitial with Rewarded, give null.
    /// </summary>
    static string? StepName(AdReport report) => (report.Format, report.Step) switch
    {
        (AdFormat.Banner, AdStep.Requested) => "bn_ad_request",
        (AdFormat.Banner, AdStep.Loaded) => "bn_ad_success",
        (AdFormat.Banner, AdStep.LoadFailed) => "bn_ad_failed",
        (AdFormat.Banner, AdStep.Displayed) => "bn_ad_expand",
        (AdFormat.Banner, AdStep.Clicked) => "bn_ad_click",
        (AdFormat.Banner, AdStep.Closed) => "bn_ad_collapse",

        (AdFormat.Interstitial, AdStep.Requested) => "is_ad_request",
        (AdFormat.Interstitial, AdStep.Loaded) => "is_ad_success",
        (AdFormat.Interstitial, AdStep.LoadFailed) => "is_ad_failed",
        (AdFormat.Interstitial, AdStep.Displayed) => "is_ad_start",
        (AdFormat.Interstitial, AdStep.DisplayFailed) => "is_ad_showfail",
        (AdFormat.Interstitial, AdStep.Clicked) => "is_ad_click",
        (AdFormat.Interstitial, AdStep.Closed) => "is_ad_finish",

        (AdFormat.RewardedVideo, AdStep.Requested) => "rw_ad_request",
        (AdFormat.RewardedVideo, AdStep.Loaded) => "rw_ad_succeed",
        (AdFormat.RewardedVideo, AdStep.LoadFailed) => "rw_ad_fail",
        (AdFormat.RewardedVideo, AdStep.Displayed) => "rw_ad_start",
        (AdFormat.RewardedVideo, AdStep.DisplayFailed) => "rw_ad_showfail",
        (AdFormat.RewardedVideo, AdStep.Clicked) => "rw_ad_click",
        (AdFormat.RewardedVideo, AdStep.Rewarded) => "rw_ad_finish",
        (AdFormat.RewardedVideo, AdStep.Closed) => "rw_ad_skip",
        _ => null,
    };

    /// <summary>
    /// Anything that is neither banner nor interstitial takes the rewarded name, so a new format
    /// would be counted there until it gets its own row.
    /// </summary>
    static string RevenueName(AdFormat format) => format switch
    {
        AdFormat.Banner => "bn_ad_detail",
        AdFormat.Interstitial => "is_ad_detail",
        _ => "rw_ad_detail",
    };
}
