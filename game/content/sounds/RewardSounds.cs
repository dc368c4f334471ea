/*
 * Builds longer recipes for a won or lost fight, chests, coins and gems. Sounds wraps each with
 * Jingle, which allows two voices at least 0.2 s apart. Echo stands last wherever it is used,
 * because it repeats only the layers added before it, and it lengthens the sound by three delays.
 */
using static Korvath.Content.Note;

namespace Korvath.Content;

/// <summary>The end of a fight and what it pays.</summary>
static class RewardSounds
{
    /// <summary>
    /// The fanfare's last note starts at 0.36 s and ends at 0.49 s, just before the chord at 0.5 s.
    /// </summary>
    public static Synth Win() => new Synth()
        .Notes(Timbre.Horn, [G4, C5, E5, D5], step: 0.12f, length: 0.13f)
        .Notes(Timbre.Horn, [C4, E5, G5], step: 0, length: 0.7f, at: 0.5f, gain: 0.6f)
        .Tone(Timbre.Wood, C3, 0.4f, at: 0.5f)
        .Notes(Timbre.Glass, [C6, E6, G6, C7], step: 0.07f, length: 0.4f, at: 0.56f, gain: 0.3f)
        .Echo(0.11f, 0.22f);

    /// <summary>
    /// The third note ends at 0.4 + 0.22 = 0.62 s, exactly where the sagging horn and the minor
    /// chord come in.
    /// </summary>
    public static Synth Lose() => new Synth()
        .Notes(Timbre.Horn, [G4, EFlat4, D4], step: 0.2f, length: 0.22f)
        .Tone(Timbre.Horn, C4, 0.65f, at: 0.62f, glide: 0.94f)
        .Notes(Timbre.Harp, [C3, EFlat3, G3], step: 0.03f, length: 0.6f, at: 0.62f, gain: 0.4f)
        .Echo(0.12f, 0.2f);

    public static Synth ChestAppear() => new Synth()
        .Noise(300, 2400, 0.42f, gain: 1.4f, attack: 0.25f)
        .Notes(Timbre.Harp, [C4, D4, G4, A4, D5], step: 0.06f, length: 0.3f, gain: 0.4f)
        .Echo(0.09f, 0.25f);

    public static Synth ChestLand() => new Synth()
        .Tone(Timbre.Wood, G3, 0.22f, glide: 0.5f)
        .Noise(900, 250, 0.12f, gain: 1.2f)
        .Tone(Timbre.Wood, C4, 0.1f, at: 0.15f, gain: 0.5f, glide: 0.7f)
        .Notes(Timbre.Coin, [A6, E6, G6], step: 0.055f, length: 0.09f, at: 0.04f, gain: 0.15f);

    /// <summary>
    /// Flute and harp end together at 0.65 s: 0.1 + 0.55 for one, 0.1 + 5 × 0.04 + 0.35 for the
    /// other. The echo adds 0.3 s.
    /// </summary>
    public static Synth ChestOpen() => new Synth()
        .Notes(Timbre.Wood, [E4, A4], step: 0.05f, length: 0.06f, gain: 1.4f)
        .Noise(800, 4500, 0.3f, at: 0.06f, gain: 0.4f, attack: 0.1f)
        .Notes(Timbre.Flute, [C5, G5], step: 0, length: 0.55f, at: 0.1f, gain: 0.45f)
        .Notes(Timbre.Harp, [G5, A5, C6, D6, E6, G6], step: 0.04f, length: 0.35f, at: 0.1f, gain: 0.5f)
        .Echo(0.1f, 0.3f);

    // Two runs at different paces, so that the coins tumble rather than tick.
    public static Synth Coins() => new Synth()
        .Notes(Timbre.Coin, [E6, A6, G6, C7, A6, D7, C7, E7], step: 0.068f, length: 0.14f)
        .Notes(Timbre.Coin, [C7, E6, D7, G6, A6], step: 0.101f, length: 0.1f, at: 0.03f, gain: 0.5f)
        .Echo(0.05f, 0.2f);

    public static Synth Gems() => new Synth()
        .Notes(Timbre.Glass, [A5, E6, D6, A6], step: 0.1f, length: 0.45f)
        .Echo(0.13f, 0.33f);
}
