/*
 * Shapes the weapon of each hero family from simple solids, in a frame whose origin is the fist.
 * WeaponArm enters at Weapon with that frame tilted and scaled by rank, Body enters at OffHand
 * with a plain one, and both choose a shape by family and rank. The shapes all write to the shared
 * builder b, and a frame that a method opens there is closed by its using, so the next piece
 * starts from the hand again.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

// Each weapon matches what flies from it. They are built about the hand that holds them.
sealed partial class HeroKit
{
    static readonly Paint Fire = new(0xFF7A1A, 0xFFF27A, Glow: 1), Ice = new(White, 0x45C8FF, Glow: .4f, Facets: true);

    /// <summary>
    /// WeaponArm has scaled the frame by .94 + .02 * rank, so one shape comes out at .96 for rank 1
    /// and at 1.1 for rank 8. A guarded case has to precede the plain one of its family, which
    /// takes the ranks that are left.
    /// </summary>
    void Weapon()
    {
        switch (family)
        {
            case Family.Villager when look.IsChampion: Pitchfork(); break;
            case Family.Villager: Slingshot(); break;
            case Family.Ranger: Bow(); break;
            case Family.Knight: Sword(); break;
            case Family.Pyromancer: Torch(); break;
            case Family.Wizard: FrostStaff(); break;
            case Family.Ninja when look.IsChampion: Dagger(); break;
            case Family.Ninja: ThrowingStar(); break;
            case Family.Paladin: Hammer(); break;
            case Family.Celestial: Wand(); break;
        }
    }

    /// <summary>
    /// Only the knight and the champion ninja fill this hand. The dagger is lopsided, so it is
    /// mirrored and not just moved, and its 13 degrees answer the -13 that WeaponArm gives the
    /// other hand. No rank scale reaches this side.
    /// </summary>
    void OffHand()
    {
        if (family == Family.Knight)
            Shield();
        else if (family == Family.Ninja && look.IsChampion)
            using (b.At(Origin, rz: 13))
            using (b.Scaled(-1, 1, 1))
                Dagger();
    }

    void Shaft(float top, Paint paint) => b.Rod(V(0, -.26f, .03f), V(0, top, .03f), .03f, paint);

    void Slingshot()
    {
        b.Rod(V(0, -.1f, .03f), V(0, .16f, .03f), .038f, Wood);
        b.Pair(() =>
        {
            // Trim itself turns gilt at rank 4, so the prongs go from wood straight to gilt and
            // are never steel.
            b.Tube(V(0, .14f, .03f), V(.13f, .18f, .03f), V(.12f, .4f, .03f), rank < 4 ? Wood : trim, 5, .036f, .034f, .034f);
            b.Rod(V(.12f, .36f, .05f), V(0, .31f, .08f), .018f, Paint.Solid(scheme.Accent).NoLine, 4);
        });
        b.Ball(V(0, .31f, .1f), .058f, new Paint(0xD8DCEA, 0x8A90AC).Thin, 6);
    }

    void Pitchfork()
    {
        Shaft(.3f, Wood);
        b.Rod(V(-.13f, .3f, .04f), V(.13f, .3f, .04f), .036f, Radiant);
        for (int i = -1; i <= 1; i++)
            b.Plate(V(i * .11f, .3f, .05f), .03f, Radiant, -.028f, 0, .028f, 0, .04f, .17f, 0, i == 0 ? .36f : .29f, -.04f, .17f);
    }

    void Bow()
    {
        Vector3 low = V(-.07f, -.26f, .07f), high = V(-.07f, .48f, .07f);
        b.Tube(low, V(.26f, .11f, .07f), high, rank < 4 ? Wood : trim, 5, .02f, .04f, .05f, .05f, .04f, .02f);
        b.Rod(low, high, .012f, Paint.Solid(Cream).NoLine, 3);
        b.Rod(V(-.18f, .03f, .12f), V(.12f, .11f, .12f), .014f, Paint.Solid(Cream).Thin, 4);
        // The point lies .11 across and .03 up from the end of the arrow's shaft, close to the
        // shaft's own slope of .08 in .30. Tilt one and the other must follow.
        b.Plate(V(.12f, .11f, .12f), .02f, Paint.Steel.Thin, -.02f, .055f, .11f, .03f, .01f, -.055f);
        if (!look.IsChampion)
            return;

        var leaf = new Paint(0xC8FF6A, 0x35BE3F, Glow: .5f);
        Feather(V(0, .38f, .1f), -25, .24f, leaf);
        Feather(V(0, -.14f, .1f), -140, .2f, leaf);
    }

    void Sword()
    {
        float width = look.IsChampion ? .105f : .075f;
        b.Plate(V(0, 0, .04f), .04f, (look.IsChampion ? Radiant : Paint.Steel).Faceted,
            -.06f, .1f, .06f, .1f, width, .52f, 0, .68f, -width, .52f);
        b.Rod(V(-.14f, .1f, .06f), V(.14f, .1f, .06f), .038f, look.IsChampion ? scheme.Accent : Paint.Gilt);
    }

    void Shield()
    {
        using var _ = b.At(V(.04f, -.04f, .12f), rz: -4, ry: -12);
        float[] rim = [-.18f, .16f, 0, .21f, .18f, .16f, .16f, -.08f, 0, -.23f, -.16f, -.08f];
        // One outline serves twice: whole in trim, then at .74 in the accent colour, which leaves
        // the trim as a border.
        b.Plate(Origin, .02f, trim, rim);
        using (b.At(V(0, 0, .025f), scale: .74f))
            b.Plate(Origin, .05f, Paint.Solid(scheme.Accent).NoLine.Faceted, rim);
    }

    void Torch()
    {
        Shaft(.22f, Leather);
        b.Lathe(V(0, .16f, .04f), trim, 7, .02f, 0, .11f, .09f, 0, .09f);
        float size = look.IsChampion ? 1.25f : 1;
        // The flame grows from its root at .24, just under the bowl's rim at .16 + .09 = .25, so a
        // champion's larger fire still starts inside the bowl.
        using var _ = b.At(V(0, .24f, .06f), scale: size);
        b.Tube(Origin, V(.06f, .16f, 0), V(-.03f, .35f, 0), Fire, 7, .06f, .125f, .07f, 0);
        if (look.IsTopRank)
            b.Pair(() => Feather(V(.03f, .02f, -.02f), -38, .22f, Fire));
        else if (look.IsChampion)
            b.Ball(V(0, .09f, .07f), .075f, new Paint(0x9A4030, 0x4A2030).Faceted.NoLine, 6);
    }

    void FrostStaff()
    {
        Shaft(.3f, Wood);
        b.Ball(V(0, .27f, .03f), .06f, trim, 6);
        if (look.IsChampion)
            b.Star(V(0, .45f, .1f), 6, .2f, .075f, .04f, Ice);
        else
            b.Lathe(V(0, .28f, .05f), Ice, 5, 0, 0, .115f, .13f, 0, .38f);
        if (look.IsTopRank)
            b.Ball(V(0, .45f, .12f), .095f, Ice.Thin, 6);
    }

    void ThrowingStar()
    {
        using var _ = b.At(V(.02f, .08f, .12f), rz: -12);
        b.Star(Origin, 4, .24f, .085f, .04f, trim);
        b.Ball(V(0, 0, .03f), .04f, Paint.Solid(Ink).NoLine, 6);
    }

    void Dagger()
    {
        b.Plate(V(0, .07f, .07f), .03f, Paint.Steel.Faceted, -.04f, 0, .05f, 0, .11f, .2f, .1f, .35f, 0, .5f, .0f, .25f);
        b.Rod(V(-.08f, .08f, .08f), V(.09f, .08f, .08f), .03f, Paint.Gilt, 4);
    }

    void Hammer()
    {
        Shaft(.26f, Leather);
        // A lathe's profile runs along y, so the quarter turn lays the head across the shaft. The
        // head's waist narrows to .105, and the band of .13 stands out from it.
        using (b.At(V(.01f, .3f, .1f), rz: 90))
        {
            b.Lathe(Origin, (look.IsChampion ? Radiant : Paint.Steel).Faceted, 6, 0, -.17f, .13f, -.16f, .105f, 0, .13f,
                .16f, 0, .17f);
            b.Lathe(Origin, Paint.Solid(scheme.Accent).NoLine.Faceted, 6, .13f, -.04f, .13f, .04f);
        }

        if (look.IsChampion)
            b.Plate(V(0, .3f, .25f), .01f, new Paint(White, 0x7AE6FF).Lit.Thin, .06f, .19f, -.09f, -.02f, -.015f, -.03f,
                -.06f, -.19f, .09f, .02f, .015f, .03f);
    }

    void Wand()
    {
        Shaft(.24f, White);
        // The top rank counts as champion too, so it has to be tested first.
        if (look.IsTopRank)
        {
            b.Star(V(0, .36f, .1f), 9, .2f, .13f, .02f, Fire);
            b.Ball(V(0, .36f, .12f), V(.11f, .11f, .06f), new Paint(White, 0xFFE14A).Lit.Thin, 9);
        }
        else if (look.IsChampion)
            Crescent(V(0, .34f, .2f), .8f, 10);
        else
            b.Star(V(0, .34f, .1f), 5, .19f, .095f, .06f, Radiant);
    }
}
