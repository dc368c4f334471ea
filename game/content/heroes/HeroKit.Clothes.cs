/*
 * Dresses the hero's body according to family. Clothes picks a case, which first lays down a Tunic
 * or a Robe and then, for most families, adds an emblem or a piece of gear at the front. Both
 * garments take their colours from Garment and end in the same neck, radius .12 at height .52.
 * Heights are measured from the feet.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

sealed partial class HeroKit
{
    void Clothes()
    {
        switch (family)
        {
            case Family.Villager:
                Tunic(belt: scheme.Dark);
                b.Pair(() => b.Ball(V(.09f, .35f, .205f), .032f, Paint.Gilt.NoLine, 5));
                break;
            case Family.Ranger:
                Tunic(belt: Leather);
                b.Tube(V(-.16f, .45f, .12f), V(0, .36f, .3f), V(.2f, .25f, .16f), Paint.Solid(Wood).NoLine, 4, .03f, .03f, .03f);
                break;
            case Family.Knight:
                Tunic(belt: Leather);
                // The plate reaches z = .09 + .16 = .25, beyond the tunic's .21 or so at that
                // height, so it bulges from the chest.
                b.Ball(V(0, .37f, .09f), V(.19f, .12f, .16f), Paint.Steel.NoLine, 9);
                break;
            case Family.Pyromancer:
                Robe(hem: scheme.Dark);
                b.Plate(V(0, .12f, .28f), .01f, new Paint(0xFFF27A, 0xFF9A1A).Lit.NoLine,
                    0, 0, .07f, .05f, .07f, .15f, .03f, .11f, 0, .23f, -.03f, .11f, -.07f, .15f, -.07f, .05f);
                break;
            case Family.Wizard:
                Robe(hem: White);
                break;
            case Family.Ninja:
                Tunic(belt: scheme.Accent);
                b.Plate(V(-.1f, .24f, .26f), .01f, Paint.Solid(scheme.Accent).NoLine, 0, 0, -.1f, -.13f, -.02f,
                    -.16f, .04f, -.02f);
                break;
            case Family.Paladin:
                Tunic(belt: Leather);
                // The tilt of 9 degrees leans the cloth back along the tunic, which narrows by .05
                // over a height of .29, a slope of nearly 10 degrees.
                using (b.At(V(0, .07f, .29f), rx: -9))
                {
                    b.Plate(Origin, .005f, Paint.Solid(White).Lit.NoLine, -.1f, .04f, 0, 0, .1f, .04f, .1f, .38f, -.1f, .38f);
                    b.Star(V(0, .19f, .01f), 4, .1f, .035f, .01f, Paint.Solid(scheme.Accent).Lit.NoLine);
                }

                break;
            case Family.Celestial:
                Robe(hem: Cream);
                b.Star(V(0, .27f, .25f), 5, .08f, .04f, .02f, Radiant.NoLine);
                break;
        }
    }

    void Tunic(Color belt)
    {
        b.Lathe(Origin, Garment, 11, 0, .09f, .255f, .1f, .205f, .39f, .12f, .52f);
        // The belt is about .012 wider than the tunic at both its edges; any tighter and it would
        // sink into the cloth. The buckle sits at .23, halfway up it.
        b.Lathe(Origin, Paint.Solid(belt).NoLine, 11, .252f, .19f, .238f, .27f);
        b.Plate(V(0, .23f, .255f), .02f, Paint.Gilt.NoLine, -.055f, -.045f, .055f, -.045f, .055f, .045f, -.055f, .045f);
        b.Pair(() => b.Ball(V(.12f, .05f, .08f), V(.095f, .07f, .13f), Leather, 7));
    }

    void Robe(Color hem)
    {
        b.Lathe(Origin, Garment, 12, 0, .02f, .31f, .02f, .215f, .3f, .12f, .52f);
        // The hem follows the robe's slope about .01 outside it, for the same reason as the belt
        // in Tunic.
        b.Lathe(Origin, Paint.Solid(hem).NoLine, 12, .32f, .02f, .292f, .1f);
    }

    Paint Garment => new(scheme.Main.Mixed(scheme.Light, .4f), scheme.Main.Mixed(scheme.Dark, .3f));
}
