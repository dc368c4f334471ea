/*
 * Makes a dragon in a plain or an elder form. Make puts the wings in a limb of their own so that
 * they can beat, and everything else in the body: Body shapes the trunk, tail and legs, then calls
 * Skull for the head. Body passes isElder on without using it, so the two forms differ only in
 * Skull.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Dragon
{
    /// <param name="isElder">Crowned, and with twice the horns.</param>
    public static Monster Make(string name, Paint scales, Paint belly, bool isElder) =>
        new(name, 1.72f, b => Body(b, scales, belly, isElder),
            new Limb(V(0, .65f, -.16f), Gaits.Beat, b =>
                b.Pair(() => b.BatWing(V(.2f, .62f, -.16f), .64f, 16, belly with { Glow = .6f }, scales))))
        {
            Scale = .78f,
            Footprint = .54f,
            StrideSeconds = .8f,
            Walk = Gaits.Soar,
            Death = Deaths.Crash,
        };

    static void Body(MeshBuilder b, Paint scales, Paint belly, bool isElder)
    {
        b.Ball(V(0, .48f, 0), V(.38f, .4f, .34f), scales, 13);
        // The belly bands stand at y .3, .44 and .58. At .18 high they overlap, and they reach z
        // .36, just past the body's .34.
        for (int i = 0; i < 3; i++)
            b.Ball(V(0, .3f + i * .14f, .22f), V(.23f, .09f, .14f), belly.NoLine, 9);
        // The tail curls to one side, so it stays out of Pair. The plate below sits at its tip and
        // has to move with it.
        b.Horn(V(-.15f, .2f, -.15f), V(-.56f, -.02f, -.05f), V(-.62f, .24f, .1f), .15f, scales);
        b.Plate(V(-.61f, .17f, .12f), .04f, belly, 0, 0, .11f, .03f, -.03f, .22f, -.11f, 0);
        b.Pair(() =>
        {
            b.Ball(V(.26f, .14f, .14f), V(.15f, .14f, .19f), scales, 8);
            b.Horn(V(.3f, .64f, .12f), V(.46f, .56f, .26f), V(.32f, .46f, .4f), .09f, scales);
        });
        Skull(b, scales, belly, isElder);
    }

    static void Skull(MeshBuilder b, Paint scales, Paint belly, bool isElder)
    {
        // Gilt or bone is chosen once here, for the horns that both forms have; the second pair
        // exists only on an elder, so it is gilt.
        var horn = isElder ? Paint.Gilt : Bone;
        b.Head(V(0, 1.1f, .14f), V(.36f, .31f, .31f), scales, 16).Glare(.155f, .09f, .088f, 0xFFE23A);
        // The snout is a second Head so that the nostrils can be laid on its surface.
        b.Head(V(0, .98f, .42f), V(.23f, .12f, .19f), scales, 12).Spot(.08f, .04f, .028f, .022f, Ink)
            .Spot(-.08f, .04f, .028f, .022f, Ink);
        // The fire lies between the snout at .98 and the jaw at .81 and overlaps both, so the open
        // mouth shows flame and no gap.
        b.Ball(V(0, .88f, .39f), V(.18f, .07f, .16f), Flame.NoLine, 9);
        b.Ball(V(0, .81f, .36f), V(.19f, .07f, .17f), belly.Thin, 9);
        b.Pair(() =>
        {
            b.Spike(V(.13f, .93f, .53f), V(.12f, .81f, .55f), .04f, Paint.Solid(White).Lit.Thin);
            b.Horn(V(.2f, 1.3f, .1f), V(.44f, 1.4f, .06f), V(.34f, 1.68f, .02f), .1f, horn);
            b.Plate(V(.3f, 1.04f, .14f), .03f, belly, 0, .12f, .17f, .2f, .1f, .06f, 0, -.04f);
            if (isElder)
                b.Horn(V(.3f, 1.2f, .14f), V(.56f, 1.22f, .14f), V(.6f, 1.46f, .12f), .07f, horn);
        });
        // The crown and the single spike take the same place on the brow, so a dragon gets one or
        // the other.
        if (isElder)
            b.Crown(V(0, 1.36f, .16f), .9f, Paint.Gilt, 0x40E8FF);
        else
            b.Spike(V(0, 1.34f, .22f), V(0, 1.56f, .2f), .08f, belly);
    }
}
