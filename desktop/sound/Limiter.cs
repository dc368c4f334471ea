namespace Korvath.Desktop;

/// <summary>Turns the mix down for as long as it would clip, and lets it come back gently.</summary>
public struct Limiter
{
    public const float Ceiling = .95f;

    /// <summary>SDL clips as it adds the voices up, so they reach it this many times quieter.</summary>
    public const float Headroom = 64;

    const float RecoverySeconds = .15f;

    float peak;

    public void Apply(Span<float> mix, int samplesPerSecond)
    {
        float decay = MathF.Exp(-1 / (RecoverySeconds * samplesPerSecond));
        foreach (ref float sample in mix)
        {
            sample *= Headroom;
            peak = Math.Max(Math.Max(peak * decay, Ceiling), Math.Abs(sample));
            sample *= Ceiling / peak;
        }
    }
}
