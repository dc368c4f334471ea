using Microsoft.Extensions.Time.Testing;

namespace Korvath.Tools;

/// <summary>A clock that is turned by hand, and whose date the player can set wrong, as on a real machine.</summary>
public sealed class DeviceClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    /// <summary>How far ahead of the true time it is set. Stopwatches take no notice.</summary>
    public TimeSpan Error { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Error;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}
