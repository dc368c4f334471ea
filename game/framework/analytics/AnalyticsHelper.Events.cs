/*
 * Wraps the framework's events so that callers pass plain values and never touch names or keys.
 * Loading steps go through LogFunnelEvent, while quality and purchase events go through LogEvent.
 * The quality events share LogWithModel, which adds the device model.
 */
namespace Tavrel.GameFramework;

// The framework's own events: loading, graphics quality and purchases.
public static partial class AnalyticsHelper
{
    public static void LogEventLoadDependencyStart() => LogFunnelEvent(fn_load_dependencies_start);

    public static void LogEventLoadDependencyFinish() => LogFunnelEvent(fn_load_dependencies_finish);

    public static void LogEventLoadGameplayStart() => LogFunnelEvent(fn_load_gameplay_start);

    public static void LogEventLoadGameplayFinish() => LogFunnelEvent(fn_load_gameplay_finish);

    /// <summary>
    /// The level becomes part of the event name, so each level is an event of its own: "low" gives
    /// android_auto_quality_low.
    /// </summary>
    public static void LogAutoQuality(string level) => LogWithModel(android_auto_quality + level);

    public static void LogDownScaleQuality(string level) => LogWithModel(android_downScale + level);

    /// <summary>
    /// Already a whole name, so nothing is added to it.
    /// </summary>
    public static void LogDownScaleUnderLowest() => LogWithModel(android_downScale_under_lowest);

    public static void LogEventPurchaseIAPSuccess(string productId, string currencyCode, decimal price, string transactionId) =>
        LogEvent(iap_purchase_success, new()
        {
            [iap_item_id] = productId,
            [iso_currency_code] = currencyCode,
            [localized_price] = price,
            [transaction_id] = transactionId,
        });

    /// <summary>
    /// Uses the same product key as the success event, so the two can be compared by product.
    /// </summary>
    public static void LogEventPurchaseIAPFailed(string productId, string error) =>
        LogEvent(iap_purchase_failed, new() { [iap_item_id] = productId, [iap_fail_reason] = error });

    public static void LogEventRestoreIAPSuccess() => LogEvent(iap_restore_success);

    public static void LogEventRestoreIAPFailed() => LogEvent(iap_restore_failed);

    static void LogWithModel(string eventName) => LogEvent(eventName, new() { ["modelName"] = Run.Host.System.DeviceModel });
}
