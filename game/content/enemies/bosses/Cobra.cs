/*
 * Makes a cobra in a plain or an elder form from the same shapes. Make hands back a Monster whose
 * body is the resting coils and whose one limb, pivoted at (0, .5, .1), is the neck, hood and
 * head, so these nod together above still coils. Only Hood looks at isElder.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Cobra
{
    /// <param name="isElder">Its hood is spiked, and it carries the sun on its head.</param>
    public static Monster Make(string name, Paint scales, Color stripe, bool isElder) =>
        new(name, 1.66f, b => Coils(b, scales), new Limb(V(0, .5f, .1f), Gaits.Nod, b => Hood(b, scales, stripe, isElder)))
        {
            Scale = .8f,
            Footprint = .58f,
            StrideSeconds = 1.1f,
            Walk = Gaits.Slither,
            Death = Deaths.Coil,
        };

    static void Coils(MeshBuilder b, Paint scales)
    {
        b.Ball(V(0, .14f, 0), V(.54f, .17f, .44f), scales, 14);
        b.Ball(V(.02f, .33f, 0), V(.41f, .15f, .34f), scales, 13);
        b.Horn(V(-.4f, .16f, .1f), V(-.68f, .2f, .14f), V(-.58f, .56f, .14f), .12f, scales);
        // The rattle covers the tail's tip: it runs from y .44 to .69, and the tip ends at .56.
        b.Lathe(V(-.59f, .44f, .14f), Paint.Gilt, 7, 0, 0, .09f, .04f, .05f, .1f, .07f, .14f, 0, .25f);
    }

    static void Hood(MeshBuilder b, Paint scales, Color stripe, bool isElder)
    {
        // The neck starts at y .34, inside the upper coil, which reaches .48, so the join stays
        // hidden.
        b.Tube(V(0, .34f, .08f), V(0, .7f, .22f), V(0, 1.1f, .1f), scales, 9, .22f, .19f, .18f);
        // The bands lie .11 apart and are .116 high, so they overlap slightly and leave no gaps.
        for (int i = 0; i < 4; i++)
            b.Ball(V(0, .5f + i * .11f, .27f), V(.15f, .058f, .09f), Paint.Solid(0xFFF0B0).NoLine, 8);

        b.Ball(V(0, 1.04f, -.06f), V(.58f, .48f, .12f), Paint.Gilt, 18);
        b.Pair(() =>
        {
            // Turns a frame about the hood's centre to 38, 11, -16 and -43 degrees, and Pair
            // mirrors these to the other side. A spike shares its stripe's frame and starts at
            // .48, inside the hood's half width of .58, so that it is rooted.
            for (int i = 0; i < 4; i++)
                using (b.At(V(0, 1.04f, -.06f), rz: 38 - i * 27))
                {
                    b.Plate(V(0, 0, .1f), .005f, Paint.Solid(stripe).Lit.NoLine, .2f, .03f, .2f, -.03f, .5f, -.06f, .5f, .06f);
                    if (isElder)
                        b.Spike(V(.48f, 0, 0), V(.7f, 0, 0), .08f, Bone);
                }

            b.Spike(V(.1f, .99f, .47f), V(.09f, .84f, .47f), .04f, Paint.Solid(White).Lit.Thin);
        });
        b.Head(V(0, 1.14f, .22f), V(.33f, .27f, .3f), scales, 16).Glare(.14f, .06f, .085f, 0xFFE23A)
            .Grin(-.1f, .17f, .09f, teeth: 0);
        // The middle corner stops at -.13 while its neighbours reach -.2, which forks the tongue.
        b.Plate(V(0, .98f, .52f), .01f, Paint.Solid(0xFF4A70).Lit.Thin, -.02f, 0, -.06f, -.2f, 0, -.13f, .06f, -.2f, .02f, 0);
        if (isElder)
            b.Star(V(0, 1.52f, .2f), 10, .24f, .16f, .05f, Flame);
        b.Lathe(V(0, 1.32f, .38f), new Paint(0xFF9A9A, 0xFF2040, Gloss: 1, Facets: true), 4, 0, 0, .1f, .11f, 0, .26f);
    }
}
