/*
 * Builds the stones, ice and bones of a field as Props, most of them from faceted Lathes with few
 * sides. Lists of tuples or a counted loop give the place and size of each piece, and the callback
 * draws them in turn. Feet are often sunk a little below y = 0 so that no underside shows. Where a
 * method takes a size, offsets must grow with it as well as shapes: either the caller multiplies
 * them, or one scaled scope holds the whole prop.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Rocks
{
    public static Prop Boulders(Color light, Color dark, Color? cap = null) => new(.36f, b =>
    {
        var stone = new Paint(light, dark, Facets: true).Thin;
        using (b.At(V(0, .13f, 0), ry: 20, rz: 12))
            b.Ball(default, V(.32f, .27f, .26f), stone, 6);
        using (b.At(V(.32f, .06f, .16f), rx: 30))
            b.Ball(default, .14f, stone, 5);
        // The cap spans .20 to .42 in height and the big stone tops out near .40, so the cap shows
        // as a thin layer over it.
        if (cap is { } colour)
            b.Ball(V(-.02f, .31f, .02f), V(.23f, .11f, .2f), (Paint.Solid(colour) with { Glow = .4f }).Thin, 8);
    });

    public static Prop Crystals(Color light, Color dark, float size, bool glows = false) => new(.34f * size, b =>
    {
        // The lean has the opposite sign to x, which tips the side crystals outwards, away from
        // the tall one in the middle.
        foreach (var (x, lean, scale) in ((float, float, float)[])[(0, 4, 1.5f), (.15f, -26, 1), (-.15f, 32, .85f)])
            Crystal(b, V(x, 0, Math.Abs(x) * .6f) * size, lean, scale * size, new Paint(light, dark, Glow: glows ? .55f : .2f));
    })
    { Light = glows ? dark : (Color?)null };

    /// <summary>
    /// Size scales the crystal but not the point it stands on, so the caller must pass that point
    /// already scaled, as Crystals does.
    /// </summary>
    public static void Crystal(MeshBuilder b, Vector3 at, float lean, float size, Paint paint)
    {
        using (b.At(at, rz: lean, scale: size))
            b.Lathe(default, paint.Faceted.Thin, 5, 0, -.03f, .075f, 0, .12f, .36f, 0, .55f);
    }

    /// <summary>A stack of weathered strata.</summary>
    public static Prop Butte(Color light, Color dark, float width, int strata) => new(width * 1.1f, b =>
    {
        for (int i = 0; i < strata; i++)
        {
            // Layers shrink by .14 of the width, but the last is always .88 and so overhangs: four
            // strata give 1, .86, .72, .88. Keep strata below ten, or a middle layer's factor
            // drops under zero.
            float r = width * (i == strata - 1 ? .88f : 1 - i * .14f);
            var stone =
                new Paint(i % 2 == 0 ? light : Mix(light, Cream, .3f), Mix(light, dark, i % 2 == 0 ? 1 : .4f), Facets: true);
            // A layer is .31 high and the step is .27, so each sinks .04 into the next and the
            // turn of 23 degrees opens no crack.
            using (b.At(V(i % 2 * .03f, i * .27f - .1f, 0), ry: i * 23))
                b.Lathe(default, stone.Thin, 7, 0, 0, r * .94f, 0, r, .1f, r * .9f, .3f, 0, .31f);
        }
    });

    public static Prop Basalt(Color light, Color dark) => new(.48f, b =>
    {
        // The columns start at -.1 and the profile adds that .1 back, so height is the true height
        // above the ground.
        foreach (var (x, z, height) in ((float, float, float)[])[(0, -.15f, 1.05f), (.3f, .02f, .66f), (-.3f, 0, .8f),
            (0, .22f, .36f)])
            b.Lathe(V(x, -.1f, z), new Paint(light, dark, Facets: true).Thin, 6,
                0, 0, .2f, 0, .19f, height + .06f, .15f, height + .1f, 0, height + .1f);
    });

    public static Prop Peak(Color light, Color dark, Color cap) => new(.95f, b =>
    {
        // Keep this even: wide and narrow ridges alternate, and an odd count would put two wide
        // ones side by side where the ring closes.
        const int Ridges = 10;
        foreach (var (at, size) in ((Vector3, float)[])[(V(-.05f, -.05f, -.1f), 1), (V(.62f, -.03f, .2f), .6f),
            (V(-.6f, 0, .35f), .45f)])
            using (b.At(at, rx: 14, ry: 15, scale: size))
            {
                b.Surface(Ridges, 2, new Paint(light, dark, Facets: true), (i, ring) => Slope(i, ring * 1.7f, 0));
                // The snow line is at 1.05 on the wide ridges and .8 in the grooves between,
                // pushed out by .03 to clear the rock. Its tip at 1.76 stands over the rock's 1.7.
                b.Surface(Ridges, 2, new Paint(White, cap, Glow: .4f, Facets: true).Thin,
                    (i, ring) => Slope(i, ring == 0 ? 1.05f - i % 2 * .25f : 1.76f, ring == 0 ? .03f : 0));
            }

        static Vector3 Slope(int ridge, float height, float proud)
        {
            // Max holds the radius at 0 above the summit; at the snow's 1.76 the slope would
            // otherwise turn negative.
            float r = Math.Max(0, 1 - height / 1.7f) * (ridge % 2 == 0 ? .9f : .72f) + proud;
            var (sin, cos) = MathF.SinCos(ridge * MathF.Tau / Ridges);
            return V(sin * r, height, cos * r);
        }
    });

    public static Prop Crater(Color light, Color dark, float size) => new(.8f * size, b =>
    {
        var lava = new Paint(0xFFE23A, 0xFF5A1F).Lit.NoLine;
        using var _ = b.At(V(0, -.15f * size, 0), rx: 10, scale: size);
        b.Lathe(default, new Paint(light, dark, Facets: true), 9, 0, 0, .92f, 0, .56f, .5f, .36f, 1.1f, .28f, 1.1f, 0, .9f);
        b.Ball(V(0, 1.08f, 0), V(.3f, .07f, .3f), lava with { Bottom = 0xFF9A1F }, 9);
        // The end point follows the cone's outer wall: a reach of .5 gives z = .59 where the wall
        // is .56 out, and .16 gives .80 where it is about .80.
        foreach (var (turn, reach) in ((float, float)[])[(-38, .5f), (4, .16f), (46, .62f)])
            using (b.At(default, ry: turn))
                b.Tube(V(0, 1.1f, .28f), V(.05f, .7f, .42f), V(0, reach, .9f - reach * .62f), lava, 4, .07f, .055f, .07f, .03f);
    })
    { Light = 0xFF6A24 };

    public static Prop Bones() => new(.3f, b =>
    {
        var bone = new Paint(White, 0xE8CB9A, Glow: .3f).Thin;
        using var _ = b.At(V(0, .16f, 0), rx: -25, rz: 12);
        b.Ball(V(0, .08f, 0), V(.2f, .17f, .14f), bone, 8);
        b.Ball(V(0, -.1f, .04f), V(.11f, .16f, .1f), bone, 7);
        b.Pair(() =>
        {
            b.Tube(V(.14f, .15f, 0), V(.42f, .12f, 0), V(.38f, .4f, 0), bone, 5, .06f, .05f, 0);
            // Spot is given the same centre and radii as the skull ball above, since it lays the
            // eye socket on that surface; change both together.
            b.Spot(V(0, .08f, 0), V(.2f, .17f, .14f), .085f, 0, .045f, .055f, Leather, 3);
        });
    });

    public static Prop Floe(Color light, Color dark) =>
        new(.2f, b => b.Lathe(default, new Paint(light, dark, Facets: true).Thin, 5, 0, -.05f, .25f, -.03f, .2f, .12f, 0, .14f));
}
