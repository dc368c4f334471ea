/*
 * Judges the pacing of a campaign run by named figures, each read from its milestones or first
 * loss and held against inclusive bounds. A figure that cannot be told yet is null, which
 * IsMissedBy does not count as a miss.
 */
namespace Korvath.Tools;

/// <summary>A figure of a campaign and the range that the balance is meant to keep it in.</summary>
/// <param name="Measure">Gives none for a run too short to tell.</param>
public sealed record Target(string Name, double Least, double Most, Func<Campaign, double?> Measure)
{
    const double LatestFirstLoss = 12;

    public static readonly Target[] All =
    [
        new("first stage cleared, minutes", 0, 2, run => After(run, Curves.WavesPerStage)?.Time.TotalMinutes),
        new("first lost wave, minutes", 5, LatestFirstLoss, FirstLoss),
        new("longest stage, minutes", 0, 20, run => StageTimes(run).Max()?.TotalMinutes),
        new("last wave cleared, hours", 10, 18, run => After(run, Campaign.AllWaves)?.Time.TotalHours),
        new("top hero by then, level", 60, Curves.Heroes, run => After(run, Campaign.AllWaves)?.TopHero),
    ];

    public bool IsMissedBy(Campaign run) => Measure(run) is { } figure && (figure < Least || figure > Most);

    static Milestone? After(Campaign run, int waves) => run.Milestones.ElementAtOrDefault(waves - 1);

    /// <summary>
    /// A run without a loss is judged only once it has played beyond 12 minutes: at 11 it gives
    /// null, at 13 infinity, which exceeds the upper bound.
    /// </summary>
    static double? FirstLoss(Campaign run) =>
        run.FirstLoss?.TotalMinutes ?? (run.Played.TotalMinutes > LatestFirstLoss ? double.PositiveInfinity : null);

    static IEnumerable<TimeSpan?> StageTimes(Campaign run)
    {
        var ends = run.Milestones.Chunk(Curves.WavesPerStage).Select(stage => stage[^1].Time).ToArray();
        // Stage ends at 5 and 12 minutes give 5 and 7, the first counted from zero. The nullable
        // cast lets Max return null, not throw, when there are none.
        return ends.Zip(ends.Prepend(default), (end, start) => (TimeSpan?)(end - start));
    }
}
