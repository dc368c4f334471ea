/*
 * Holds the names, keys and one fixed value that the framework's analytics send, and that
 * AdAnalytics reaches through using static. Some texts come from nameof and change when the
 * constant is renamed, while the others are written out and may differ from their constant.
 */
namespace Tavrel.GameFramework;

// The reports are built on these texts, oddities and all: a renamed one starts a new series.
public static partial class AnalyticsHelper
{
    public const string first_open = nameof(first_open);

    // These leave with the funnel's prefix in front.
    public const string fn_load_dependencies_start = "load_dependencies_start";
    /// <summary>
    /// Passed to LogFunnelEvent, so the prefix must not be written here as well.
    /// </summary>
    public const string fn_load_dependencies_finish = "load_dependencies_finish";
    public const string fn_load_gameplay_start = "load_gameplay_start";
    public const string fn_load_gameplay_finish = "load_gameplay_finish";

    // These two leave with the quality level's name behind.
    public const string android_auto_quality = "android_auto_quality_", android_downScale = "android_downScale_";
    /// <summary>
    /// Complete as it stands, unlike the two above.
    /// </summary>
    public const string android_downScale_under_lowest = nameof(android_downScale_under_lowest);

    public const string iap_purchase_success = nameof(iap_purchase_success), iap_purchase_failed = nameof(iap_purchase_failed);
    public const string iap_restore_success = nameof(iap_restore_success), iap_restore_failed = nameof(iap_restore_failed);

    /// <summary>
    /// The text says closed_by_countdown where the constant does not, so search reports for the
    /// text.
    /// </summary>
    public const string rw_ad_closed_countdown = "rw_ad_closed_by_countdown";
    public const string is_ad_closed_countdown = "is_ad_closed_by_countdown";

    public const string created_at = nameof(created_at), timeStamp = nameof(timeStamp);

    public const string adUnitId = nameof(adUnitId), network = nameof(network), reason = nameof(reason);
    /// <summary>
    /// The second is no key but the placement that every interstitial event sends.
    /// </summary>
    public const string placement = nameof(placement), interPlacementValue = "finish";
    /// <summary>
    /// Also the Preferences key of the video count, so changing it would lose the stored number.
    /// </summary>
    public const string ad_unique_accumulated_count = "rw_accumulated_count";
    /// <summary>
    /// AdInfoplacement has the same text as placement, so in one dictionary the later of the two
    /// would overwrite the earlier.
    /// </summary>
    public const string adRevenue = "revenue", country = nameof(country), unitid = nameof(unitid), AdInfoplacement = "placement";

    public const string iap_item_id = nameof(iap_item_id), iap_fail_reason = nameof(iap_fail_reason);
    public const string localized_price = nameof(localized_price), iso_currency_code = nameof(iso_currency_code);
    public const string transaction_id = nameof(transaction_id);
}
