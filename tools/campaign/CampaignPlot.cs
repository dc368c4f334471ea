using ScottPlot;

namespace Korvath.Tools;

static class CampaignPlot
{
    public static void Save(IEnumerable<Campaign> runs, string path)
    {
        var plot = new Plot();
        foreach (var run in runs)
        {
            double[] hours = [0, .. run.Milestones.Select(wave => wave.Time.TotalHours)];
            var line = plot.Add.ScatterLine(hours, Generate.Consecutive(hours.Length));
            (line.LegendText, line.LineWidth) = ($"seed {run.Seed}", 2);
        }
        plot.XLabel("Hours of play");
        plot.YLabel("Waves cleared");
        plot.ShowLegend(Alignment.LowerRight);
        plot.SavePng(path, 900, 520);
    }
}
