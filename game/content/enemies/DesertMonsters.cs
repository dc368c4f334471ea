/*
 * Defines the three desert monsters as data: a height, a body drawn by a lambda, limbs that move
 * against it, and a gait and a death. The lambdas run when a mesh is first asked for, not when the
 * fields are initialised. Limbs are drawn in the body's coordinates, and Limb shifts them by the
 * pivot, so the parts meet without further offsets.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class DesertMonsters
{
    static readonly Paint Succulent = new(0x6EDC6A, 0x1F9A55), Chitin = new(0xB074FF, 0x5C34C0, Gloss: 1);
    /// <summary>
    /// Linen is read at once by the call to Feet in Mummy, unlike paints used inside lambdas, so it
    /// must stay declared above that field.
    /// </summary>
    static readonly Paint Linen = new(0xFFFBEA, 0xDCCBB0), Sting = new(0xFF7A5A, 0xE82438, Gloss: 1);

    public static readonly Monster Cactus = new("Cactus", .94f, b =>
    {
        // The head is the whole trunk, and the pot's profile below it is given in pairs of radius
        // and height.
        b.Head(V(0, .45f, 0), V(.25f, .38f, .23f), Succulent).Glare(.1f, .09f, .064f, White).Grin(-.06f, .09f, .07f, teeth: 3);
        b.Lathe(Origin, new Paint(0xF08A4A, 0xB8502E), 10, 0, 0, .17f, 0, .21f, .14f, .26f, .15f, .26f, .23f, .18f, .23f);
        // The flower sits at the top of the head, .45 + .38 = .83, and must move if the head's
        // centre or height changes.
        using (b.At(V(-.08f, .83f, .1f), rx: -35))
        {
            b.Star(Origin, 5, .15f, .09f, .03f, new Paint(0xFFB0E0, 0xFF5FB8, Glow: .5f));
            b.Ball(V(0, 0, .03f), .045f, Paint.Solid(Yellow).NoLine, 6);
        }

        b.Pair(() => b.Spike(V(.15f, .7f, .05f), V(.27f, .82f, .08f), .025f, Bone.Thin));
    },
    new Limb(V(0, .4f, 0), Gaits.Nod, b => b.Pair(() =>
    {
        b.Tube(V(.18f, .38f, 0), V(.39f, .33f, 0), V(.36f, .64f, .02f), Succulent, 7, .07f, .08f, .085f, .05f);
        b.Spike(V(.37f, .6f, .02f), V(.4f, .76f, .04f), .025f, Bone.Thin);
    })))
    { Walk = Gaits.Pogo, Death = Deaths.Shrivel, StrideSeconds = .8f, Footprint = .3f };

    public static readonly Monster Scorpion = new("Scorpion", .88f, b =>
    {
        b.Head(V(0, .24f, .05f), V(.28f, .21f, .26f), Chitin).Glare(.11f, .05f, .068f, Yellow).Grin(-.07f, .08f, .06f);
        b.Pair(() =>
        {
            // Two legs on a side, the second set .1 further back; Pair mirrors them to make four.
            for (int i = 0; i < 2; i++)
                b.Horn(V(.2f, .2f, -.1f * i), V(.4f, .36f + i * .08f, -.1f * i), V(.44f, .08f + i * .14f, -.12f * i),
                    .04f, 0x4A2399);
        });
    },
    new(V(0, .3f, -.15f), Gaits.Nod, b =>
    {
        // The tail's balls overlap to look joined: the first two are about .17 apart, while their
        // radii add up to .215. Keep that when moving one.
        foreach (var (x, y, z, size) in new[] { (.05f, .46f, -.2f, .115f), (.12f, .61f, -.18f, .1f), (.1f, .75f, -.1f, .09f) })
            b.Ball(V(x, y, z), size, Chitin, 8);
        b.Horn(V(.04f, .8f, -.03f), V(-.16f, .9f, .04f), V(-.2f, .62f, .1f), .085f, Sting);
    }),
    new(V(0, .14f, .1f), Gaits.Arms, b => b.Pair(() =>
    {
        b.Ball(V(.31f, .13f, .28f), .1f, Sting, 8);
        b.Horn(V(.35f, .16f, .28f), V(.46f, .28f, .3f), V(.36f, .42f, .32f), .07f, Sting);
        b.Spike(V(.28f, .17f, .32f), V(.25f, .35f, .34f), .05f, Sting);
    })))
    { Walk = Gaits.Scuttle, Death = Deaths.Flip, StrideSeconds = .5f, Footprint = .42f };

    public static readonly Monster Mummy = new("Mummy", .88f, b =>
    {
        b.Ball(V(0, .25f, 0), V(.19f, .2f, .16f), Linen, 10);
        b.Head(V(0, .6f, .02f), V(.27f, .25f, .24f), 0x4E7A70).Glare(.105f, -.005f, .064f, 0xC8FF5A);
        b.Ball(V(0, .75f, 0), V(.24f, .14f, .22f), Linen, 11);
        // The slopes alternate in sign so that neighbouring wraps cross. Each radius has to be a
        // little over the body's own at that height: at .32 the trunk is about .18 wide from its
        // middle, and the wrap .2.
        Bandage(b, y: .73f, radius: .265f, slope: 11);
        Bandage(b, y: .47f, radius: .255f, slope: -9);
        Bandage(b, y: .32f, radius: .2f, slope: 16);
        Bandage(b, y: .18f, radius: .195f, slope: -13);
        b.Plate(V(-.24f, .7f, 0), .02f, Linen, 0, 0, -.1f, .08f, -.22f, -.02f, -.2f, -.14f, -.11f, -.03f, 0, -.09f);
    },
    Feet(.1f, .085f, Linen),
    new(V(0, .34f, 0), Gaits.Nod, b =>
        b.Pair(() => b.Tube(V(.16f, .33f, 0), V(.3f, .4f, .15f), V(.28f, .34f, .34f), Linen, 6, .06f, .07f, .06f))))
    { Walk = Gaits.Lurch, Death = Deaths.Unwind, StrideSeconds = .85f, Footprint = .3f };

    static void Bandage(MeshBuilder b, float y, float radius, float slope)
    {
        // The profile's ends turn in by .05, which buries the edges in the body and leaves no open
        // rim. The tilt lasts until the using block ends.
        using (b.At(V(0, y, .02f), rx: -8, rz: slope))
            b.Lathe(Origin, Linen.Thin, 11, radius - .05f, -.06f, radius, -.045f, radius, .045f, radius - .05f, .06f);
    }
}
