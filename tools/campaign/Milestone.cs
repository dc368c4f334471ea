namespace Korvath.Tools;

/// <summary>How a campaign stood at one moment. The counts run from its start.</summary>
public sealed record Milestone
{
    public TimeSpan Time { get; init; }

    /// <summary>The time spent pressing and dragging, with the short pause that follows each.</summary>
    public TimeSpan Busy { get; init; }

    public int Actions { get; init; }

    public int Losses { get; init; }

    /// <summary>As the player sees it, from 1.</summary>
    public int TopHero { get; init; }

    public int Slots { get; init; }

    public int GemsEarned { get; init; }

    /// <summary>Those in hand.</summary>
    public int Gems { get; init; }
}
