using System.Diagnostics;

namespace Korvath.Tests.Desktop;

/// <summary>Waits on another process. The limit only ends a hang: it is far beyond what a busy machine needs.</summary>
static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, string expectation)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {expectation}.");
    }
}
