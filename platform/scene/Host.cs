namespace Tavrel.Platform;

/// <summary>Everything a run takes from the outside world. The same host and the same input give the same run.</summary>
public sealed class Host
{
    public required IFolder ShippedFiles { get; init; }
    public required IFolder PlayerFiles { get; init; }
    public required ILogSink Log { get; init; }
    public required IOperatingSystem System { get; init; }
    public required Services Services { get; init; }

    /// <summary>The wall clock and the time zone. Frame time is given with each frame.</summary>
    public required TimeProvider Time { get; init; }

    public required int Seed { get; init; }
}
