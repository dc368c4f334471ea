namespace Tavrel.Platform;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    readonly string levelName;
    readonly float detune;

    internal Voice(SoundClip clip, string levelName, float detune) =>
        (Clip, this.levelName, this.detune) = (clip, levelName, detune);

    public SoundClip Clip { get; }

    /// <summary>Held between 0 and 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>It came to its end by itself, and was not stopped or paused.</summary>
    public bool HasPlayedOut { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>What the output multiplies the samples by.</summary>
    public float Gain => Volume * Mixer.GainOf(levelName);

    /// <summary>How fast the output plays them.</summary>
    public float Rate => Math.Max(Pitch * detune, .05f);

    public void Play()
    {
        (IsPlaying, HasPlayedOut) = (true, false);
        Mixer.Admit(this);
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Position) = (false, 0);

    internal void Advance(float seconds)
    {
        if (IsPlaying && (Position += seconds * Rate) >= Clip.Seconds)
            (IsPlaying, HasPlayedOut, Position) = (false, true, 0);
    }
}
