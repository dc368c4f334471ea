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

    /// <summary>
    /// Called at a lull in play, where one frame may run long unnoticed. A host that cares how much memory it holds hands back
    /// what its collector and its heaps keep in reserve.
    /// </summary>
    public Action GiveBackMemory { get; init; } = static () => { };
}
