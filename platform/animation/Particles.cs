namespace Tavrel.Platform;

/// <summary>A particle effect: emitters that play together and move with their node. Its pictures always face the viewer.</summary>
public sealed class Particles(params Emitter[] emitters) : Drawable
{
    readonly float end = emitters.Max(emitter => emitter.End);

    public ReadOnlySpan<Emitter> Emitters => emitters;

    public bool PlaysWhenActivated { get; init; }

    /// <summary>Until the last particle has died, or for ever with a looping emitter.</summary>
    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    /// <summary>Differs from play to play, so that no two look alike.</summary>
    public int Seed { get; private set; }

    public void Play() => (IsPlaying, Time, Seed) = (true, 0, Seed * 31 + (int)Clock.Frame);

    /// <summary>Also clears the particles that are in the air.</summary>
    public void Stop() => IsPlaying = false;

    protected override void WhenActivated()
    {
        base.WhenActivated();
        if (PlaysWhenActivated)
            Play();
    }

    protected override void WhenDeactivated()
    {
        base.WhenDeactivated();
        Stop();
    }

    internal override void Animate(float dt)
    {
        if (IsPlaying && (Time += dt) >= end)
            Stop();
    }
}
