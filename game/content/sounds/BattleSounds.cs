using static Korvath.Content.Note;

namespace Korvath.Content;

/// <summary>Heard many times a second, so each is brief, has no echo and keeps to a register of its own.</summary>
static class BattleSounds
{
    public static Synth BowShot() => new Synth()
        .Tone(Timbre.Harp, E4, 0.07f, gain: 0.7f, glide: 0.7f)
        .Noise(3200, 1200, 0.1f, gain: 0.9f, attack: 0.015f);

    public static Synth BowHit() => new Synth()
        .Tone(Timbre.Wood, C4, 0.08f, glide: 0.5f)
        .Noise(1500, 500, 0.035f, gain: 0.8f);

    public static Synth MagicShot() => new Synth()
        .Tone(Timbre.Flute, E6, 0.11f, glide: 0.4f)
        .Noise(1200, 3600, 0.1f, gain: 0.3f, attack: 0.03f);

    public static Synth MagicHit() => new Synth()
        .Tone(Timbre.Pure, C5, 0.08f, glide: 0.4f)
        .Noise(2600, 700, 0.11f, gain: 0.7f)
        .Tone(Timbre.Glass, C7, 0.07f, at: 0.015f, gain: 0.12f);

    public static Synth Bounty() => new Synth()
        .Tone(Timbre.Coin, G6, 0.07f, gain: 0.7f)
        .Tone(Timbre.Coin, D7, 0.16f, at: 0.035f);
}
