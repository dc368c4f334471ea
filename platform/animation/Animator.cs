namespace Tavrel.Platform;

/// <summary>A state machine of clips that begins with the first. Deactivation resets it, all but its speed.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    /// <summary>In seconds. Taking one loop off a vast step would change nothing, and the frame would never end.</summary>
    const float LongestStep = 600;

    readonly HashSet<string> triggers = [], bools = [];
    int nextEvent, entries;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip Current { get; private set; } = clips[0];

    public float Progress { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Puts the rest pose back before each clip, so that a clip need only move what it cares about.</summary>
    public Action? Rest { get; init; }

    /// <summary>It stays set until a clip takes it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    public void Play(string clipName, float progress = 0) => Enter(Named(clipName), progress);

    protected override void WhenActivated() => Enter(Current, Progress);

    protected override void WhenDeactivated()
    {
        triggers.Clear();
        bools.Clear();
        (Current, Progress) = (clips[0], 0);
        entries++;
    }

    internal override void Animate(float dt)
    {
        if (Wanted() is { } wanted)
            Enter(wanted, 0);
        for (float left = Math.Min(dt * Speed, LongestStep); left > 0 && Progress < 1;)
        {
            float toEnd = (1 - Progress) * Current.Seconds;
            Progress = left >= toEnd ? 1 : Progress + left / Current.Seconds;
            left -= toEnd;
            Current.Pose(Progress);
            if (!RaiseEvents())
                return;
            if (Progress >= 1 && (Current.Loops || Current.Next is not null) && !IsHeldByBool)
                Enter(Current.Loops ? Current : Named(Current.Next!), 0);
        }
    }

    bool IsHeldByBool => Current is { Loops: false, While: not null };

    /// <returns>False when an event switched the animator off or to another clip.</returns>
    bool RaiseEvents()
    {
        int entry = entries;
        while (entry == entries && nextEvent < Current.Events.Count && Current.Events[nextEvent].Progress <= Progress)
            Log.Guard(Current.Events[nextEvent++].Raise);
        return entry == entries;
    }

    Clip? Wanted()
    {
        if (triggers.Count > 0)
            foreach (var clip in clips)
                if (clip.Trigger is { } trigger && (clip.From?.Contains(Current.Name) ?? true) && triggers.Remove(trigger))
                    return clip;
        if (Current.While is { } condition)
            return bools.Contains(condition) ? null : Current.Next is { } next ? Named(next) : clips[0];
        if (bools.Count > 0)
            foreach (var clip in clips)
                if (clip.While is { } name && (clip.From?.Contains(Current.Name) ?? Current == clips[0]) && bools.Contains(name))
                    return clip;
        return null;
    }

    void Enter(Clip clip, float progress)
    {
        (Current, Progress, nextEvent) = (clip, progress, 0);
        entries++;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Progress < progress)
            nextEvent++;
        Rest?.Invoke();
        clip.Pose(progress);
    }

    Clip Named(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        throw new ArgumentException($"{Node} has no clip {name}.");
    }
}
