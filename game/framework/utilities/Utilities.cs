namespace Korvath;

public static class Utilities
{
    public static readonly DateTime epochDate = DateTime.UnixEpoch;

    /// <summary>A count-down as minutes and seconds, with the hours in front once there are any.</summary>
    public static string GetTimerString(int totalTimer)
    {
        int seconds = Math.Max(totalTimer, 0);
        return seconds < 3600
            ? $"{seconds / 60:00}:{seconds % 60:00}"
            : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public static double NowInSeconds() => (Clock.UtcNow - epochDate).TotalSeconds;

    /// <summary>A local time in seconds from 1970: gifts renew at the player's own midnight.</summary>
    public static double LocalSeconds(DateTime localTime) => (localTime - epochDate).TotalSeconds;

    public static double LocalSeconds() => LocalSeconds(Clock.LocalNow);

    /// <summary>The midnight that began today, or with <paramref name="daysAhead"/> a later one, in local seconds.</summary>
    public static double LocalMidnight(int daysAhead = 0) => LocalSeconds(Clock.LocalNow.Date.AddDays(daysAhead));
}
