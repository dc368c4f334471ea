namespace Korvath.Content;

/// <summary>An instrument: sine overtones that rise together and die away each at its own pace.</summary>
/// <param name="Attack">Seconds from silence to full strength.</param>
/// <param name="Overtones">Each one's multiple of the note, its strength, and how many e-folds it loses over the note.</param>
sealed record Timbre(float Attack, params (float Ratio, float Gain, float Decay)[] Overtones)
{
    public static readonly Timbre Pure = new(0.003f, (1, 1, 4));
    public static readonly Timbre Wood = new(0.001f, (1, 1, 6), (2.76f, 0.35f, 14), (5.4f, 0.12f, 24));
    public static readonly Timbre Marimba = new(0.002f, (1, 1, 5), (2, 0.15f, 8), (4, 0.25f, 16));
    public static readonly Timbre Harp = new(0.002f, (1, 1, 5), (2, 0.55f, 7), (3, 0.35f, 10), (4, 0.18f, 13), (5, 0.1f, 16));
    public static readonly Timbre Glass = new(0.002f, (1, 1, 5), (1.004f, 0.35f, 4), (2, 0.25f, 8), (3, 0.08f, 12));
    public static readonly Timbre Coin = new(0.001f, (1, 1, 5), (2.32f, 0.35f, 8), (3.9f, 0.12f, 12));
    public static readonly Timbre Flute = new(0.025f, (1, 1, 2.5f), (2, 0.3f, 3), (3, 0.12f, 4));

    public static readonly Timbre Horn = new(0.02f,
        (1, 1, 1.2f), (1.005f, 0.3f, 1.2f), (2, 0.7f, 1.6f), (3, 0.5f, 2), (4, 0.3f, 2.8f), (5, 0.16f, 3.6f), (6, 0.08f, 4.5f));
}
