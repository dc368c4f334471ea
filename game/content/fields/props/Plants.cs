/*
 * Builds the plants of a field, each as a Prop made from a number and a callback that draws on the
 * MeshBuilder b. Shapes are set up from the ground at y = 0. A Lathe reads its trailing numbers as
 * pairs of radius and height, and a Tube reads its own as radii from root to tip, so a last 0
 * closes it in a point. At and Scaled open a scope that places whatever is drawn before it closes.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Plants
{
    static readonly Paint Bark = Paint.Solid(Wood).Thin;

    public static Prop Pine(Color light, Color dark, Color? snow = null) => new(.5f, b =>
    {
        b.Rod(default, V(0, .35f, 0), .09f, Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            // The radius falls .56, .43, .30 while the foot rises .25, .59, .93. A tier is .66
            // high, so each one reaches past the foot of the next and leaves no gap.
            var (r, at) = (.56f - tier * .13f, V(0, .25f + tier * .34f, 0));
            // The share of dark goes .35, .18, .01 from the lowest tier up; a fourth tier would
            // take it below zero.
            b.Lathe(at, new Paint(Mix(light, dark, .35f - tier * .17f), dark, Line: .55f), 9,
                0, 0, r * .92f, 0, r, .07f, 0, .66f);
            // The cone is about .75 of r wide at height .22, where the cap starts at .74 of r.
            // Above that the cap is the wider of the two and ends at .69 against .66, so only its
            // lower edge tucks in.
            if (snow is { } cap)
                b.Lathe(at, new Paint(cap, Mix(cap, 0x9CC4F5, .3f), Glow: .4f).NoLine, 9,
                    r * .74f, .22f, r * .72f, .28f, 0, .69f);
        }
    });

    public static Prop Tree(Color light, Color dark) => new(.5f, b =>
    {
        var leaves = new Paint(light, dark).Thin;
        // The trunk stops at .6, just inside the crown ball, whose underside is at 1.02 - .44 =
        // .58.
        b.Lathe(default, Bark, 6, 0, 0, .17f, 0, .1f, .15f, .09f, .6f);
        b.Ball(V(0, 1.02f, 0), .44f, leaves, 11);
        b.Pair(() => b.Ball(V(.3f, .72f, .1f), .32f, leaves, 9));
    });

    public static Prop Bush(Color light, Color dark, Color berries) => new(.42f, b =>
    {
        var leaves = new Paint(light, dark).Thin;
        b.Ball(V(0, .2f, 0), .32f, leaves, 10);
        b.Pair(() => b.Ball(V(.28f, .14f, .12f), .22f, leaves, 8));
        // The berries sit on the skin of the leaf balls: the first is about .33 from the centre of
        // the big ball, whose radius is .32. Move or resize a ball and they must follow.
        foreach (var at in (Vector3[])[V(-.1f, .42f, .22f), V(.16f, .32f, .27f), V(-.3f, .27f, .29f)])
            b.Ball(at, .045f, Paint.Solid(berries).Shiny.NoLine, 5);
    });

    public static Prop Palm(Color light, Color dark) => new(.42f, b =>
    {
        var crown = V(.14f, 1.15f, 0);
        b.Tube(default, V(-.14f, .6f, 0), crown, new Paint(0xD99C5A, Wood).Thin, 6, .13f, .085f, .07f);
        // Scaling inside the placement squashes a frond about the crown and leaves the crown's
        // height alone: the rise of .5 becomes .3 and the droop of -.3 becomes -.18.
        for (int frond = 0; frond < 6; frond++)
            using (b.At(crown, ry: frond * 60 + 25))
            using (b.Scaled(1, .6f, 1))
                b.Tube(default, V(0, .5f, .38f), V(0, -.3f, .72f), new Paint(light, dark).Thin, 4, .03f, .13f, .13f, 0);
        b.Pair(() => b.Ball(V(.07f, 1.03f, .13f), .075f, Paint.Solid(Leather).Thin, 6));
    });

    public static Prop Cactus(Color light, Color dark) => new(.34f, b =>
    {
        var flesh = new Paint(light, dark).Thin;
        b.Lathe(default, flesh, 8, 0, 0, .15f, 0, .18f, .5f, .17f, .98f, .11f, 1.1f, 0, 1.14f);
        foreach (var (side, height) in ((float, float)[])[(1, .36f), (-1, .52f)])
        {
            b.Tube(V(0, height, 0), V(side * .42f, height - .06f, 0), V(side * .38f, height + .34f, 0), flesh, 6,
                .09f, .1f, .1f, .095f);
            // The arm's tube ends at radius .095 without closing, so a ball of that radius at the
            // same point rounds it off.
            b.Ball(V(side * .38f, height + .34f, 0), .095f, Paint.Solid(light).NoLine, 6);
        }
        b.Star(V(.05f, 1.1f, .12f), 5, .1f, .06f, .03f, Paint.Solid(0xFF7AB8).Lit.Thin);
    });

    public static Prop Gourd(Color light, Color dark, Color top) => new(.3f, b =>
    {
        // Each rib is centred .12 out but is .17 deep, so all six cross the axis and leave no
        // hollow in the middle.
        for (int rib = 0; rib < 6; rib++)
            using (b.At(default, ry: rib * 60))
                b.Ball(V(0, .2f, .12f), V(.16f, .21f, .17f), new Paint(light, dark, Line: .5f), 7);
        b.Lathe(V(0, .36f, 0), Paint.Solid(top).Thin, 5, .04f, 0, .075f, .14f, 0, .15f);
    });

    public static Prop Willow(Color light, Color dark) => new(.56f, b =>
    {
        var leaves = new Paint(light, dark).Thin;
        b.Tube(default, V(.16f, .4f, 0), V(0, 1, 0), Paint.Solid(Leather).Thin, 6, .22f, .11f, .1f);
        b.Ball(V(0, 1.12f, 0), V(.54f, .32f, .46f), leaves, 10);
        // The turns run from 50 to 310 degrees in steps of 52, which leaves a gap of 100 degrees
        // about +z where the trunk can be seen.
        for (int strand = 0; strand < 6; strand++)
            using (b.At(default, ry: strand * 52 + 50))
                b.Tube(V(0, 1.2f, .28f), V(0, 1.05f, .6f), V(0, .38f + strand % 2 * .16f, .52f), leaves, 5, .1f, .15f, .11f, 0);
    });

    public static Prop Snag(Color light, Color dark) => new(.3f, b =>
    {
        var wood = new Paint(light, dark).Thin;
        b.Tube(default, V(.18f, .6f, 0), V(-.06f, 1.3f, 0), wood, 5, .19f, .1f, .07f, 0);
        b.Tube(V(.06f, .5f, 0), V(.5f, .55f, 0), V(.46f, 1.05f, 0), wood, 4, .07f, .05f, 0);
        b.Tube(V(.06f, .66f, 0), V(-.36f, .66f, 0), V(-.44f, 1.04f, .05f), wood, 4, .06f, .045f, 0);
    });

    public static Prop Reeds(Color light, Color dark, Color heads) => new(.24f, b =>
    {
        for (int i = -2; i <= 2; i++)
        {
            // The remainder keeps its sign in C#, so i = -1 leans to z = -.08, i = 1 to .08, and
            // the even stems stay at 0. The heights are .72 in the middle, then .59 and .46.
            var tip = V(i * .15f, .72f - Math.Abs(i) * .13f, i % 2 * .08f);
            b.Tube(V(i * .04f, 0, 0), V(i * .05f, .35f, 0), tip, new Paint(light, dark, Line: .5f), 4, .04f, .035f, 0);
            if (Math.Abs(i) < 2)
                b.Ball(tip - V(0, .04f, 0), V(.045f, .11f, .045f), Paint.Solid(heads).Thin, 5);
        }
    });

    /// <summary>A big one with a small one at its foot.</summary>
    public static Prop Toadstools(Color light, Color dark, float size, bool glows = false) => new(.45f * size, b =>
    {
        Toadstool(default, size, -5);
        // At does not scale its own offset, so the offset is multiplied by size here to keep the
        // pair's spacing in proportion.
        Toadstool(V(.38f, 0, .22f) * size, size * .45f, -18);

        void Toadstool(Vector3 at, float scale, float tilt)
        {
            using var _ = b.At(at, rz: tilt, scale: scale);
            b.Lathe(default, new Paint(Cream, 0xC9B4D8, Glow: .4f).Thin, 7, 0, 0, .19f, 0, .14f, .3f, .12f, .8f);
            b.Lathe(V(0, .72f, 0), new Paint(light, dark, Glow: glows ? .75f : 0).Thin, 11,
                0, .04f, .46f, 0, .52f, .09f, .42f, .28f, .22f, .41f, 0, .45f);
            // The spots fan from -84 to 84 degrees about +z, low and high by turns. Seen from the
            // pivot at .64, the cap's profile points from the widest ring up are .53 to .55 away,
            // so one arm of .535 lays every spot on the skin.
            for (int spot = 0; spot < 5; spot++)
                using (b.At(V(0, .64f, 0), rx: spot % 2 == 0 ? 58 : 28, ry: spot * 42 - 84))
                    b.Ball(V(0, .535f, 0), V(.075f, .02f, .075f), Paint.Solid(Cream).Lit.NoLine, 6);
        }
    })
    { Light = glows ? light : (Color?)null };
}
