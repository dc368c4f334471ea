/*
 * Turns finished runs into console tables: Chapters gives one run a row for each chapter, and
 * Figures sets all runs side by side, a column each. Both read the milestones, whose counts run on
 * from the start of play.
 */
using Spectre.Console;

namespace Korvath.Tools;

static class CampaignReport
{
    public static Table Chapters(Campaign run)
    {
        var table =
            NewTable("chapter", "ends at", "minutes", "lost waves", "top hero", "slots", "gems won", "gems held", "busy");
        // The first chapter is measured from this blank milestone, and each later one from the end
        // of the chapter before.
        var from = new Milestone();
        // A run that stopped within a chapter leaves a shorter last chunk, which still gets its
        // row.
        foreach (var (index, waves) in run.Milestones.Chunk(Campaign.WavesPerChapter).Index())
        {
            var to = waves[^1];
            // Total hours are used because the hours part of a TimeSpan starts again after a day:
            // 25 hours and 7 minutes show as 25:07.
            table.AddRow($"{index + 1}", $"{(int)to.Time.TotalHours}:{to.Time:mm}", $"{(to.Time - from.Time).TotalMinutes:F0}",
                $"{to.Losses - from.Losses}", $"{to.TopHero}", $"{to.Slots}", $"{to.GemsEarned - from.GemsEarned}", $"{to.Gems}",
                $"{(to.Busy - from.Busy) / (to.Time - from.Time):P0}");
            from = to;
        }
        return table.Title($"Seed {run.Seed}");
    }

    public static Table Figures(Campaign[] runs)
    {
        var table = NewTable(["", "target", .. runs.Select(run => $"seed {run.Seed}")]);
        table.Columns[0].LeftAligned();
        foreach (var target in Target.All)
            Row(target.Name, $"{target.Least} to {target.Most}",
                run => target.IsMissedBy(run) ? $"[red]{target.Measure(run):0.#} ![/]" : $"{target.Measure(run):0.#}");
        // A use that only some runs paid for still gets a row, with 0 for the others.
        foreach (string use in runs.SelectMany(run => run.GemsSpent.Keys).Distinct())
            Row($"gems spent on {use}", "", run => $"{run.GemsSpent.GetValueOrDefault(use)}");
        Row("waves fought past the end", "", run => $"{run.WavesPastTheEnd}");
        Row("of those, lost", "", run => $"{run.LossesPastTheEnd}");
        // Left blank for a run that cleared no wave.
        Row("actions a minute", "", run => run.Milestones is [.., var end] ? $"{end.Actions / end.Time.TotalMinutes:F0}" : "");
        Row("times real time, by the clock", "", run => $"{run.Played / run.WallTime:F0}");
        // Without a CPU time the quotient is null and the cell stays empty.
        Row("times real time, by thread CPU", "", run => $"{run.Played / run.CpuTime:F0}");
        return table;

        void Row(string name, string target, Func<Campaign, string> figure) =>
            table.AddRow([name, target, .. runs.Select(figure)]);
    }

    static Table NewTable(params string[] columns) =>
        new Table().Border(TableBorder.Markdown).AddColumns([.. columns.Select(name => new TableColumn(name).RightAligned())]);
}
