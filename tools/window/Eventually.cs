using System.Diagnostics;

namespace Korvath.Tools;

/// <summary>Waits on another process. The limit only ends a hang: it is far beyond what a busy machine needs.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, string expectation)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Waited in vain for {expectation}.");
    }
}
