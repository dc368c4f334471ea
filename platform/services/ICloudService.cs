namespace Tavrel.Platform;

public enum CloudStatus { Unavailable, Outdated, Available }

/// <param name="Value">A <see cref="long"/>, a <see cref="double"/> or a text.</param>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>Analytics and crash reports. Remote configuration and push messages need it to have started.</summary>
public interface ICloudService
{
    /// <param name="done">May be called on any thread.</param>
    void CheckDependencies(Action<CloudStatus> done);

    void Start();

    void CollectAnalytics();

    void CollectCrashes();

    void Record(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);

    Flow<string> GetInstanceId();

    /// <summary>Told of every exception that escapes a handler or a flow.</summary>
    void ReportCrash(Exception exception);
}
