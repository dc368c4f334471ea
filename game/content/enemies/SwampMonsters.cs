/*
 * Holds three monsters as static data, each a body builder plus one limb with its own pivot and
 * gait. The builders share the paints at the top, and Snapper's two jaws also share the Fangs
 * helper. Body and limb are shaped in the same coordinates, so parts that should meet, such as a
 * lantern and the hand it hangs from, depend on matching numbers in two builders.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class SwampMonsters
{
    static readonly Paint Warts = new(0xFFB23A, 0xE8641A, Gloss: 1), Mist = new(0xF0FFFA, 0x6EE8D8, Glow: .7f);
    static readonly Paint Leaf = new(0x9CE84A, 0x35A03F), Pod = new(0xF060D0, 0x9A28B0, Gloss: 1);

    public static readonly Monster Toad = new("Toad", .66f, b =>
    {
        b.Head(V(0, .26f, 0), V(.35f, .25f, .3f), Warts, 15).Grin(.04f, .2f, .075f, teeth: 4)
            .Spot(.26f, .04f, .03f, .035f, 0x2F66F2, 4).Spot(-.26f, .06f, .025f, .03f, 0x2F66F2, 4);
        b.Ball(V(0, .13f, .14f), V(.22f, .11f, .16f), Paint.Solid(0xFFF0B0).NoLine, 10);
        // The number after each colour rises, 1, 3, 4, as the smaller spots are laid over the
        // larger ones.
        b.Pair(() => b.Head(V(.16f, .5f, .1f), new(.125f), Warts, 10)
            .Spot(0, 0, .09f, .095f, Ink, 1, 24, .62f).Spot(0, 0, .072f, .076f, Yellow, 3, 24, .45f)
            .Spot(-.01f, -.015f, .04f, .022f, Ink, 4));
    },
    new Limb(V(0, .2f, 0), p => new(Squash: -.5f * Gaits.Leap(p).Rise / .26f), b => b.Pair(() =>
    {
        // The legs take their pose from the body's own gait, so they stretch as it rises: a Rise
        // of 0 gives a Squash of 0, .13 gives -.25 and .26 gives -.5.
        b.Ball(V(.32f, .15f, -.02f), V(.12f, .15f, .17f), Warts, 8);
        b.Ball(V(.3f, .03f, .2f), V(.12f, .04f, .12f), 0x2F66F2, 7);
    })))
    { Walk = Gaits.Leap, Death = Deaths.Burst, StrideSeconds = .8f, Footprint = .42f };

    public static readonly Monster Wisp = new("Wisp", .98f, b =>
    {
        b.Head(V(0, .46f, 0), V(.28f, .27f, .25f), Mist, 15).Glare(.11f, .03f, .066f, 0xD88CFF).Spot(0, -.12f, .05f, .06f, Ink);
        // The last radius is 0, so the tail closes in a point. The with expression makes a changed
        // copy and leaves Mist as it is.
        b.Tube(V(0, .38f, -.02f), V(.08f, .02f, 0), V(-.28f, .02f, 0), Mist with { Top = 0xA8F4E8 }, 9, .24f, .17f, .08f, 0);
        b.Horn(V(0, .62f, 0), V(-.06f, .8f, 0), V(.08f, .92f, 0), .15f, Mist);
        b.Pair(() => b.Horn(V(.2f, .32f, .08f), V(.34f, .4f, .14f), V(.37f, .28f, .2f), .07f, Mist));
    },
    new Limb(V(.36f, .3f, .2f), Gaits.Nod, b =>
    {
        // The lantern hangs at one hand only, so it stays out of Pair. Its pivot lies close to the
        // tip of the arm at (.37, .28, .2).
        b.Ball(V(.34f, .11f, .24f), V(.095f, .11f, .095f), new Paint(0xFFF27A, 0xFFA916).Lit, 8);
        b.Lathe(V(.34f, .2f, .24f), Iron.Thin, 6, .08f, 0, 0, .09f);
    })
    { Death = Deaths.GoOut })
    { Walk = Gaits.Drift, Death = Deaths.Ascend, StrideSeconds = 1.2f, Footprint = .26f };

    public static readonly Monster Snapper = new("Snapper", .9f, b =>
    {
        b.Tube(V(0, .02f, 0), V(.1f, .2f, -.04f), V(0, .36f, 0), Leaf, 6, .1f, .06f, .07f);
        b.Pair(() =>
        {
            b.Plate(V(.03f, .08f, .05f), .04f, Leaf, 0, 0, .18f, -.06f, .34f, .02f, .42f, .2f, .2f, .16f);
            b.Horn(V(.03f, .06f, .05f), V(.12f, .1f, .2f), V(.22f, -.02f, .24f), .05f, Wood);
        });
        // This profile stops at radius .25 instead of returning to 0, which leaves the lower jaw
        // open at the top; the dark ball below fills it.
        b.Lathe(V(0, .27f, .05f), Pod, 13, 0, 0, .18f, .04f, .28f, .16f, .25f, .17f);
        b.Ball(V(0, .46f, .03f), V(.25f, .1f, .24f), Paint.Solid(0x5A1030).Lit.NoLine, 10);
        Fangs(b, .43f, .1f, [-44, 0, 44]);
    },
    new Limb(V(0, .48f, -.2f), Gaits.Chomp, b =>
    {
        b.Lathe(V(0, .52f, .03f), Pod, 14, 0, 0, .31f, 0, .285f, .13f, .18f, .26f, 0, .31f);
        // A lathe has no face of its own, so one is made here on a ball of radius .31, the width
        // of the upper jaw.
        new Face(b, V(0, .52f, .03f), new(.31f)).Glare(.11f, .14f, .058f, Yellow);
        b.Horn(V(0, .8f, 0), V(0, .92f, 0), V(-.14f, .93f, 0), .06f, Leaf);
        // The angles fall between those of the lower fangs: -22 is midway between -44 and 0. The
        // negative length makes these point down.
        Fangs(b, .53f, -.1f, [-66, -22, 22, 66]);
    }))
    { Walk = Gaits.Creep, Death = Deaths.Wilt, StrideSeconds = .8f };

    /// <summary>
    /// Sets fangs on a circle of radius .24 by turning a frame about the upright axis at z .05, so
    /// angle 0 lands at z .29. The sign of length chooses up or down, and the tip leans out by .02.
    /// </summary>
    static void Fangs(MeshBuilder b, float y, float length, int[] angles)
    {
        foreach (int angle in angles)
            using (b.At(V(0, y, .05f), ry: angle))
                b.Spike(V(0, 0, .24f), V(0, length, .26f), .045f, Paint.Solid(White).Lit.NoLine);
    }
}
