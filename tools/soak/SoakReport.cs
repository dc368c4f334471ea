namespace Korvath.Tools;

/// <param name="Fingerprint">Sums up all that the game logged and saved. The same seed always gives the same one.</param>
/// <param name="Tally">How often each kind of noise was made, and each popup seen.</param>
/// <param name="Fault">What went wrong and what led up to it; none for a sound run.</param>
public sealed record SoakReport(int Seed, TimeSpan Played, int FirstWave, int LastWave, string Fingerprint,
    IReadOnlyDictionary<string, int> Tally, string? Fault)
{
    public override string ToString() =>
        $"seed {Seed}: {Played.TotalMinutes:F0} min, waves {FirstWave + 1} to {LastWave + 1}, {Fingerprint}, "
        + (Fault is null ? "sound" : $"FAULT: {Fault}");
}
