namespace Tavrel.Platform;

/// <summary>One state of an <see cref="Animator"/>: a pose as a function of progress from 0 to 1, with events on the way.</summary>
public sealed class Clip(string name, float seconds, Action<float>? pose = null)
{
    readonly List<(float Progress, Action Raise)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The clip that follows. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that starts this clip, or starts it over.</summary>
    public string? Trigger { get; init; }

    /// <summary>The bool that starts this clip. When it is cleared, <see cref="Next"/> or else the first clip takes over.</summary>
    public string? While { get; init; }

    /// <summary>The clips that it may interrupt. By default a trigger interrupts any, and a bool only the first.</summary>
    public string[]? From { get; init; }

    public IReadOnlyList<(float Progress, Action Raise)> Events => events;

    /// <summary>Adds an event. It is raised exactly once on each pass, however long the frames are.</summary>
    public Clip At(float progress, Action raise)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Progress <= progress) + 1, (progress, raise));
        return this;
    }

    internal void Pose(float progress) => pose?.Invoke(progress);
}
