namespace Korvath;

/// <summary>
/// A reading of the wall clock that never goes back while the game runs. A clock that the player sets back meanwhile is not
/// believed: the stopwatch counts the time on until the clock has caught up again. A clock set forward is believed, since
/// it looks just like a machine that slept.
/// </summary>
public sealed class SteadyTime
{
    double last = double.NegativeInfinity, lastReal;

    /// <param name="wall">What the clock says, or a moment that it is known to be past.</param>
    /// <returns>In the same unit, seconds.</returns>
    public double Read(double wall)
    {
        double real = Clock.RealTime;
        last = Math.Max(wall, last + Math.Max(real - lastReal, 0));
        lastReal = real;
        return last;
    }
}
