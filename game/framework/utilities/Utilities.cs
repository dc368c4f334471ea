namespace Korvath;

public static class Utilities
{
    public static readonly DateTime epochDate = DateTime.UnixEpoch;

    const double SecondsPerDay = 86400;

    /// <summary>A count-down as minutes and seconds, with the hours in front once there are any.</summary>
    public static string GetTimerString(int totalTimer)
    {
        int seconds = Math.Max(totalTimer, 0);
        return seconds < 3600
            ? $"{seconds / 60:00}:{seconds % 60:00}"
            : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    /// <summary>UTC seconds from 1970, which go on but never back while the game runs, however the clock is set.</summary>
    public static double NowInSeconds() => Readings.Utc.Read((Clock.UtcNow - epochDate).TotalSeconds);

    /// <summary>A local time in seconds from 1970: gifts renew at the player's own midnight.</summary>
    public static double LocalSeconds(DateTime localTime) => (localTime - epochDate).TotalSeconds;

    /// <summary>Now in local seconds. Neither a clock set back nor a flight west takes it back while the game runs.</summary>
    public static double LocalSeconds() => Readings.Local.Read(LocalSeconds(Clock.LocalNow));

    /// <summary>The midnight that began today, or with <paramref name="daysAhead"/> a later one, in local seconds.</summary>
    public static double LocalMidnight(int daysAhead = 0) =>
        (Math.Floor(LocalSeconds() / SecondsPerDay) + daysAhead) * SecondsPerDay;

    static Clocks Readings => Run.State<Clocks>();

    sealed class Clocks
    {
        public readonly SteadyTime Utc = new(), Local = new();
    }
}
