/*
 * Runs the performance trials and turns their figures into a report and an exit code. The command
 * plays two parts: the parent picks the trials and starts itself again for each one, and the
 * child, told by a hidden option, measures a single trial and answers in JSON on standard output.
 * The first trial's median frame is handed to the later ones as their yardstick.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;
using System.Text.Json;

namespace Korvath.Tools;

public static class BenchCommand
{
    const string OneTrial = "--trial";

    public static Command Create()
    {
        var prototype = new Option<double?>("--prototype")
        {
            Description = "The look prototype's multisampled frame on this machine. Without it the frame budget is not judged.",
            HelpName = "MS",
        };
        var program = new Option<FileInfo>("--program")
        {
            Description = "The executable whose start is timed. Give a published one: only that is precompiled.",
            HelpName = "FILE",
        }.AcceptExistingOnly();
        var only = new Option<string[]>("--only")
        {
            Description = "Only these trials, with * for anything: battle, a popup's name, heroes, cards, lands, headless, "
                + "hour, program. The battle always runs, since it is the yardstick.",
            HelpName = "NAME...",
            AllowMultipleArgumentsPerToken = true,
        };
        var seed = new Option<int>("--seed") { Description = "For the game's dice and the bot's.", DefaultValueFactory = _ => 1 };
        // Takes exactly two values: the trial's name and the yardsticks as JSON.
        var trial = new Option<string[]>(OneTrial) { Hidden = true, Arity = new(2, 2), AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Measure frames, memory and start-up at 540x960, and fail on any figure that misses.")
        {
            prototype, program, only, seed, trial,
        };
        // Without the hidden option this is the parent. The median starts at 0 because only the
        // first trial can supply it.
        command.SetAction(parsed => parsed.GetValue(trial) is [var name, var yardsticks]
            ? MeasureHere(name, JsonSerializer.Deserialize<Yardsticks>(yardsticks)!)
            : MeasureAll(parsed.GetValue(only) is [_, ..] names ? names : ["*"], new Yardsticks(parsed.GetValue(prototype), 0,
                parsed.GetValue(program)?.FullName ?? Path.Combine(AppContext.BaseDirectory, "korvath"), parsed.GetValue(seed))));
        return command;
    }

    static int MeasureAll(string[] names, Yardsticks by)
    {
        var all = Trial.All();
        // A pattern that matches nothing stops the run before anything is measured, so a typing
        // slip does not pass for a good result.
        if (names.FirstOrDefault(name => !all.Any(trial => Matches(name, trial))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no trial {unknown}. There are: {string.Join(", ", all.Select(trial => trial.Name))}.");
            return 1;
        }
        // The first trial is put in by hand and skipped in the search, so it runs once whatever
        // the patterns say.
        Trial[] chosen = [all[0], .. all.Skip(1).Where(trial => names.Any(name => Matches(name, trial)))];
        int misses = 0, failures = 0;
        foreach (var (index, trial) in chosen.Index())
        {
            // On a console the carriage return lets the next output write over the progress line;
            // a redirected log gets whole lines.
            Console.Error.Write($"[{index + 1}/{chosen.Length}] {trial.Name}...{(Console.IsErrorRedirected ? '\n' : '\r')}");
            var figures = MeasureApart(trial, by);
            figures.ForEach(Console.WriteLine);
            misses += figures.Count(figure => figure.IsMiss);
            failures += figures.Count == 0 ? 1 : 0;
            // The others are judged against this trial's median, so without it they are not run.
            // Its first figure has to be that median, as the next line takes it by position.
            if (index == 0 && figures.Count == 0)
                break;
            by = index == 0 ? by with { Median = figures[0].Value } : by;
        }
        Console.WriteLine($"Figures that miss: {misses}. Trials that could not be run: {failures}.");
        return misses + failures == 0 ? 0 : 1;
    }

    /// <summary>Under the game's own settings for the collector and the compiler.</summary>
    /// <returns>None when the trial failed, which it will have said itself.</returns>
    static List<Figure> MeasureApart(Trial trial, Yardsticks by)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet",
        [
            "exec", "--runtimeconfig", Path.Combine(AppContext.BaseDirectory, "korvath.runtimeconfig.json"),
            typeof(Trial).Assembly.Location, "bench", OneTrial, trial.Name, JsonSerializer.Serialize(by),
        ])
        { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would block, and both would
        // wait for ever. Errors are not redirected and reach the console directly.
        string answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? JsonSerializer.Deserialize<List<Figure>>(answer)! : [];
    }

    static int MeasureHere(string name, Yardsticks by)
    {
        // ToArray runs the whole lazy trial before anything is printed. The parent parses all of
        // standard output as JSON, so a trial must print nothing there itself.
        Console.WriteLine(JsonSerializer.Serialize(Trial.All().First(trial => trial.Name == name).Measure(by).ToArray()));
        return 0;
    }

    /// <summary>
    /// Case is ignored. Of the names in the help, h* takes heroes, headless and hour.
    /// </summary>
    static bool Matches(string name, Trial trial) => FileSystemName.MatchesSimpleExpression(name, trial.Name);
}
