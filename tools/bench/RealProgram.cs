/*
 * Times the executable from outside, through its log and its process counters. Measure launches it
 * five times on a virtual display and reports the middle start-up times, then once more to play,
 * minimise and read memory and processor use. Each launch has a numbered home folder of its own,
 * so no save or log carries over to the next.
 */
using System.Diagnostics;
using System.Globalization;

namespace Korvath.Tools;

/// <summary>The executable itself in a real window, with a save from the last wave.</summary>
static class RealProgram
{
    /// <summary>
    /// LogTimeLength is how many characters at the head of a log line are parsed as its time.
    /// </summary>
    const int Starts = 5, LogTimeLength = 23;

    static readonly TimeSpan Playing = TimeSpan.FromSeconds(20), Minimised = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Measure(Yardsticks by)
    {
        // The window opens at nine tenths of the screen's height.
        using var display = new VirtualDisplay(1280, 1067);
        // ToArray makes all five launches finish here, one after another, before their figures are
        // grouped.
        var starts = Enumerable.Range(0, Starts).Select(start => Launch(display, by.Program, start, (_, _) => [])).ToArray();
        foreach (var tries in starts.SelectMany(figures => figures).GroupBy(figure => figure.What))
            yield return tries.OrderBy(figure => figure.Value).ElementAt(Starts / 2);
        // Only the last two figures are kept, those of PlayAndMinimise; this launch's start-up
        // times would repeat the ones above.
        foreach (var figure in Launch(display, by.Program, Starts, (game, log) => PlayAndMinimise(game, log, display))[^2..])
            yield return figure;
    }

    /// <summary>
    /// Prepares a home folder, starts the game, and hands it to the callback while it still runs.
    /// The game is killed however that ends, so a failed launch does not leave it running beside
    /// the next.
    /// </summary>
    static Figure[] Launch(VirtualDisplay display, string program, int number, Func<Process, string, Figure[]> then)
    {
        string home = Directory.CreateDirectory(display.Locate($"home-{number}")).FullName, log = Path.Combine(home, "korvath.log");
        // The save is made by playing on a simulated device, whose home files are then copied to
        // disk.
        var device = new Device();
        Play.From(BusiestBattle.Arrange, device).Quit();
        foreach (var (path, bytes) in device.Home.Files)
            File.WriteAllBytes(Path.Combine(home, path), bytes);

        // Taken after the save is written, so that work does not count. It must be wall-clock
        // time, since it is subtracted from times in the log.
        var start = DateTime.Now;
        using var game = display.Start(program, [], ("KORVATH_HOME", home), ("SDL_AUDIO_DRIVER", "dummy"));
        try
        {
            DateTime shown = Logged("[Window]Shown"), loaded = Logged("Loading Timer");
            return
            [
                new("The program: from its start to the loading view", (shown - start).TotalSeconds, "s", AtMost: 1),
                new("The program: from there to the loaded battle", (loaded - shown).TotalSeconds, "s", AtMost: 2),
                .. then(game, log),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        // Waits until a line with the text turns up, as the game writes its log while this runs,
        // and returns the time at the head of the first such line.
        DateTime Logged(string text)
        {
            string? line = null;
            Eventually.True(() => File.Exists(log)
                && (line = File.ReadLines(log).FirstOrDefault(line => line.Contains(text))) is not null,
                $"\"{text}\" in the log");
            return DateTime.Parse(line![..LogTimeLength], CultureInfo.InvariantCulture);
        }
    }

    static Figure[] PlayAndMinimise(Process game, string log, VirtualDisplay display)
    {
        Thread.Sleep(Playing);

        // A search takes the next word for the name it looks for, so the window is found first and minimised after.
        string window = display.Do($"search --onlyvisible --pid {game.Id}").Split('\n')[0];
        display.Do($"windowminimize {window}");
        Eventually.True(() => File.ReadLines(log).Any(line => line.Contains("[Window]Minimised")), "the minimised window");
        // Two seconds to settle, so that the work of minimising stays out of the measurement.
        Thread.Sleep(Minimised / 5);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Minimised);
        // Drops what the Process object has cached, so the peak covers the play until now.
        game.Refresh();
        // Processor time is divided by the ten seconds waited: 0.05 s of work would be 0.5 % of a
        // core.
        return
        [
            new("The program: most resident", game.PeakWorkingSet64 / LongPlay.Megabyte, "MB", AtMost: LongPlay.MostMegabytes),
            new("The program: minimised, of a core", (game.TotalProcessorTime - before) / Minimised * 100, "%", AtMost: 1),
        ];
    }
}
