namespace Korvath.Tools;

/// <summary>Quick ways to what is to be measured.</summary>
static class Shortcuts
{
    const string WaveTable = "resources/tables/Levels.csv";
    const int HeaderRows = 2;

    /// <summary>Gives these columns one value in every wave.</summary>
    public static void ChangeWaves(this Device device, params (string Column, string Value)[] changes)
    {
        string[][] rows = [.. device.Shipped.ReadText(WaveTable).Trim().Split('\n').Select(line => line.Split(','))];
        foreach (var row in rows.Skip(HeaderRows))
            foreach (var (column, value) in changes)
                row[Array.IndexOf(rows[0], column)] = value;
        device.Shipped.WriteText(WaveTable, string.Join('\n', rows.Select(row => string.Join(',', row))));
    }

    /// <summary>Answers the top popup if there is one, and leaves the board alone.</summary>
    public static void DismissOrWait(this Play play)
    {
        if (play.TopPopup is null)
            play.Frame();
        else
            new Bot(play).Step();
    }

    public static void DismissUntil(this Play play, Func<bool> condition)
    {
        for (double end = Clock.Time + 120; !condition() || !Popups.IsEmpty; play.DismissOrWait())
            if (Clock.Time > end)
                throw new TimeoutException($"The play is stuck in {play.Level.state}, under {play.TopPopup?.Node.Name ?? "no popup"}.");
    }
}
