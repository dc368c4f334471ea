namespace Korvath.Tools;

/// <summary>A figure of a campaign and the range that the balance is meant to keep it in.</summary>
/// <param name="Measure">Gives none for a run too short to tell.</param>
public sealed record Target(string Name, double Least, double Most, Func<Campaign, double?> Measure)
{
    public static readonly Target[] All =
    [
        new("first stage cleared, minutes", 0, 2, run => run.Milestones.ElementAtOrDefault(Curves.WavesPerStage - 1)?.Time.TotalMinutes),
        new("first lost wave, minutes", 5, 12, run => run.FirstLoss?.TotalMinutes ?? (run.Played.TotalMinutes > 12 ? double.PositiveInfinity : null)),
        new("longest stage, minutes", 0, 20, run => StageTimes(run).Max()?.TotalMinutes),
        new("last wave cleared, hours", 10, 18, run => End(run)?.Time.TotalHours),
        new("top hero by then, level", 60, Curves.Heroes, run => End(run)?.TopHero),
    ];

    public bool IsMissedBy(Campaign run) => Measure(run) is { } figure && (figure < Least || figure > Most);

    static Milestone? End(Campaign run) => run.Milestones.ElementAtOrDefault(Campaign.AllWaves - 1);

    static IEnumerable<TimeSpan?> StageTimes(Campaign run)
    {
        var ends = run.Milestones.Chunk(Curves.WavesPerStage).Select(stage => stage[^1].Time).ToArray();
        return ends.Zip(ends.Prepend(default), (end, start) => (TimeSpan?)(end - start));
    }
}
