/*
 * Builds the made things that dress the lands, from mills and tombs of kings to ducks and lilies
 * on the water. Each factory returns a new Prop that carries a build function, and the shapes
 * arise when that function is run with a MeshBuilder. Roof, Door and Opening take the builder
 * itself, so that other props can use them within their own build functions, as Lairs.Tomb does
 * with Roof. The using blocks place, scale or turn whatever is drawn inside them, so their nesting
 * matters.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>What the lands' folk have built and left about.</summary>
static class Buildings
{
    public static readonly Color Lamplight = 0xFFE27A;
    /// <summary>
    /// Pairs of x and y that run round the outline from the lower left corner: .6 wide, .69 high,
    /// with the threshold at 0. The array is shared, so it must not be written to.
    /// </summary>
    public static readonly float[] Arch = [-.3f, 0, .3f, 0, .3f, .42f, .22f, .6f, 0, .69f, -.22f, .6f, -.3f, .42f];

    static readonly Paint Plaster = new(Cream, 0xE0CDB4, Glow: .25f), Timber = new Paint(0xD98C44, Wood).Thin;
    static readonly Color Doorway = 0x4A3048;

    /// <summary>
    /// Four sails, 90 degrees apart, modelled round the origin because Windmill places the whole
    /// set with its Rotor. They reach .68 from the hub at height .98, so the lowest tip passes .3
    /// above the zero level.
    /// </summary>
    static readonly Prop Sails = new(0, b =>
    {
        b.Ball(default, .07f, Timber, 6);
        for (int sail = 0; sail < 4; sail++)
            using (b.At(default, rz: sail * 90))
            {
                b.Rod(default, V(0, .68f, 0), .018f, Timber, 4);
                b.Plate(default, .01f, Paint.Solid(White).Lit.Thin, .02f, .2f, .17f, .2f, .22f, .66f, .02f, .66f);
            }
    });

    public static Prop Windmill(Paint roof) => new(.5f, b =>
    {
        // The tower begins at -.1 and ends at 1, so the roof set at .98 overlaps it by .02 and
        // leaves no gap.
        b.Lathe(V(0, -.1f, 0), Plaster, 10, 0, 0, .42f, 0, .28f, 1.1f);
        b.Lathe(V(0, .98f, 0), roof, 10, 0, 0, .38f, 0, .26f, .24f, 0, .46f);
        b.Ring(V(0, .42f, 0), .36f, .03f, Timber, 10);
        Door(b, V(0, -.08f, .42f), .38f, .55f);
    })
    { Rotor = (Sails, V(0, .98f, .46f)) };

    public static Prop Cottage(Paint roof, Paint? walls = null) => new(.72f, b =>
    {
        b.Box(V(0, -.15f, 0), V(1, .75f, .7f), .04f, walls ?? Plaster);
        // Two roofs are stacked to give a stepped outline. The lower one peaks at 1.04 and the
        // smaller one at 1.14, so the upper tip stays clear of the lower.
        Roof(b, V(0, .54f, 0), 1.28f, .98f, .5f, roof);
        Roof(b, V(0, .76f, 0), .95f, .72f, .38f, roof);
        b.Box(V(.3f, .75f, -.05f), V(.16f, .46f, .16f), .02f, Paint.Solid(0xB9B2D6).Thin);
        Door(b, V(0, -.12f, .37f), .45f, .7f);
        b.Pair(() =>
        {
            b.Box(V(.48f, -.15f, .33f), V(.08f, .72f, .08f), .01f, Timber);
            b.Box(V(.31f, .17f, .35f), V(.17f, .18f, .03f), .01f, Paint.Solid(Lamplight).Lit);
            b.Box(V(.31f, .17f, .36f), V(.022f, .18f, .03f), .005f, Timber.NoLine);
            b.Box(V(.31f, .12f, .37f), V(.22f, .05f, .06f), .01f, Timber);
        });
    });

    public static Prop Tent(Color cloth) => new(.62f, b =>
    {
        b.Lathe(V(0, -.12f, 0), Plaster.Faceted, 8, 0, 0, .58f, 0, .52f, .56f);
        // The canopy starts at .42, just under the wall's top at .44, and peaks .62 higher at
        // 1.04, which is where the gilt ball sits.
        b.Lathe(V(0, .42f, 0), new Paint(Mix(cloth, White, .3f), cloth, Facets: true), 8, 0, 0, .66f, 0, .24f, .3f, 0, .62f);
        b.Ball(V(0, 1.04f, 0), .05f, Paint.Gilt.Thin, 5);
        b.Plate(V(0, -.05f, .59f), .01f, Paint.Solid(Doorway).Lit.NoLine, -.17f, 0, .17f, 0, 0, .42f);
    });

    public static Prop Pyramid(Paint stone) => new(.95f, b =>
    {
        // The tilt has no block of its own, so it lasts to the end of the build function and turns
        // all the steps together.
        using var _ = b.At(default, rx: 12, ry: -8);
        // Each step is .28 high and .21 narrower than the one below. The first narrows from 1.15
        // to .92 and the next starts at .94, which leaves a ledge of .02. The last ends at .29 and
        // height 1.12, where the gilt cap of .31 takes over.
        for (int step = 0; step < 4; step++)
            b.Lathe(V(0, step * .28f, 0), stone.Faceted.Thin, 4, 0, 0, 1.15f - step * .21f, 0, .92f - step * .21f, .28f, 0, .28f);
        b.Lathe(V(0, 1.12f, 0), Paint.Gilt.Faceted, 4, 0, 0, .31f, 0, 0, .4f);
    });

    public static Prop Obelisk(Paint stone, Color rune) => new(.3f, b =>
    {
        b.Box(V(0, -.08f, 0), V(.5f, .22f, .5f), .04f, stone.Thin);
        // The turn of 45 degrees brings the flat sides of the four-sided shaft in line with the
        // square base, so that the runes have a face to lie on.
        using (b.At(default, ry: 45))
            b.Lathe(default, stone.Faceted.Thin, 4, 0, 0, .25f, 0, .18f, 1.1f, 0, 1.36f);
        // The runes step back by .01 as they rise, because the shaft tapers. At height .4 its face
        // is about .159 from the axis and the star lies at .17, just in front.
        for (int i = 0; i < 3; i++)
            b.Star(V(0, .4f + i * .25f, .17f - i * .01f), 4, .09f, .04f, .01f, Paint.Solid(rune).Lit.NoLine);
    });

    public static Prop Igloo() => new(.66f, b =>
    {
        var ice = new Paint(White, 0x94BCF0, Glow: .2f, Facets: true).Thin;
        // The radii follow a cosine in steps of .36 radians, which rounds the dome. Courses rise
        // by .18 but are .19 high, so they overlap, and each is turned by 18 degrees, half of a
        // ten-sided ring's 36, to stagger the joints like brickwork.
        for (int course = 0; course < 4; course++)
        {
            float foot = .66f * MathF.Cos(course * .36f), top = .64f * MathF.Cos(course * .36f + .36f);
            using (b.At(V(0, course * .18f - .14f, 0), ry: course * 18))
                b.Lathe(default, ice, 10, 0, 0, foot, 0, top, .19f, 0, .21f);
        }
        b.Box(V(0, -.2f, .55f), V(.46f, .54f, .36f), .08f, ice);
        Door(b, V(0, -.18f, .745f), .45f, .62f);
    });

    public static Prop Snowman() => new(.36f, b =>
    {
        var snow = new Paint(White, 0xC9DEFA, Glow: .3f).Thin;
        b.Ball(V(0, .28f, 0), .36f, snow, 11);
        b.Ball(V(0, .8f, 0), .26f, snow, 11);
        // The scarf lies at .6, where the body, which ends at .64, and the head, which begins at
        // .54, run into each other.
        b.Ring(V(0, .6f, 0), .21f, .06f, Paint.Solid(0xFF4A55).Thin, 10);
        b.Lathe(V(0, 1, -.03f), Paint.Solid(0x4A4480).Thin, 9, 0, 0, .26f, 0, .26f, .04f, .16f, .04f, .17f, .27f, 0, .27f);
        b.Tube(V(0, .8f, .22f), V(0, .8f, .34f), V(.06f, .77f, .46f), Paint.Solid(0xFF8A1F).Thin, 5, .05f, 0);
        b.Pair(() => b.Ball(V(.1f, .88f, .225f), .032f, Paint.Solid(Ink).NoLine, 5));
        b.Pair(() => b.Rod(V(.3f, .42f, 0), V(.58f, .68f, 0), .022f, Timber, 4));
    });

    public static Prop Brazier(Paint stand, Color flame) => new(.3f, b =>
    {
        b.Lathe(default, stand.Faceted.Thin, 6, 0, -.05f, .24f, -.05f, .1f, .2f, .1f, .5f, .3f, .68f, .3f, .74f, 0, .7f);
        b.Tube(V(0, .68f, 0), V(-.08f, 1, 0), V(.05f, 1.3f, 0), new Paint(flame, Mix(flame, 0xFFF8B0, .8f)).Lit.Thin, 6,
            .14f, .2f, .1f, 0);
    })
    { Light = flame };

    /// <summary>
    /// Posts stand at -.34, 0 and .34, and the rails run on .12 past the outer ones. The rails
    /// climb by .02 for a slightly crooked look.
    /// </summary>
    public static Prop Fence() => new(.3f, b =>
    {
        for (int post = -1; post <= 1; post++)
            b.Box(V(post * .34f, -.04f, 0), V(.1f, .48f, .08f), .03f, Timber);
        foreach (float height in (float[])[.14f, .31f])
            b.Rod(V(-.46f, height, .05f), V(.46f, height + .02f, .05f), .03f, Timber, 4);
    });

    public static Prop HayBale() => new(.38f, b =>
    {
        // A lathe stands upright, so the quarter turn about x lays the bale on its side with the
        // ringed end towards the front. With a radius of .28 and its axis at .24, it sinks .04
        // below zero and does not seem to balance on a line.
        using var _ = b.At(V(0, .24f, -.16f), rx: 90, ry: 24);
        b.Lathe(default, new Paint(0xFFE98A, 0xE0A032).Thin, 10, 0, 0, .28f, 0, .28f, .4f, .25f, .43f, 0, .43f);
        foreach (float r in (float[])[.08f, .17f])
            b.Ring(V(0, .43f, 0), r, .014f, Paint.Solid(0xC8862A).NoLine, 10);
    });

    public static Prop Duck() => new(.2f, b =>
    {
        var down = new Paint(0xFFF8B0, 0xFFD23A).Thin;
        b.Ball(V(0, .06f, 0), V(.19f, .12f, .13f), down, 8);
        b.Ball(V(.11f, .22f, 0), .095f, down, 8);
        b.Ball(V(.22f, .2f, .02f), V(.06f, .025f, .04f), Paint.Solid(0xFF8A1F).Thin, 5);
        b.Ball(V(.13f, .25f, .085f), .018f, Paint.Solid(Ink).NoLine, 4);
    });

    public static Prop Lily(Color petals) => new(.2f, b =>
    {
        b.Ball(V(0, .05f, 0), V(.25f, .025f, .22f), Paint.Solid(0x5CCB4F).Thin, 9);
        // A star faces the front by itself; leaning it back by 55 degrees opens the flower
        // upwards.
        using (b.At(V(0, .11f, 0), rx: -55))
            b.Star(default, 6, .15f, .08f, .05f, Paint.Solid(petals).Lit.Thin);
    });

    /// <summary>A hipped roof whose eaves lie at <paramref name="at"/>.</summary>
    public static void Roof(MeshBuilder b, Vector3 at, float width, float depth, float height, Paint paint)
    {
        // The 45 degree turn must stay inside the scaling, so that width and depth stretch the
        // roof along its sides and not its diagonals. A four-sided ring of radius .7 has sides of
        // about .99, so width and depth are nearly the true size of the eaves.
        using (b.At(at))
        using (b.Scaled(width, height, depth))
        using (b.At(default, ry: 45))
            b.Lathe(default, paint.Faceted, 4, 0, 0, .7f, 0, .7f, .1f, .16f, 1, 0, 1);
    }

    /// <summary>An arched door of planks, its threshold at <paramref name="at"/>.</summary>
    public static void Door(MeshBuilder b, Vector3 at, float width = 1, float height = 1)
    {
        // Width and height scale the Arch and are not sizes in themselves: the windmill's .38 and
        // .55 give a door about .23 wide and .38 high. Depth stays at 1, which keeps the planks'
        // lines at their small distance in front.
        using (b.At(at))
        using (b.Scaled(width, height, 1))
        {
            b.Plate(default, .01f, new Paint(0xD98C44, 0x9A5528, Glow: .5f).Thin, Arch);
            // The outer lines stop at .62 because the arch is only about .63 high at x = .15; the
            // middle one can go up to .68.
            for (int i = -1; i <= 1; i++)
                b.Rod(V(i * .15f, 0, .01f), V(i * .15f, i == 0 ? .68f : .62f, .01f), .012f, Paint.Solid(Leather).NoLine, 4);
        }
    }

    /// <summary>A rounded door or window on a wall that faces +z.</summary>
    public static void Opening(MeshBuilder b, Vector3 at, float halfWidth, float halfHeight, Color colour) =>
        b.Spot(at, V(9, 9, 0), 0, 0, halfWidth, halfHeight, colour, 2);
}
