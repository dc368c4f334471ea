namespace Tavrel.Platform;

/// <summary>A mono sound, made by code when it is first heard. A headless run only needs to know how long it is.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public float Seconds => seconds;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>While this many are sounding, asking for another adds nothing.</summary>
    public int MostVoices { get; init; } = 4;

    /// <summary>Nor does asking again within this many seconds.</summary>
    public float ShortestGap { get; init; } = .03f;

    /// <summary>Each voice is detuned by up to this share, so that repeats do not drone.</summary>
    public float PitchSpread { get; init; }
}

/// <summary>Named clips that share one of the mixer's levels. Found in the catalogue under <see cref="KeyPrefix"/>.</summary>
public sealed record SoundGroup(string LevelName, IReadOnlyDictionary<string, SoundClip> Clips)
{
    public const string KeyPrefix = "Sounds/";
}
