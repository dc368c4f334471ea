namespace Korvath;

/// <summary>
/// Moments that the game has stored, read against a clock that the player may have set wrong. While the game runs the
/// clocks of <see cref="Utilities"/> never go back, so a stamp can only lie ahead of them when it was taken in an earlier run,
/// on a clock that ran fast, in a time zone further east, or before this clock was set back. Nothing can tell which, so
/// such a stamp counts no time, and holds nothing back for longer than its whole wait.
/// </summary>
public static class Stamps
{
    /// <summary>Seconds from the stamp to now: none while the clock reads earlier, and at most <paramref name="most"/>.</summary>
    public static double Since(double stamp, double now, double most = double.PositiveInfinity) =>
        Math.Clamp(now - stamp, 0, Math.Max(most, 0));

    /// <summary>The stamp, brought to no later than now and its wait, so that what it holds back comes by then.</summary>
    /// <param name="wait">How long after the stamp its reward is due; none for a stamp of the moment something began.</param>
    public static double Settle(double stamp, double now, double wait = 0) => Math.Min(stamp, now + Math.Max(wait, 0));
}
