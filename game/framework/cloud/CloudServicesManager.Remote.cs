/*
 * Fetches remote values and reads them as int, float, string or bool, giving the caller's fallback
 * when reading or converting throws. FetchRemoteDataData clears IsRemoteConfigReady and starts a
 * fetch; the report is posted to the run that asked, where OnFetched activates new values and then
 * tells the listeners. JsonHelper and CheckServicesInit go by IsRemoteConfigReady, but the getters
 * here do not check it.
 */
using System.Globalization;

namespace Tavrel.GameFramework;

public partial class CloudServicesManager
{
    const string SecretKey = "CheatPass";

    public bool enableRemoteConfig;

    /// <summary>Hours for which fetched values may be reused.</summary>
    public float remoteConfigFetchTimeExpire;

    /// <summary>Told whether the service answered at all, which is not to say that it had values to give.</summary>
    public static event Action<bool>? onRemoteConfigFetchComplete
    {
        add => Run.State<Listeners>().Fetch += value;
        remove => Run.State<Listeners>().Fetch -= value;
    }

    public bool IsRemoteConfigReady { get; private set; }

    /// <summary>
    /// Parsed as a long and cut to its low 32 bits: "4294967297" gives 1. Text such as "1.5" is no
    /// whole number and gives the fallback.
    /// </summary>
    public int GetIntValueRemoteConfig(string name, int fallbackValue) =>
        Read(name, text => unchecked((int)long.Parse(text, CultureInfo.InvariantCulture)), fallbackValue);

    /// <summary>
    /// The point is the decimal sign on every device: "1.5" and "1e3" are read, while "1,5" gives
    /// the fallback.
    /// </summary>
    public float GetFloatValueRemoteConfig(string name, float fallbackValue) =>
        Read(name, text => (float)double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture), fallbackValue);

    public string GetStringValueRemoteConfig(string name, string fallbackValue) => Read(name, text => text, fallbackValue);

    /// <summary>
    /// Takes "true" and "false" in any case; "1" or "yes" gives the fallback.
    /// </summary>
    public bool GetBoolValueRemoteConfig(string name, bool fallbackValue) => Read(name, bool.Parse, fallbackValue);

    public void FetchRemoteDataData(bool isTest)
    {
        Log.Info("RemoteConfig Fetching data...");
        IsRemoteConfigReady = false;
        // Caught before the call, so that the report goes to the run that asked, whichever is
        // current when it arrives.
        var run = Run.Current;
        var cacheLife = TimeSpan.FromHours(remoteConfigFetchTimeExpire);
        // When the call itself fails, a Faulted report is made here, so that the listeners still
        // get their answer, false.
        if (!Services.Try(services => services.RemoteConfig.Fetch(cacheLife, report => run.Post(() => OnFetched(report)))))
            OnFetched(new FetchReport(FetchOutcome.Faulted, Clock.UtcNow));
    }

    public void DisplayAllKeys()
    {
        // The keys are copied inside Ask, so that a failure while listing them ends in the empty
        // fallback too.
        foreach (string key in Services.Ask(services => services.RemoteConfig.Keys.ToArray(), []))
            Log.Info($"{key}: {(key == SecretKey ? "***" : GetStringValueRemoteConfig(key, ""))}");
    }

    void EnableRemoteConfigModule()
    {
        FetchRemoteDataData(false);
        Log.Info("RemoteConfig configured and ready!");
    }

    void OnFetched(FetchReport report)
    {
        // Pending, Throttled and Refused count as answers, so a listener can be told true while
        // IsRemoteConfigReady stays false.
        bool isAnswered = report.Outcome is not (FetchOutcome.Cancelled or FetchOutcome.Faulted);
        if (isAnswered)
            Log.Info("RemoteConfig Fetch completed.");
        // Other outcomes leave the flag as FetchRemoteDataData set it, false.
        if (report.Outcome == FetchOutcome.Fetched)
            IsRemoteConfigReady = Services.Try(services => services.RemoteConfig.Activate());
        Log.Info(report.Outcome switch
        {
            FetchOutcome.Fetched => $"RemoteConfig Remote data loaded and ready (last fetch time {report.Time}).",
            FetchOutcome.Pending => "RemoteConfig Latest Fetch call still pending.",
            FetchOutcome.Throttled => $"RemoteConfig Fetch throttled until {report.Time}",
            FetchOutcome.Refused => "RemoteConfig Fetch failed for unknown reason",
            FetchOutcome.Cancelled => "RemoteConfig Fetch canceled.",
            _ => "RemoteConfig Fetch encountered an error.",
        });
        // Comes last, so that a listener finds IsRemoteConfigReady settled and any new values
        // activated.
        Run.State<Listeners>().Fetch?.Invoke(isAnswered);
    }

    static T Read<T>(string name, Func<string, T> convert, T fallback)
    {
        try
        {
            return convert(Services.Current.RemoteConfig.Read(name));
        }
        catch (Exception)
        {
            // Most keys are unset most of the time, so this is not worth a line in the log.
            return fallback;
        }
    }
}
