/*
 * Lists the emitters that make up each hit; Effects.Register turns every row into a template. A
 * row combines the gestures of Emitters with the pictures of Sparks and adjusts a gesture by
 * "with" where its defaults don't suit. Colours and bursts are kept in fields above the table.
 */
using static Korvath.Content.Emitters;
using static Korvath.Content.Palette;
using static Korvath.Content.Sparks;

namespace Korvath.Content;

/// <summary>
/// What each arrow leaves on its target. Dozens play at once, so they are short and their pieces few and small.
/// </summary>
static class HitEffects
{
    static readonly Color Ember = 0xFF7A1A, Yellow = 0xFFE23A, Frost = 0x8FE8FF;
    static readonly Color Pink = 0xFF8AD8, Violet = 0xC583FF, Lime = 0x9CF03E;

    /// <summary>
    /// Burst makes a new picture on each call, so each colouring is made once here and shared by
    /// the rows. These fields must stay above All: static fields are set in the order they are
    /// written, and the table would otherwise take null.
    /// </summary>
    static readonly Sprite Blow = Burst(0xFFDD35, 0xF2601A), Blaze = Burst(0xFF9A24, 0xC4261C), Chill = Burst(0x8FE8FF, 0x2470DC),
        Charm = Burst(0xFFA6E6, 0x9A38E0), Sap = Burst(0xB8F55A, 0x1F9448), Clash = Burst(0xDDE8FF, 0x5A62B8);

    /// <summary>
    /// Bursts are passed without a colour, as Flash then uses white and leaves their own colours
    /// alone. Flash also allows any angle from 0 to 360, so the two slashes of ArrowHit_6 can cross
    /// each other, while the bolt of ArrowHit_16 is held within 15 degrees of upright. ArrowHit_15
    /// spreads its three slashes over a Duration of .14.
    /// </summary>
    public static readonly Dictionary<VFXType, Emitter[]> All = new()
    {
        [VFXType.ArrowHit_1] = [Flash(Blow, .62f), Rubble(Chip, 4, .15f, 0xD5D2EA, 0xB3B2D2)],
        [VFXType.ArrowHit_2] = [Flash(Blow, .66f), Spray(Streak, 5, .24f, White, Yellow)],
        [VFXType.ArrowHit_3] = [Flash(Clash, .62f), Flash(Slash, 1.05f), Spray(Twinkle, 3, .2f, Frost)],
        [VFXType.ArrowHit_4] = [Flash(Blaze, .78f), Rising(Flame, 4, .28f, Ember, Yellow)],
        [VFXType.ArrowHit_5] = [Flash(Chill, .7f), Spray(Shard, 5, .24f, Frost, White)],
        [VFXType.ArrowHit_6] = [Flash(Clash, .55f), Flash(Slash, .9f, 0xFF3A48) with { Count = 2 }, Spray(Dot, 4, .08f, White)],
        [VFXType.ArrowHit_7] = [Shock(1.15f, White), Flash(Blow, .82f), Rubble(Star, 3, .22f, Gold)],
        [VFXType.ArrowHit_8] = [Flash(Charm, .7f), Spray(Star, 5, .22f, Yellow, Pink)],
        [VFXType.ArrowHit_9] = [Flash(Blow, .8f), Rubble(Streak, 7, .3f, Gold, Cream)],
        [VFXType.ArrowHit_10] = [Flash(Sap, .72f), Spray(Leaf, 6, .23f, Lime, 0x4FD45A) with { Life = (.4f, .55f) }],
        [VFXType.ArrowHit_11] = [Flash(Blow, .75f), Flash(Slash, 1.2f, Cream), Spray(Twinkle, 5, .26f, Gold, White)],
        [VFXType.ArrowHit_12] = [Smoke(3, .42f, 0x8A7484), Flash(Blaze, .95f), Rubble(Chip, 5, .17f, Ember, 0x8A5A5A)],
        [VFXType.ArrowHit_13] = [Smoke(3, .4f, Lime), Flash(Sap, .62f), Rising(Ring, 5, .18f, Lime, Violet)],
        [VFXType.ArrowHit_14] = [Shock(1.1f, Frost), Flash(Flake, .8f), Spray(Flake, 4, .22f, White)],
        [VFXType.ArrowHit_15] = [Flash(Charm, .62f), Flash(Slash, 1.15f) with { Count = 3, Duration = .14f }],
        [VFXType.ArrowHit_16] =
            [Flash(Chill, .72f), Flash(Bolt, .95f, Yellow) with { Angle = (-15, 15) }, Spray(Bolt, 4, .28f, Yellow)],
        [VFXType.ArrowHit_17] = [Shock(1.1f, Violet), Flash(Charm, .78f), Spray(Slash, 4, .34f, Cream, Violet)],
        [VFXType.ArrowHit_18] = [Shock(1.2f, Ember), Flash(Blaze, .9f), Rising(Leaf, 6, .26f, Yellow, Ember, 0xFF4A3C)],
        [VFXType.ArrowHit_19] = [Smoke(3, .42f, 0xDDF6FF), Flash(Chill, .95f), Rubble(Shard, 6, .27f, Frost, White)],
        [VFXType.ArrowHit_20] =
            [Shock(1.3f, Yellow), Flash(Blow, 1), Flash(Twinkle, 1.15f), Spray(Twinkle, 6, .26f, Yellow, White)],
    };
}
