/*
 * Builds recipes for taps, hero moves, purchases and merges, a new Synth on each call. Sounds
 * wraps them with Answer, which sets their loudness and limits repeats. Render rescales the
 * finished mix, so a gain here only balances a layer against its neighbours.
 */
using static Korvath.Content.Note;

namespace Korvath.Content;

/// <summary>The answers to the player's finger.</summary>
static class BoardSounds
{
    public static Synth Click() => new Synth()
        .Tone(Timbre.Wood, A5, 0.06f, glide: 0.85f)
        .Tone(Timbre.Pure, A4, 0.05f, gain: 0.6f);

    /// <summary>
    /// The pitch climbs from 392 Hz to 2.6 times that, about 1019 Hz.
    /// </summary>
    public static Synth PickUp() => new Synth().Tone(Timbre.Marimba, G4, 0.12f, glide: 2.6f);

    public static Synth PutDown() => new Synth()
        .Tone(Timbre.Marimba, C5, 0.12f, glide: 0.45f)
        .Noise(700, 300, 0.04f, at: 0.04f, gain: 0.5f);

    public static Synth Buy() => new Synth()
        .Tone(Timbre.Pure, G3, 0.09f, gain: 0.7f, glide: 0.6f)
        .Notes(Timbre.Marimba, [C5, G5], step: 0.06f, length: 0.18f)
        .Tone(Timbre.Coin, E7, 0.15f, at: 0.06f, gain: 0.2f);

    public static Synth Unwrap() => new Synth()
        .Noise(900, 3000, 0.06f)
        .Tone(Timbre.Pure, C4, 0.07f, glide: 3)
        .Notes(Timbre.Flute, [A5, G5, C6], step: 0.06f, length: 0.12f, at: 0.06f, gain: 0.7f)
        .Echo(0.08f, 0.2f);

    /// <summary>
    /// The harp notes start at 0.02, 0.065 and 0.11 s, and the glass at 0.155 s continues them as a
    /// fourth beat.
    /// </summary>
    public static Synth Merge() => new Synth()
        .Tone(Timbre.Pure, G3, 0.12f, glide: 2)
        .Noise(600, 4000, 0.16f, gain: 0.4f, attack: 0.06f)
        .Notes(Timbre.Harp, [E5, G5, C6], step: 0.045f, length: 0.2f, at: 0.02f, gain: 0.7f)
        .Tone(Timbre.Glass, E6, 0.3f, at: 0.155f, gain: 0.7f)
        .Echo(0.07f, 0.25f);
}
