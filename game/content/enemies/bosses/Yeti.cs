/*
 * Makes a yeti in a plain or an elder form. Make combines a body that includes the head, feet from
 * the shared Feet helper in the colour of the skin, and an arms limb pivoted at shoulder height.
 * An elder gets more ice in both builders: a row of crystals on the head and spikes on the
 * shoulders.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Yeti
{
    /// <param name="isElder">Ice has grown over its shoulders and into a crown.</param>
    public static Monster Make(string name, Paint fur, Paint skin, bool isElder) =>
        new(name, 1.56f, b => Body(b, fur, skin, isElder), Feet(.24f, .18f, skin),
            new(V(0, .9f, 0), Gaits.Arms, b => Arms(b, fur, skin, isElder)))
        {
            Scale = .76f,
            Footprint = .6f,
            StrideSeconds = .85f,
            Walk = Gaits.Lope,
            Death = Deaths.BellyFlop,
        };

    static void Body(MeshBuilder b, Paint fur, Paint skin, bool isElder)
    {
        b.Ball(V(0, .58f, 0), V(.46f, .45f, .38f), fur, 13);
        b.Ball(V(0, .48f, .21f), V(.27f, .24f, .2f), skin.NoLine, 11);
        // The mane is an eleven-pointed star set behind the face, at z .12 against .27, so its
        // points frame the head.
        b.Star(V(0, 1.02f, .12f), 11, .5f, .4f, .26f, fur);
        b.Head(V(0, 1, .27f), V(.33f, .29f, .24f), skin, 16).Glare(.135f, .07f, .08f, Yellow).Grin(-.07f, .19f, .15f, teeth: 4);
        b.Pair(() =>
        {
            b.Horn(V(.03f, 1.17f, .47f), V(.18f, 1.24f, .48f), V(.34f, 1.3f, .38f), .06f, fur.Thin);
            b.Tube(V(.26f, 1.28f, .2f), V(.72f, 1.56f, .2f), V(.5f, 1.04f, .36f), new Paint(0xC8A078, 0x8A5A40), 7, .11f,
                .12f, .08f, 0);
        });
        // A plain yeti gets one pass, i = 0, and a single crystal .32 high. An elder gets five,
        // .32, .38, .44, .38 and .32 high, leaning outwards by 14 degrees a step.
        for (int i = isElder ? -2 : 0; i <= (isElder ? 2 : 0); i++)
            using (b.At(V(i * .1f, 1.3f, .26f), rz: i * -14))
                b.Lathe(Origin, Frost, 4, .05f, 0, .1f, .14f, 0, (isElder ? .44f : .32f) - Math.Abs(i) * .06f);
    }

    static void Arms(MeshBuilder b, Paint fur, Paint skin, bool isElder) => b.Pair(() =>
    {
        b.Tube(V(.36f, .86f, 0), V(.62f, .74f, .05f), V(.55f, .36f, .2f), fur, 8, .15f, .17f, .18f);
        b.Ball(V(.54f, .27f, .25f), .17f, skin, 9);
        for (int i = -1; i <= 1; i++)
            b.Spike(V(.54f + i * .08f, .22f, .37f), V(.53f + i * .09f, .08f, .42f), .04f, Bone.Thin);
        if (isElder)
            for (int i = 0; i < 2; i++)
                b.Spike(V(.56f, .74f - i * .16f, .14f), V(.76f, .98f - i * .26f, .18f), .1f, Frost);
    });
}
