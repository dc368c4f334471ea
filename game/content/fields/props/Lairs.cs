/*
 * Builds the lairs as props that leave room in front for one portal, whose middle is Mouth. Cave
 * and IceCave share Archway, Cave and Skull share Horns, and Tomb and Stump have frames of their
 * own. Portal is not drawn by these props: it takes a builder and a Land and paints the rings in
 * that land's two portal colours. As all the frames are fitted to the same Mouth by hand, a new
 * place or size for the rings means checking each lair.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>Where the monsters come from. Each is built round the same portal.</summary>
static class Lairs
{
    /// <summary>
    /// The rings spread .5 to each side and .56 up and down from here, so they span heights from
    /// -.12 to 1.
    /// </summary>
    public static readonly Vector3 Mouth = V(0, .44f, .08f);

    static readonly Paint Bone = new(White, 0xE8CB9A);

    public static Prop Cave(Color light, Color dark, Paint crystals) => new(.95f, b =>
    {
        Archway(b, new Paint(light, dark, Facets: true));
        Horns(b, Bone);
        // Crystals on the right lean by negative angles and those on the left by positive ones, so
        // all of them point away from the portal.
        foreach (var (x, lean, size) in ((float, float, float)[])[(.84f, -16, .9f), (-.82f, 18, 1), (-.94f, 50, .65f)])
            Rocks.Crystal(b, V(x, 0, .2f), lean, size, crystals);
    });

    public static Prop IceCave(Color light, Color dark, Paint ice) => new(.95f, b =>
    {
        Archway(b, new Paint(light, dark, Glow: .2f, Facets: true));
        // Both rows fall away with the square of i, which makes a curve: the crystals stand at
        // .95, .85 and .55 from the middle outwards. The icicles use i & 1 because it is 1 for -1
        // as well, where i % 2 would be -1 and make the left ones longer than the right.
        for (int i = -2; i <= 2; i++)
        {
            Rocks.Crystal(b, V(i * .3f, .95f - i * i * .1f, -.15f), i * -22, 1.4f - Math.Abs(i) * .14f, ice);
            b.Lathe(V(i * .16f, .94f - i * i * .035f, .3f), Paint.Solid(White).Faceted.Thin, 4,
                0, -.26f + (i & 1) * .09f, .06f, 0, 0, .03f);
        }
    });

    public static Prop Tomb(Paint stone, Color inlay) => new(.95f, b =>
    {
        // This stretched roof is the pyramid behind the gate. It starts at -.2 and is 1.9 high, so
        // its tip is at 1.7, well above the lintel.
        Roof(b, V(0, -.2f, -.46f), 2.1f, 1, 1.9f, stone);
        b.Box(V(0, -.1f, -.15f), V(1.2f, 1.1f, .42f), .03f, stone);
        b.Pair(() =>
        {
            b.Box(V(.6f, -.06f, .1f), V(.28f, 1.04f, .3f), .04f, stone);
            foreach (float height in (float[])[.16f, .68f])
                b.Box(V(.6f, height, .1f), V(.3f, .09f, .32f), .04f, Paint.Solid(inlay).NoLine);
            b.Plate(V(0, 1.1f, .3f), .02f, Paint.Gilt.Thin, .08f, -.06f, .36f, -.06f, .62f, .12f, .08f, .08f);
        });
        // The lintel begins at .96 while the pillars end at .98, so they join without a gap. The
        // ball then covers the space of .16 between the two gilt wings.
        b.Box(V(0, .96f, .06f), V(1.56f, .24f, .42f), .04f, stone);
        b.Ball(V(0, 1.11f, .3f), .11f, Paint.Solid(inlay).Shiny.Thin);
    });

    public static Prop Stump(Color light, Color dark, Color moss, Color eyes) => new(.95f, b =>
    {
        var bark = new Paint(light, dark, Facets: true);
        // The trunk is squashed to about half its depth so that it stays behind the portal. At
        // height .3 it reaches forward to about .025, while Mouth lies at .08.
        using (b.At(V(0, -.2f, -.36f)))
        using (b.Scaled(1, 1, .52f))
            b.Lathe(default, bark, 9, 0, 0, .95f, 0, .74f, .5f, .66f, 1.3f, .72f, 1.62f, .52f, 1.6f, 0, 1.4f);
        b.Pair(() =>
        {
            b.Tube(V(0, 1, .08f), V(.72f, .95f, .14f), V(.56f, -.05f, .16f), bark, 5, .09f, .11f, .15f);
            b.Tube(V(.55f, .4f, 0), V(.85f, .25f, .1f), V(1.02f, -.02f, .3f), bark, 5, .17f, .12f, .03f);
            b.Tube(V(.55f, 1, -.3f), V(1.02f, 1.05f, -.3f), V(.92f, 1.6f, -.3f), bark, 5, .13f, .08f, 0);
            b.Plate(V(0, 1.14f, .08f), .01f, Paint.Solid(eyes).Lit.Thin, .1f, 0, .34f, 0, .42f, .18f);
            b.Ball(V(.4f, 1.42f, -.18f), V(.3f, .11f, .2f), Paint.Solid(moss).Thin, 7);
        });
    });

    public static Prop Skull(Color light, Color dark, Paint horns, Color eyes) => new(.95f, b =>
    {
        var stone = new Paint(light, dark, Facets: true);
        b.Ball(V(0, .5f, -.36f), V(.9f, .8f, .38f), stone, 8);
        b.Ball(V(0, 1.12f, -.04f), V(.64f, .34f, .36f), stone, 8);
        // Reuses the cave's horns, spread wider: their tips move from .48 to about .74 sideways
        // and from 1.5 to about 1.7 in height.
        using (b.At(V(0, .12f, -.1f)))
        using (b.Scaled(1.55f, 1.05f, 1))
            Horns(b, horns);
        b.Pair(() =>
        {
            b.Ball(V(.63f, .36f, .06f), V(.22f, .56f, .26f), stone, 6);
            b.Plate(V(0, 1.08f, .35f), .01f, Paint.Solid(eyes).Lit.Thin, .1f, 0, .36f, 0, .46f, .2f);
            b.Lathe(V(.36f, .92f, .24f), Bone.Thin, 5, 0, -.36f, .085f, 0, 0, .02f);
            b.Lathe(V(.13f, .9f, .27f), Bone.Thin, 5, 0, -.18f, .07f, 0, 0, .02f);
            b.Lathe(V(.48f, 0, .32f), Bone.Thin, 5, 0, 0, .08f, 0, 0, .3f);
        });
    });

    /// <summary>The still rings of the portal, darker towards its heart.</summary>
    public static void Portal(MeshBuilder b, Land land)
    {
        // Ring 0 is the rim lightened with white; rings 1 to 4 go from the pure rim to the pure
        // heart in thirds. Each is smaller than the last, from .5 down to .16 in half width, and
        // has a higher last argument. The odd ones sit .015 to the side, so the rings are not
        // quite even.
        for (int ring = 0; ring < 5; ring++)
        {
            var colour = ring == 0 ? Mix(land.Portal.Rim, White, .45f) : Mix(land.Portal.Rim, land.Portal.Heart, (ring - 1) / 3f);
            b.Spot(Mouth, V(9, 9, 0), ring % 2 * .015f, 0, .5f - ring * .085f, .56f - ring * .095f, colour, ring + 1);
        }
    }

    static void Archway(MeshBuilder b, Paint stone)
    {
        b.Ball(V(0, .5f, -.36f), V(.98f, .7f, .36f), stone, 8);
        // Seven stones run from -14 to 194 degrees, about 35 apart, so number 3 lands at the very
        // top and is made the largest as keystone. The turns of 37 and 53 degrees per stone show
        // different facets of the same ball.
        for (int i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(Rad(-14 + i * 208 / 6f));
            using (b.At(V(.64f * cos, .32f + .72f * sin, .1f), rx: i * 37, rz: i * 53))
                b.Ball(default, i == 3 ? .27f : .22f + i % 2 * .02f, stone, 6);
        }
    }

    static void Horns(MeshBuilder b, Paint paint) =>
        b.Pair(() => b.Tube(V(.26f, 1.02f, .1f), V(.58f, 1.1f, .1f), V(.48f, 1.5f, .1f), paint, 6, .1f, .085f, .05f, 0));
}
