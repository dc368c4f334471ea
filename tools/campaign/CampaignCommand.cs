/*
 * Defines the campaign command, which plays one campaign for each seed in parallel, prints the
 * tables and turns the outcome into an exit code. PlayAll returns the finished runs in seed order,
 * and Report passes them to the tables, the frame comparison and the plot. Failed runs, missed
 * targets and a plot that could not be written are gathered as faults, and a single one makes the
 * exit code 1.
 */
using System.CommandLine;
using Spectre.Console;

namespace Korvath.Tools;

public static class CampaignCommand
{
    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed")
        {
            Description = "Of the game's dice and the bot's. Several are played side by side.",
            HelpName = "N...",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1],
        };
        var waves = new Option<int>("--waves")
        {
            Description = "Stop after this many. A whole campaign plays on for a while beyond its last wave.",
            HelpName = "N",
            DefaultValueFactory = _ => Campaign.AllWaves,
        };
        waves.Validators.Add(given =>
        {
            // Only a number out of range is reported here, such as 0. Text that is no number fails
            // TryParse and is left to the option's own parsing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count is < 1 or > Campaign.AllWaves)
                given.AddError($"There are 1 to {Campaign.AllWaves} waves.");
        });
        var plot = new Option<FileInfo>("--plot") { Description = "Draw waves against time, as a PNG.", HelpName = "FILE" };
        var command = new Command("campaign", "Let a bot play the game from its first launch, and check the balance.")
        {
            seeds, waves, plot,
        };
        command.SetAction(parsed =>
            Report(PlayAll(parsed.GetRequiredValue(seeds), parsed.GetValue(waves)), parsed.GetValue(plot)));
        return command;
    }

    /// <summary>
    /// ToArray adds all the progress bars before any run starts, so they stand in seed order.
    /// AsOrdered keeps the results in that order too, which matters because CompareFrames takes the
    /// first run for its figures.
    /// </summary>
    static Campaign[] PlayAll(int[] seeds, int waves) => AnsiConsole.Progress().AutoClear(true).Start(progress =>
        seeds.Select(seed => (Seed: seed, Bar: progress.AddTask($"Seed {seed}", maxValue: waves))).ToArray()
            .AsParallel().AsOrdered()
            .Select(run => Campaign.Run(run.Seed, waves, cleared => run.Bar.Value = cleared)).ToArray());

    static int Report(Campaign[] runs, FileInfo? plot)
    {
        // Widens a narrow or redirected console so that the many columns have room.
        AnsiConsole.Profile.Width = Math.Max(AnsiConsole.Profile.Width, 110);
        foreach (var run in runs)
            AnsiConsole.Write(CampaignReport.Chapters(run));
        AnsiConsole.Write(CampaignReport.Figures(runs));
        CompareFrames(runs);
        // Building this list also draws the plot, so the picture is attempted even when runs have
        // failed.
        string[] faults =
        [
            .. runs.Where(run => run.Fault is not null).Select(run => $"Seed {run.Seed} failed. {run.Fault}"),
            .. runs.SelectMany(run => Target.All.Where(target => target.IsMissedBy(run))
                .Select(target => $"Seed {run.Seed} misses a target: {target.Name}.")),
            .. plot is null ? [] : Plot(runs, plot),
        ];
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Length == 0 ? 0 : 1;
    }

    /// <summary>The first chapters are played again side by side, as the whole campaigns were, so that both meet one load.</summary>
    static void CompareFrames(Campaign[] runs)
    {
        // Null means that the first run had no fitting frame in the last chapter, as when --waves
        // stops it earlier. Nothing is replayed then.
        if (runs[0].FrameCosts.Microseconds(Curves.Chapters - 1) is not { } last)
            return;
        // Only the first replay is read below; the others are there for the load they make.
        var again = runs.AsParallel().AsOrdered().Select(run => run.FirstChapterAgain()).ToArray();
        double? first = again[0].FrameCosts.Microseconds(0);
        Console.WriteLine($"A frame with {FrameCosts.FewestFigures} to {FrameCosts.MostFigures} figures takes {first:F1} µs "
            + $"in the first chapter and {last:F1} µs in the last: {runs[0].LastChapterToFirst(again[0]):F2} times as long.");
    }

    /// <returns>What went wrong, if anything.</returns>
    static string[] Plot(Campaign[] runs, FileInfo file)
    {
        try
        {
            file.Directory?.Create();
            CampaignPlot.Save(runs, file.FullName);
            return [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Handed back as a fault, so the tables stay printed and the exit code still tells of
            // it.
            return [fault.Message];
        }
    }
}
