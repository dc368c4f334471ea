namespace Tavrel.Platform;

public enum FetchOutcome { Fetched, Pending, Throttled, Refused, Cancelled, Faulted }

/// <param name="Time">When the values were fetched or, if throttled, when the service may be asked again.</param>
public sealed record FetchReport(FetchOutcome Outcome, DateTime Time);

public interface IRemoteConfig
{
    IEnumerable<string> Keys { get; }

    /// <param name="done">May be called on any thread.</param>
    void Fetch(TimeSpan cacheLife, Action<FetchReport> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    /// <summary>Numbers are written in the invariant culture. A service may throw for a key that it lacks.</summary>
    string Read(string key);
}
