namespace Tavrel.GameFramework;

/// <summary>Every analytics event passes through here on its way to both analytics services.</summary>
public static partial class AnalyticsHelper
{
    /// <summary>UTC seconds since 1970.</summary>
    public static int firstOpenTimestamp { get => Stored._firstOpenTimestamp; set => Stored._firstOpenTimestamp = value; }

    /// <summary>Seconds after the first open in which first-hours events are sent.</summary>
    public static int day0TimeLimit { get => Stored._day0TimeLimit; set => Stored._day0TimeLimit = value; }

    public static int TimeSinceFirstOpen => firstOpenTimestamp == 0 ? 0 : (int)GetTimestamp() - firstOpenTimestamp;

    public static double GetTimestamp() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static void SetDay0TimeLimit(int seconds) => day0TimeLimit = seconds;

    public static void SetFirstOpenTimestamp(int timestamp) => firstOpenTimestamp = timestamp;

    /// <summary>The time stamp is left in the caller's set, so that every variant of one event bears the same time.</summary>
    public static void LogEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        parameters ??= [];
        parameters.TryAdd(created_at, GetTimestamp());
        CloudServicesManager.Instance.LogEvent(eventName, parameters);
        DesignAnalyticsManager.LogEvent(eventName, parameters);
    }

    /// <summary>Sent once in the life of an install.</summary>
    public static void LogFunnelEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (!IsEventAlreadyTracked("fn_" + eventName))
            LogEvent("fn_" + eventName, parameters);
    }

    /// <summary>Sent only in the first hours of an install.</summary>
    public static void LogFTUEEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        int now = (int)GetTimestamp();
        if (now - firstOpenTimestamp > day0TimeLimit)
            return;
        parameters ??= [];
        parameters[timeStamp] = now;
        LogEvent("ftue_" + eventName, parameters);
    }

    /// <summary>Asking marks the event as tracked, on the disk at once, so that a crash cannot have it sent twice.</summary>
    public static bool IsEventAlreadyTracked(string key)
    {
        if (Preferences.Has(key))
            return true;
        Preferences.SetInt(key, 1);
        Preferences.Flush();
        return false;
    }

    /// <param name="timestamp">-1 on every run but the first.</param>
    public static void LogEventFirstOpenWithTime(out int timestamp)
    {
        timestamp = -1;
        if (IsEventAlreadyTracked(first_open))
            return;
        timestamp = firstOpenTimestamp = (int)GetTimestamp();
        LogEvent(first_open);
    }

    static Install Stored => Run.State<Install>();

    sealed class Install
    {
        public int _firstOpenTimestamp, _day0TimeLimit = 18000;
    }
}
