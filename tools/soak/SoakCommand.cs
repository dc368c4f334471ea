/*
 * Builds the command that plays many soak runs side by side, one per seed, and reports on them.
 * Create reads the options and passes consecutive seeds to RunAll, which runs each through
 * Soak.Run and gathers the reports under a lock. Summarise then adds up the tallies, and each
 * failed seed gets a line that repeats it. The exit code is 1 if any run has a fault, else 0.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Korvath.Tools;

public static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The first run's seed. The others count on from it.",
            DefaultValueFactory = _ => 1,
        };
        var runs = Count("--runs", "How many runs to play.", 8);
        var minutes = Count("--minutes", "Minutes of play in each run.", 60);
        // Half the processors, but at least one, since halving a single one gives 0.
        var threads = Count("--threads", "How many runs go side by side.", Math.Max(Environment.ProcessorCount / 2, 1));
        var command = new Command("soak", "Play the game roughly, for long, and check that it stays sound.")
        {
            seed, runs, minutes, threads,
        };
        // Seed 5 with 3 runs gives 5, 6 and 7.
        command.SetAction(parsed => RunAll([.. Enumerable.Range(0, parsed.GetValue(runs)).Select(i => parsed.GetValue(seed) + i)],
            parsed.GetValue(minutes), parsed.GetValue(threads)));
        return command;
    }

    static Option<int> Count(string name, string description, int unlessGiven)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => unlessGiven };
        option.Validators.Add(given =>
        {
            // Text that is no number passes here and is left to the parser's own error.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    static int RunAll(int[] seeds, int minutes, int threads)
    {
        var stopwatch = Stopwatch.StartNew();
        List<SoakReport> reports = [];
        // Without buffering a thread takes one seed at a time, so none holds a waiting run while
        // another thread is idle.
        Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
            {
                var report = Soak.Run(seed, minutes);
                // The lock guards the list and keeps the printed count in step with it.
                lock (reports)
                {
                    reports.Add(report);
                    Console.WriteLine($"[{reports.Count}/{seeds.Length}] {report}");
                }
            });
        Summarise(reports, stopwatch.Elapsed);

        // Reports arrive in order of finishing, so the seeds are sorted.
        int[] failed = [.. reports.Where(report => report.Fault is not null).Select(report => report.Seed).Order()];
        // The minutes belong in the repeat, because the run's length can cut a round short and so
        // change what follows.
        foreach (int seed in failed)
            Console.Error.WriteLine($"To repeat a fault: soak --seed {seed} --runs 1 --minutes {minutes}");
        return failed is [] ? 0 : 1;
    }

    static void Summarise(List<SoakReport> reports, TimeSpan taken)
    {
        var table = new Table().AddColumn("What happened").AddColumn("Times", column => column.RightAligned());
        // Kinds are merged over all runs, and escaped because the table would read square brackets
        // as markup.
        foreach (var kind in reports.SelectMany(report => report.Tally).GroupBy(entry => entry.Key).OrderBy(kind => kind.Key))
            table.AddRow(Markup.Escape(kind.Key), $"{kind.Sum(entry => entry.Value):N0}");
        AnsiConsole.Write(table);
        Console.WriteLine($"{reports.Sum(report => report.Played.TotalHours):F1} hours of play in {reports.Count} runs took "
            + $"{taken.TotalSeconds:F0} s. Faults: {reports.Count(report => report.Fault is not null)}.");
    }
}
