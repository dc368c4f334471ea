/*
 * Adds what a hero gains with rank. Regalia holds the ladder for the pieces worn on the body and
 * calls a method for each, while Wings, Crest and Stand are public and build shapes of their own.
 * The pieces differ in origin: Regalia measures from the feet, Wings from the wing root and Crest
 * from its hub, because HeroFigure hangs those two on nodes at these points and moves them there.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

// Every rank changes the outline: a cape, pauldrons, horns, wings, great wings, a halo and a cloud, and at last a sun. A later
// piece takes the place of an earlier one where both would only be a tangle at board size.
sealed partial class HeroKit
{
    /// <summary>
    /// HeroFigure also reads this: from this rank up the hero hovers instead of breathing.
    /// </summary>
    public const int HaloRank = 7;

    /// <summary>They come in three cuts, so that they do not make neighbouring families look alike.</summary>
    public void Wings() => b.Pair(() =>
    {
        var paint = rank == 5 ? new Paint(White, scheme.Light, Glow: .6f) : new Paint(scheme.Blaze, scheme.Main, Glow: .6f);
        // The last arm takes every rank not named, with the same size as HaloRank but a different
        // angle.
        var (size, raised) = rank switch { 5 => (.64f, -16), 6 => (.86f, 20), HaloRank => (.66f, -8), _ => (.66f, -26) };
        using var _ = b.At(V(.2f, 0, 0), rz: raised, scale: size);
        // The cut follows from the numeric value of the family, so reordering the Family enum
        // would give heroes other wings.
        switch ((int)family % 3)
        {
            case 0:
                // The feathers turn from -44 to -113 degrees and shorten from .84 to .54. Each
                // lies .02 behind the last, so they overlap without cutting through one another.
                for (int i = 0; i < 4; i++)
                    Feather(V(0, 0, -i * .02f), -44 - i * 23, .84f - i * .1f, paint);
                break;
            case 1:
                for (int i = 0; i < 3; i++)
                    using (b.At(V(0, 0, -i * .02f), rz: -48 - i * 33, scale: .9f - i * .16f))
                        b.Plate(Origin, .08f, (paint with { Glow = .3f }).Faceted, 0, 0, .17f, .62f, 0, 1, -.17f, .62f);
                break;
            default:
                b.BatWing(V(0, .06f, 0), .72f, 12, paint, scheme.Dark);
                break;
        }
    });

    /// <summary>The halo or the sun that turns behind the head.</summary>
    public void Crest()
    {
        if (look.IsTopRank)
        {
            b.Star(Origin, 10, .74f, .5f, .02f, Paint.Solid(scheme.Main).Lit);
            // Ten points are 36 degrees apart, so a turn of 18 puts the yellow points between
            // those behind. The steps of .03 in z keep the layers apart.
            using (b.At(V(0, 0, .03f), rz: 18))
                b.Star(Origin, 10, .7f, .5f, .01f, Paint.Solid(0xFFD83A).Lit.Thin);
            // With both radii at .53 the star has no points and becomes a plain disc.
            b.Star(V(0, 0, .06f), 10, .53f, .53f, .01f, Paint.Solid(0xFFFBE0).Lit.NoLine);
            return;
        }

        using (b.At(Origin, rx: 90))
            b.Ring(Origin, .63f, .045f, Paint.Solid(0xFFD83A).Lit.Thin, 24);
        // Six stars stand 60 degrees apart, the same as CrestStep in HeroFigure, so the halo looks
        // the same after each whole clip.
        for (int i = 0; i < 6; i++)
            using (b.At(Origin, rz: i * 60))
                b.Star(V(0, .63f, .05f), 2, .11f, .085f, .05f, new Paint(White, scheme.Accent, Glow: .6f).Thin);
    }

    /// <summary>The plinth, the shadow and the halo's glow, flat on the slot.</summary>
    public void Stand()
    {
        const float Across = .4f, Deep = .22f;
        var rim = rank < 3 ? scheme.Main : rank < 5 ? 0xC9D4EE : Gold;
        var (sides, notch, size) = look.IsTopRank ? (24, .18f, 1.12f) : (20, 0, 1);
        if (rank == HaloRank)
            b.SoftDisc(V(0, 0, .42f), .6f, .74f, 0xFFE66A, .9f, core: .7f);
        b.Disc(V(0, 0, -.025f), Across * size + .02f, Deep * size + .04f, scheme.Dark.Mixed(Ink, .4f), sides, notch);
        b.Disc(Origin, Across * size, Deep * size, rim, sides, notch);
        // This disc ignores size, so the top rank's larger plinth shows a broader rim: .448 - .33
        // = .118 across instead of .07.
        b.Disc(Origin, Across - .07f, Deep - .055f, scheme.Light);
        b.SoftDisc(V(0, 0, -.03f), .33f, .17f, Ink, .35f);
    }

    /// <summary>
    /// The ranges overlap on purpose. Rank 4 has collar, cape, pauldrons and horns; rank 5 drops
    /// the cape, and HaloRank drops the horns and gains the cloud. Collar, pauldrons and gem stay
    /// once reached.
    /// </summary>
    void Regalia()
    {
        if (rank >= 2)
            b.Lathe(Origin, Paint.Solid(scheme.Accent).NoLine, 9, .225f, .39f, .24f, .48f);
        if (rank is >= 2 and <= 4)
            Cape();
        if (rank >= 3)
            b.Pair(Pauldron);
        if (rank is >= 4 and < HaloRank)
            b.Pair(Horn);
        if (rank >= 6)
            b.Lathe(V(0, 1.01f, .36f), new Paint(White, scheme.Accent, 1, .5f).Faceted.Thin, 4, 0, -.09f, .075f, 0, 0, .1f);
        if (look.IsTopRank)
            Diadem();
        if (rank == HaloRank)
            Cloud();
    }

    void Cape() =>
        b.Plate(V(0, 0, -.15f), .04f, new Paint(scheme.Accent.Mixed(Ink, .25f), scheme.Accent, Glow: .3f),
            -.2f, .56f, -.46f, .34f, -.6f, .04f, -.32f, .02f, 0, 0, .32f, .02f, .6f, .04f, .46f, .34f, .2f, .56f);

    void Diadem()
    {
        using (b.At(V(0, .93f, .33f), rx: -14))
            b.Plate(Origin, .02f, Radiant.Thin, -.17f, 0, .17f, 0, .25f, .17f, .1f, .11f, 0, .25f, -.1f, .11f, -.25f, .17f);
    }

    void Pauldron()
    {
        b.Ball(V(.3f, .47f, .09f), V(.155f, .105f, .13f), trim, 8);
        if (!look.IsChampion)
            b.Tube(V(.36f, .49f, .08f), V(.54f, .5f, .08f), V(.58f, .72f, .08f), trim, 5, .085f, .06f, 0);
    }

    void Horn()
    {
        // Regalia calls this for ranks 4 to 6 only, so gilt horns belong to rank 6. The
        // Celestial's star is gilt at all three.
        var horn = rank < 6 ? new Paint(White, 0xF3CF98) : Paint.Gilt;
        switch (family)
        {
            case Family.Villager or Family.Knight:
                b.Tube(V(.22f, .98f, .1f), V(.6f, 1, .12f), V(.47f, 1.37f, .1f), horn, 6, .09f, .08f, .055f, 0);
                break;
            case Family.Ranger or Family.Wizard:
                b.Tube(V(.25f, .98f, .16f), V(.52f, 1.05f, .16f), V(.55f, 1.36f, .14f), horn, 4, .055f, .05f, 0);
                b.Rod(V(.42f, 1.08f, .17f), V(.37f, 1.27f, .19f), .028f, horn, 4);
                b.Rod(V(.46f, 1.1f, .16f), V(.64f, 1.13f, .16f), .028f, horn, 4);
                break;
            case Family.Pyromancer or Family.Ninja:
                b.Tube(V(.22f, .92f, .2f), V(.52f, .96f, .26f), V(.5f, 1.28f, .24f), horn, 5, .08f, .075f, .05f, 0);
                break;
            case Family.Celestial:
                b.Star(V(.39f, 1.06f, .14f), 5, .17f, .085f, .05f, Paint.Gilt);
                break;
        }
    }

    void Cloud()
    {
        var mist = new Paint(White, 0xCFE0FF, Glow: .7f).Thin;
        b.Ball(V(0, .02f, .2f), V(.22f, .11f, .16f), mist, 9);
        b.Pair(() => b.Ball(V(.28f, .05f, .13f), V(.2f, .11f, .15f), mist, 9));
    }
}
