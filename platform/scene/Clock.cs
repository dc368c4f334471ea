namespace Tavrel.Platform;

/// <summary>Frame time, which stands still between frames, and the host's wall clock, which does not.</summary>
public static class Clock
{
    /// <summary>The length of this frame in seconds, times <see cref="Scale"/>.</summary>
    public static float Delta => Hands.Delta;

    public static float Scale { get => Hands.Scale; set => Hands.Scale = value; }

    public static long Frame => Hands.Frame;

    /// <summary>Seconds of scaled frame time since launch.</summary>
    public static double Time => Hands.Time;

    /// <summary>Seconds of scaled frame time since the scene was loaded.</summary>
    public static float SceneTime => (float)(Hands.Time - Hands.SceneStart);

    /// <summary>Seconds on a clock that also runs during a frame and is never set back.</summary>
    public static double RealTime => Run.Host.Time.GetElapsedTime(Hands.FirstTimestamp).TotalSeconds;

    public static DateTime UtcNow => Run.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Run.Host.Time.GetLocalNow().DateTime;

    internal static float Advance(float seconds)
    {
        var hands = Hands;
        hands.Frame++;
        hands.Delta = seconds * hands.Scale;
        hands.Time += hands.Delta;
        return hands.Delta;
    }

    internal static void RestartScene() => Hands.SceneStart = Hands.Time;

    static Face Hands => Run.State<Face>();

    sealed class Face
    {
        public readonly long FirstTimestamp = Run.Host.Time.GetTimestamp();
        public float Delta, Scale = 1;
        public double Time, SceneStart;
        public long Frame;
    }
}
