/*
 * Draws one line of waves cleared against hours played for each run, and saves the chart as a PNG.
 */
using ScottPlot;

namespace Korvath.Tools;

static class CampaignPlot
{
    const string FontName = "Korvath";

    public static void Save(IEnumerable<Campaign> runs, string path)
    {
        // The game's own lettering, since a build machine may have no fonts at all.
        Fonts.AddFontFile(FontName, new ShippedFolder().Locate("fonts/OpenSans-ExtraBold.ttf"));
        var plot = new Plot();
        foreach (var run in runs)
        {
            // The leading zero starts each line at the origin and makes the index equal the waves
            // cleared: three milestones give four points, at heights 0 to 3.
            double[] hours = [0, .. run.Milestones.Select(wave => wave.Time.TotalHours)];
            var line = plot.Add.ScatterLine(hours, Generate.Consecutive(hours.Length));
            (line.LegendText, line.LineWidth) = ($"seed {run.Seed}", 2);
        }
        plot.XLabel("Hours of play");
        plot.YLabel("Waves cleared");
        plot.ShowLegend(Alignment.LowerRight);
        plot.Axes.Left.Label.Bold = plot.Axes.Bottom.Label.Bold = false;
        plot.Font.Set(FontName);
        plot.SavePng(path, 900, 520);
    }
}
