namespace Korvath.Tools;

public static class ThreadTime
{
    const string Statistics = "/proc/thread-self/schedstat";

    /// <summary>The processor time that this thread has used, which a busy machine does not inflate. Only Linux tells.</summary>
    public static TimeSpan? Now => File.Exists(Statistics)
        ? TimeSpan.FromTicks(long.Parse(File.ReadAllText(Statistics).Split(' ')[0]) / TimeSpan.NanosecondsPerTick)
        : null;
}
