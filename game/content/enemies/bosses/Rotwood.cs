/*
 * Makes a walking tree in a plain or an elder form. Trunk is the body and carries the face;
 * Boughs, a limb, holds both roots and arms, so one gait moves them together. The crown is a
 * second limb, built by Cap for an elder and by Leaves otherwise, and it flies off while the rest
 * falls by its own death.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Rotwood
{
    /// <param name="isElder">One great toadstool has taken the place of its leaves.</param>
    public static Monster Make(string name, Paint bark, Paint crown, Color glow, bool isElder) =>
        new(name, 1.68f, b => Trunk(b, bark, glow),
            new(V(0, .1f, 0), Gaits.Arms, b => Boughs(b, bark)),
            new(V(0, 1.05f, 0), Gaits.Nod, isElder ? b => Cap(b, crown, glow) : b => Leaves(b, crown)) { Death = Deaths.FlyOff })
        {
            Scale = .78f,
            Footprint = .6f,
            StrideSeconds = 1.2f,
            Walk = Gaits.Lumber,
            Death = Deaths.Timber,
        };

    static void Trunk(MeshBuilder b, Paint bark, Color glow)
    {
        b.Lathe(Origin, bark.Faceted, 9, 0, .08f, .44f, .08f, .35f, .32f, .34f, .9f, .42f, 1.15f, 0, 1.2f);
        // The trunk is a lathe, so the face is laid on a stretched ball instead. With a height of
        // 3 it is almost a cylinder near the face: at the mouth, .24 down, it has narrowed by less
        // than one percent.
        new Face(b, V(0, .68f, 0), V(.37f, 3, .36f)).Glare(.15f, .13f, .092f, glow)
            .Spot(0, -.24f, .2f, .17f, Ink, 4, 180, .35f).Spot(0, -.24f, .13f, .09f, glow, 6, 180, .3f);
        b.Horn(V(0, .7f, .3f), V(0, .68f, .5f), V(-.06f, .76f, .58f), .065f, bark);
        // These teeth start at y .6, by the mouth's upper edge at .61, and hang down into it.
        b.Pair(() => b.Spike(V(.07f, .6f, .4f), V(.07f, .46f, .41f), .05f, bark.NoLine));
        b.Lathe(V(-.3f, .3f, .26f), new Paint(0xFF6A50, 0xD8203A).Thin, 7, 0, 0, .13f, 0, .08f, .08f, 0, .1f);
    }

    static void Boughs(MeshBuilder b, Paint bark) => b.Pair(() =>
    {
        b.Horn(V(.2f, .2f, .15f), V(.36f, .2f, .36f), V(.44f, -.02f, .44f), .15f, bark);
        b.Horn(V(.28f, .18f, -.05f), V(.52f, .2f, 0), V(.64f, 0, .04f), .13f, bark);
        b.Tube(V(.3f, .72f, .02f), V(.6f, .52f, .1f), V(.58f, .84f, .22f), bark, 6, .1f, .08f, .07f);
        // The three twigs share a root inside the end of the arm and spread to x .45, .58 and .71,
        // the outer two .05 lower.
        for (int i = -1; i <= 1; i++)
            b.Spike(V(.58f, .8f, .22f), V(.58f + i * .13f, 1.02f - Math.Abs(i) * .05f, .3f), .05f, bark);
    });

    static void Leaves(MeshBuilder b, Paint leaves)
    {
        b.Ball(V(0, 1.42f, -.02f), V(.38f, .27f, .32f), leaves, 11);
        b.Ball(V(0, 1.2f, .24f), V(.26f, .16f, .2f), leaves, 9);
        b.Pair(() =>
        {
            b.Ball(V(.37f, 1.24f, .04f), V(.28f, .22f, .27f), leaves, 10);
            b.Horn(V(.36f, 1.12f, .24f), V(.4f, 1.02f, .3f), V(.36f, .86f, .3f), .06f, leaves.Thin);
        });
        // The berries are placed by hand, unevenly, with their centres at or just under the
        // surface of the leaf balls. If a ball moves or changes size, its berry must follow, or it
        // will float or vanish.
        foreach (var (x, y, z) in new[] { (.4f, 1.33f, .27f), (-.12f, 1.52f, .26f), (-.42f, 1.24f, .3f) })
            b.Ball(V(x, y, z), .065f, Paint.Solid(0xE060FF).Shiny.Thin, 7);
    }

    static void Cap(MeshBuilder b, Paint skin, Color glow)
    {
        // The tilt holds to the end of the method, so the spots lean with the cap.
        using var _ = b.At(V(0, 1.14f, 0), rx: -16);
        b.Lathe(Origin, skin, 18, 0, 0, .66f, -.05f, .66f, .05f, .55f, .27f, .33f, .46f, 0, .54f);
        // Each spot is turned to its own angle and laid on a ball that nearly matches the cap's
        // profile: at height .27 the ball is about .575 wide and the cap .55. A new profile needs
        // a new ball, or the spots may sink in.
        foreach (var (turn, y, size) in new[] { (4, .2f, .1f), (-42, .14f, .08f), (46, .22f, .08f), (-22, .39f, .06f) })
            using (b.At(Origin, ry: turn))
                b.Spot(Origin, V(.66f, .55f, .66f), 0, y, size, size * .75f, glow, 3);
    }
}
