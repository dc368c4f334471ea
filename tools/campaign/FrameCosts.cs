using System.Diagnostics;

namespace Korvath.Tools;

/// <summary>Times the battle frames that have about as many figures, so that chapters can be compared.</summary>
public sealed class FrameCosts
{
    public const int FewestFigures = 9, MostFigures = 11;

    readonly List<int>[] ticks = [.. Enumerable.Range(0, Curves.Chapters).Select(_ => new List<int>())];
    long last = Stopwatch.GetTimestamp();

    /// <summary>To be called after every frame.</summary>
    public void Note(Level level, int chapter)
    {
        long spent = Stopwatch.GetTimestamp() - last;
        int figures = level.Enemies.Count;
        for (int i = 0; i < level.BoardItems.Count; i++)
            figures += level.BoardItems[i].HasHero ? 1 : 0;
        if (figures is >= FewestFigures and <= MostFigures && !level.IsPaused && chapter < ticks.Length)
            ticks[chapter].Add(int.CreateSaturating(spent));
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>The median, which the frames that lost the processor do not move. None without such a frame.</summary>
    public double? Microseconds(int chapter) =>
        ticks[chapter] is [_, ..] all ? all.Order().ElementAt(all.Count / 2) * 1e6 / Stopwatch.Frequency : null;
}
