/*
 * Builds the hair, hat or helmet that tells one family from another. Headgear picks one method by
 * family, and that method draws the whole head covering, calling Hood, Fringe or Beard where it
 * needs them. Order matters in those that open a tilt with a using declaration: it lasts to the
 * end of the method, so hair drawn before it stays upright and the hat drawn after it leans. Bands
 * and trims are made slightly wider than what they go round.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

// At board size a family is known by its head. Everything here is built about the head's centre.
sealed partial class HeroKit
{
    static readonly Color Chestnut = 0x8A4A26;

    void Headgear()
    {
        switch (family)
        {
            case Family.Villager: SunHat(); break;
            case Family.Ranger: FoxHood(); break;
            case Family.Knight: PlumedHelm(); break;
            case Family.Pyromancer: BurningHair(); break;
            case Family.Wizard: PointedHat(); break;
            case Family.Ninja: Cowl(); break;
            case Family.Paladin: WingedHelm(); break;
            case Family.Celestial: MoonlitTresses(); break;
        }
    }

    void SunHat()
    {
        b.Ball(V(0, .02f, -.09f), V(.385f, .27f, .28f), Chestnut, 10);
        Fringe(Chestnut);
        // From here on everything leans together: brim, crown, ribbon and feather.
        using var _ = b.At(V(0, .17f, -.03f), rx: -22, rz: 6);
        b.Lathe(Origin, cloth, 17, 0, 0, .53f, -.02f, .29f, .08f);
        b.Lathe(Origin, cloth, 12, .3f, .04f, .28f, .2f, .18f, .29f, 0, .31f);
        b.Lathe(Origin, Paint.Solid(scheme.Accent).NoLine, 12, .32f, .06f, .3f, .15f);
        Feather(V(-.2f, .08f, .24f), 32, .32f, new Paint(0xFFF0A0, 0xF0B840).Thin);
    }

    void FoxHood()
    {
        Hood(cloth);
        Fringe(0xF2A33A);
        b.Pair(() =>
        {
            using var _ = b.At(V(.22f, .26f, 0), rz: -20);
            using (b.Scaled(1, 1, .6f))
                b.Lathe(Origin, cloth, 7, .16f, -.03f, .135f, .14f, 0, .37f);
            // The ear is flattened to .6 in depth, so its front is at .16 * .6 = .096. The lining
            // is drawn outside that scale at .1, just clear of it; inside, it would shrink to .06
            // and be buried.
            b.Plate(V(0, 0, .1f), .005f, Paint.Solid(Cream).NoLine, -.07f, .06f, .07f, .06f, 0, .25f);
        });
    }

    void PlumedHelm()
    {
        Hood(cloth.Shiny);
        using (b.At(V(0, .17f, .03f), rx: -16))
        {
            b.Lathe(Origin, Paint.Steel, 13, .3f, -.05f, .395f, -.04f, .335f, .115f, .25f, .12f);
            // The slits run from .38 out at height -.01 to .348 at .08, which is the slope of the
            // steel band behind them. Change the band's profile and they will sink in or float.
            for (int i = -1; i <= 1; i++)
                using (b.At(Origin, ry: i * 20))
                    b.Rod(V(0, -.01f, .38f), V(0, .08f, .348f), .018f, Paint.Solid(Ink).NoLine, 4);
        }

        var plume = new Paint(scheme.Accent.Mixed(White, .25f), scheme.Accent);
        b.Tube(V(0, .33f, 0), V(-.04f, .72f, 0), V(-.42f, .42f, -.05f), plume, 6, .04f, .09f, .115f, .115f, .08f, 0);
    }

    void BurningHair()
    {
        var flame = new Paint(scheme.Blaze, scheme.Main, Glow: .35f);
        b.Ball(V(0, .09f, -.07f), V(.38f, .31f, .33f), scheme.Main, 11);
        // One tall flame in the middle and two on each side make five. Each ends in radius 0 for a
        // sharp tip.
        b.Tube(V(0, .16f, .1f), V(.14f, .46f, .08f), V(-.08f, .68f, .02f), flame, 8, .17f, .21f, .12f, 0);
        b.Pair(() =>
        {
            b.Tube(V(.17f, .14f, .04f), V(.36f, .3f, 0), V(.31f, .58f, -.02f), flame, 6, .13f, .15f, .08f, 0);
            b.Tube(V(.28f, -.02f, -.02f), V(.48f, .05f, -.05f), V(.5f, .32f, -.08f), flame, 5, .1f, .1f, 0);
        });
    }

    void PointedHat()
    {
        b.Ball(V(0, -.04f, -.09f), V(.39f, .22f, .28f), 0xF4F6FF, 10);
        // Drawn before the tilt, so that the beard and brows stay in line with the face while the
        // hat leans.
        Beard();
        using var _ = b.At(V(0, .18f, -.02f), rx: -16, rz: -6);
        b.Lathe(Origin, scheme.Main, 15, 0, -.02f, .46f, -.04f, .28f, .08f);
        // The tip at height .4 is lower than the bend at .53, so the hat flops over to one side.
        b.Tube(V(0, .03f, 0), V(.04f, .53f, .12f), V(-.36f, .4f, .18f), cloth, 10, .3f, .19f, .115f, .06f, 0);
        b.Lathe(Origin, Paint.Solid(scheme.Dark).NoLine, 10, .32f, .05f, .285f, .13f);
        b.Star(V(0, .15f, .3f), 5, .11f, .055f, .03f, Paint.Gilt.Thin);
    }

    void Cowl()
    {
        b.Lathe(Origin, cloth, 14, .3f, .09f, .365f, .1f, .31f, .23f, .18f, .33f, 0, .36f);
        // The mask ends at about -.11 and the cap above starts at .09. The Ninja's eyes span -.11
        // to .074, so they just fit the slit; move one and check the others.
        using (b.Scaled(1, 1, .93f))
            b.Lathe(Origin, scheme.Main, 14, .16f, -.33f, .33f, -.21f, .372f, -.115f, .3f, -.11f);
        b.Ball(V(0, 0, -.09f), V(.38f, .3f, .28f), scheme.Main, 9);
        b.Lathe(Origin, Paint.Solid(scheme.Accent).Thin, 14, .385f, .095f, .35f, .19f);
        // The two ribbon ends are on one side only and so are not in a Pair.
        b.Plate(V(-.3f, .17f, -.05f), .03f, scheme.Accent, 0, 0, -.1f, .17f, -.33f, .25f, -.22f, .05f);
        b.Plate(V(-.3f, .15f, -.07f), .03f, scheme.Accent, 0, 0, -.17f, .02f, -.33f, -.12f, -.13f, -.13f);
        b.Tube(V(0, .32f, -.03f), V(0, .45f, -.03f), V(.1f, .57f, -.05f), scheme.Dark, 6, .04f, .1f, 0);
    }

    void WingedHelm()
    {
        b.Ball(V(0, 0, -.1f), V(.38f, .28f, .27f), scheme.Dark, 9);
        using (b.At(V(0, .12f, 0), rx: -12))
        {
            b.Lathe(Origin, cloth.Shiny, 13, .365f, 0, .335f, .13f, .22f, .26f, .06f, .33f, 0, .52f);
            b.Lathe(Origin, trim.Thin, 13, .385f, -.04f, .385f, .05f, .33f, .06f);
        }

        b.Pair(() =>
        {
            b.Tube(V(.31f, .1f, .12f), V(.36f, -.1f, .16f), V(.23f, -.27f, .2f), cloth.Shiny, 5, .08f, .075f, 0);
            // The feathers fan out at -8, -32 and -56 and step back .03 each so that they do not
            // cut into one another. Below rank 4 their sizes are .4, .31, .22; from rank 4 they
            // start at .55 and turn Radiant.
            for (int i = 0; i < 3; i++)
                Feather(V(.31f, .12f, .08f - i * .03f), -8 - i * 24, (rank < 4 ? .4f : .55f) - i * .09f,
                    rank < 4 ? new Paint(White, 0xDCE6FF, Glow: .4f) : Radiant);
        });
    }

    void MoonlitTresses()
    {
        b.Ball(V(0, .06f, -.07f), V(.39f, .34f, .33f), cloth.Shiny, 13);
        Fringe(scheme.Light);
        b.Pair(() => b.Tube(V(.27f, .24f, -.08f), V(.44f, -.28f, -.04f), V(.58f, -.18f, -.08f), cloth, 6, .08f, .14f, .125f, 0));
        Crescent(V(0, .48f, .1f), .85f, 38);
    }

    void Hood(Paint paint)
    {
        // The turn of 94 degrees lays the lathe on its side, so its heights run from the back of
        // the head at -.36 to the face at .2. The profile does not close there, which leaves the
        // opening for the face.
        using (b.At(V(0, .02f, -.01f), rx: 94))
        using (b.Scaled(1.07f, 1, 1))
            b.Lathe(Origin, paint with { Top = paint.Bottom, Bottom = paint.Top }, 16,
                0, -.36f, .29f, -.24f, .372f, -.05f, .368f, .09f, .315f, .21f, .27f, .2f);
    }
}
