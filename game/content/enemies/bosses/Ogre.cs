/*
 * Makes an ogre in a plain or an elder form. Make combines a body, feet from the shared Feet
 * helper, and an arms limb that also holds the weapon, so the weapon swings with the hands. Both
 * Body and Arms look at isElder: the first for beard, horns and crown, the second for shoulder
 * plates and weapon.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.MonsterParts;
using static Korvath.Content.Palette;

namespace Korvath.Content;

static class Ogre
{
    /// <param name="isElder">Grey-bearded and in golden armour, with an axe in place of the club.</param>
    public static Monster Make(string name, Paint hide, bool isElder) =>
        new(name, 1.62f, b => Body(b, hide, isElder), Feet(.25f, .18f, hide),
            new(V(0, .8f, 0), Gaits.Arms, b => Arms(b, hide, isElder)))
        {
            Scale = .76f,
            Footprint = .6f,
            StrideSeconds = 1,
            Walk = Gaits.Swagger,
            Death = Deaths.Stagger,
        };

    static void Body(MeshBuilder b, Paint hide, bool isElder)
    {
        b.Ball(V(0, .58f, 0), V(.5f, .45f, .4f), hide, 14);
        // The belly's colour is mixed half way to white from the hide's own, so it suits whatever
        // hide is passed in.
        b.Ball(V(0, .54f, .26f), V(.29f, .24f, .21f), Paint.Solid(hide.Top.Mixed(White, .5f)).NoLine, 12);
        // The profile is open at the top, where the body fills it: the rim has radius .48 at y
        // .38, and the body is about .45 wide there.
        b.Lathe(Origin, Leather, 12, 0, .2f, .42f, .2f, .48f, .38f);
        b.Star(V(0, .28f, .49f), 4, .13f, .12f, .05f, Paint.Gilt);
        b.Head(V(0, 1.04f, .2f), V(.4f, .33f, .33f), hide, 16).Glare(.155f, .06f, .092f, 0xFFE23A);
        b.Ball(V(0, .86f, .33f), V(.34f, .15f, .23f), hide, 12);
        b.Ball(V(0, .93f, .4f), V(.25f, .07f, .15f), Paint.Solid(0x4A1030).Lit.NoLine, 10);
        b.Pair(() =>
        {
            b.Horn(V(.19f, .9f, .52f), V(.27f, .98f, .58f), V(.27f, 1.09f, .56f), .052f, Bone.Thin);
            b.Plate(V(.06f, .92f, .56f), .01f, Paint.Solid(White).Lit.NoLine, -.04f, 0, .04f, 0, 0, .07f);
            // An elder's horns bow further out through their middle point, .8 against .66, but end
            // at the same tip.
            b.Tube(V(.3f, 1.18f, .15f), V(isElder ? .8f : .66f, 1.22f, .15f), V(.52f, 1.64f, .1f), Bone, 7, .11f, .1f, .065f, 0);
        });
        if (isElder)
            b.Horn(V(0, .8f, .42f), V(0, .66f, .6f), V(0, .42f, .58f), .22f, new Paint(White, 0xC8CCE8));
        b.Crown(V(0, 1.3f, .18f), isElder ? 1.25f : 1, Paint.Gilt, 0xFF3050);
    }

    static void Arms(MeshBuilder b, Paint hide, bool isElder)
    {
        b.Pair(() =>
        {
            b.Rod(V(.5f, .8f, 0), V(.57f, .46f, .2f), .135f, hide, 7);
            b.Ball(V(.55f, .42f, .27f), .16f, hide, 9);
            b.Ball(V(.5f, .88f, .05f), V(.22f, .16f, .22f), isElder ? Paint.Gilt : Iron, 10);
            b.Spike(V(.57f, .94f, .15f), V(.68f, 1.1f, .25f), .06f, Bone);
        });
        // This frame lasts to the end of the method, so the arms must be shaped before it. A turn
        // of 84 degrees lays the weapon almost flat, from the hand at x .55 across the front of
        // the body.
        using var _ = b.At(V(.55f, .4f, .5f), rx: 14, rz: 84);
        if (isElder)
        {
            b.Rod(V(0, -.16f, 0), V(0, .66f, 0), .045f, Leather);
            b.Pair(() => b.Plate(V(0, .5f, .04f), .04f, Paint.Steel.Faceted, 0, -.06f, .2f, -.19f, .28f, 0, .2f, .19f, 0, .06f));
            // Leaves before the club is built; the frame above is closed on this way out too.
            return;
        }

        b.Lathe(Origin, new Paint(0xC98A4E, Wood), 8, 0, -.16f, .05f, -.15f, .06f, .15f, .15f, .45f, .16f, .6f, 0, .7f);
        // The spikes stand 72 degrees apart at heights .48, .56, .48, .56 and .48. They start at
        // .12, inside the wood, so no gap shows at their roots.
        for (int i = 0; i < 5; i++)
            using (b.At(V(0, .48f + i % 2 * .08f, 0), ry: i * 72))
                b.Spike(V(0, 0, .12f), V(0, 0, .27f), .055f, Bone.Thin);
    }
}
