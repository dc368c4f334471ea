namespace Tavrel.Platform;

public enum AttributionLogLevel { Info = 3, Suppress = 7 }

public enum AttributionEnvironment { Sandbox, Production }

public sealed record AttributionSetup(string AppToken, AttributionEnvironment Environment, AttributionLogLevel LogLevel)
{
    public bool MaySuppressLogs { get; init; }
    public bool SendsInBackground { get; init; }
    public bool BuffersEvents { get; init; }
    public bool OpensDeferredLinks { get; init; }
}

/// <summary>Tells which campaign brought a player in. Its events are named by token.</summary>
public interface IAttribution
{
    /// <summary>Empty until the service has assigned one.</summary>
    string DeviceId { get; }

    void Start(AttributionSetup setup);

    void Record(string token);

    void RecordRevenue(string token, double amount, string currencyCode, string transactionId);
}
