namespace Korvath.Desktop;

/// <summary>Measures the frames and says when the next is due.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>A longer stall, such as a machine's sleep, is not played as game time.</summary>
    public const float LongestFrame = .5f;

    /// <summary>Running a touch ahead leaves the exact timing to vertical sync, where a driver honours it.</summary>
    const double SyncLead = 1.01;

    readonly long origin = time.GetTimestamp();
    double begun, due;

    double Now => time.GetElapsedTime(origin).TotalSeconds;

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        double last = begun;
        begun = Now;
        return Math.Min((float)(begun - last), LongestFrame);
    }

    /// <returns>How long to sleep before the next frame. Time lost in a slow frame is not made up for.</returns>
    public TimeSpan EndFrame(Screen screen)
    {
        double now = Now;
        due = Math.Max(due + 1 / Rate(screen), now);
        return TimeSpan.FromSeconds(due - now);
    }

    static double Rate(Screen screen)
    {
        double wanted = screen.TargetFrameRate > 0 ? screen.TargetFrameRate : screen.RefreshRate;
        if (!screen.IsVerticalSyncOn)
            return wanted;

        // Motion is only smooth when every frame stays up for the same number of refreshes.
        double refreshes = Math.Max(1, Math.Floor(screen.RefreshRate * SyncLead / wanted));
        return screen.RefreshRate / refreshes * SyncLead;
    }
}
