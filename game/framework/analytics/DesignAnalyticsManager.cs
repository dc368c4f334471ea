/*
 * Sends custom, ad and level events to the design analytics service, each as one call inside
 * Services.Try whose result is dropped, so a caller gets no word of a failed event. Initialized
 * starts the service; AnalyticsHelper.LogEvent passes on the name and dictionary that the cloud
 * service has just been given.
 */
namespace Tavrel.GameFramework;

/// <summary>Reports to the analytics service that the designers read.</summary>
public static class DesignAnalyticsManager
{
    public static void Initialized() => Services.Try(services =>
    {
        services.DesignAnalytics.Start();
        // Ad revenue is followed only if a mediation exists at this moment.
        if (services.Ads.Mediation is { } mediation)
            services.DesignAnalytics.FollowRevenue(mediation);
    });

    public static void LogEvent(string eventName, Dictionary<string, object?> parameters) =>
        Services.Try(services => services.DesignAnalytics.RecordDesign(eventName, parameters));

    /// <summary>
    /// The network is lower-cased by invariant rules, so spellings that differ only in case count
    /// as one, whatever the device's language.
    /// </summary>
    public static void LogAdEvent(AdAction action, AdFormat format, string unitId, string network) =>
        Services.Try(services => services.DesignAnalytics.RecordAd(action, format, unitId, network.ToLowerInvariant()));

    public static void LogStartLevel(string level) => LogProgression(Progression.Start, level);

    public static void LogCompleteLevel(string level) => LogProgression(Progression.Complete, level);

    public static void LogFailedLevel(string level) => LogProgression(Progression.Fail, level);

    static void LogProgression(Progression progression, string level) =>
        Services.Try(services => services.DesignAnalytics.RecordProgression(progression, level));
}
