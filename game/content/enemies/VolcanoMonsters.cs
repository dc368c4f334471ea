/*
 * Holds three monsters as static data, each with a body builder, limbs that move by their own
 * gaits, and a gait and death for the whole. Glowing parts are set into gaps and hollows of the
 * darker ones, so their positions depend on the shapes around them. Imp and Golem get their feet
 * from the shared Feet helper, while Cinder has none and carries its flames as a limb.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class VolcanoMonsters
{
    /// <summary>
    /// Basalt must be declared above Golem, whose call to Feet reads it while the static fields are
    /// still being initialised in textual order.
    /// </summary>
    static readonly Paint ImpHide = new(0xFF6A5A, 0xD01E3C), Basalt = new(0xB0A8CC, 0x5E5680, Facets: true);

    public static readonly Monster Imp = new("Imp", .9f, b =>
    {
        b.Ball(V(0, .23f, 0), V(.16f, .17f, .14f), ImpHide, 9);
        b.Head(V(0, .53f, .02f), V(.27f, .23f, .23f), ImpHide).Glare(.105f, .025f, .064f, Yellow).Grin(-.095f, .12f, .075f);
        b.Pair(() =>
        {
            b.Horn(V(.15f, .68f, .04f), V(.3f, .74f, .04f), V(.21f, .93f, .04f), .07f, new Paint(0xFFF0B0, 0xFFB23A));
            b.Ball(V(.2f, .26f, .12f), .056f, ImpHide, 6);
        });
        b.Rod(V(.19f, .02f, .17f), V(.34f, .5f, .2f), .02f, Iron, 4);
        // The frame sits at the rod's upper end and leans as the rod does: .15 across for .48 up
        // is about 17 degrees. Change one and the other must follow. The outline has three prongs,
        // the middle one at .22 and the outer two at .17.
        using (b.At(V(.34f, .5f, .2f), rz: -17))
            b.Plate(Origin, .02f, Paint.Gilt, 0, -.05f, .09f, .02f, .09f, .17f, .035f, .06f, 0, .22f, -.035f, .06f, -.09f,
                .17f, -.09f, .02f);
    },
    Feet(.09f, .07f, 0x4A2040),
    new(V(0, .32f, -.1f), Gaits.Flap, b =>
        b.Pair(() => b.BatWing(V(.12f, .24f, -.1f), .4f, 4, new Paint(0xB07BFF, 0x6A30C0), 0x4A2399))))
    { Walk = Gaits.Skip, Death = Deaths.Rocket, Footprint = .28f };

    public static readonly Monster Golem = new("Golem", .84f, b =>
    {
        b.Head(V(0, .42f, 0), V(.32f, .32f, .26f), Basalt, 8).Glare(.115f, .07f, .066f, 0xFFB030)
            .Spot(0, -.085f, .125f, .085f, Ink, 3, cut: .25f).Spot(0, -.09f, .1f, .06f, 0xFF8A1A, 5, cut: .1f);
        // The profile ends at the centre at height .1, below the rim at .14, which leaves a bowl
        // for the flame to sit in.
        b.Lathe(V(0, .62f, 0), Basalt, 6, .2f, 0, .13f, .14f, 0, .1f);
        b.Ball(V(0, .77f, 0), V(.115f, .09f, .115f), Flame.Thin, 7);
    },
    Feet(.15f, .11f, Basalt),
    new(V(0, .45f, 0), Gaits.Arms, b => b.Pair(() =>
    {
        // The upper stone ends at y .385 and the lower one begins at .355, so this ball fills the
        // gap between them and glows through it.
        b.Ball(V(.34f, .37f, .05f), .075f, Flame.NoLine, 6);
        b.Ball(V(.33f, .5f, .02f), .115f, Basalt, 6);
        b.Ball(V(.35f, .23f, .1f), .125f, Basalt, 6);
    })))
    { Walk = Gaits.Stomp, Death = Deaths.Crumble, StrideSeconds = .9f, Footprint = .42f };

    public static readonly Monster Cinder = new("Cinder", 1, b =>
    {
        // The eyes are chained onto a single head, not shaped in Pair, so x and the angle change
        // sign by hand.
        b.Head(V(0, .33f, .04f), V(.27f, .24f, .23f), Bone with { Glow = .4f })
            .Spot(.11f, -.01f, .085f, .095f, Ink, 2, 22, .6f).Spot(-.11f, -.01f, .085f, .095f, Ink, 2, -22, .6f)
            .Spot(.1f, -.025f, .034f, .038f, 0xFF7A2A, 4).Spot(-.1f, -.025f, .034f, .038f, 0xFF7A2A, 4)
            .Spot(0, -.12f, .025f, .03f, Ink);
        b.Box(V(0, .03f, .12f), V(.28f, .14f, .24f), .06f, Bone);
        // Draws three dark lines at x -.06, 0 and .06, just proud of the jaw's front at z .24, to
        // part the teeth.
        for (int i = -1; i <= 1; i++)
            b.Rod(V(i * .06f, .05f, .245f), V(i * .06f, .13f, .245f), .01f, Paint.Solid(Ink).NoLine, 4);
    },
    new Limb(V(0, .3f, -.08f), Gaits.Flicker, b =>
    {
        // The flames are a limb so that they can flicker, and go out by a death of their own.
        b.Tube(V(0, .25f, -.14f), V(.12f, .66f, -.1f), V(-.05f, .92f, -.04f), Flame, 9, .26f, .27f, .13f, 0);
        b.Pair(() => b.Tube(V(.16f, .2f, -.1f), V(.42f, .34f, -.1f), V(.32f, .7f, -.06f), Flame, 6, .13f, .13f, .08f, 0));
    })
    { Death = Deaths.GoOut })
    { Walk = Gaits.Smoulder, Death = Deaths.Snuff, StrideSeconds = 1, Footprint = .28f };
}
