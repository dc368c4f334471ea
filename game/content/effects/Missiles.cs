/*
 * Models each missile as a few solid shapes added to a MeshBuilder. The public methods are the
 * shapes named by the table in Arrows, whose Design runs them when a mesh is first needed.
 * Fletched, Sword, Sickle and Flames hold what several missiles have in common. Plates take their
 * outline as x, y pairs, and layers are stacked towards -z, so a detail meant to lie on top needs
 * a lower z.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The things that heroes throw. Each is modelled flat in x and y, flying towards +y.</summary>
static class Missiles
{
    static readonly Paint Ice = new(White, 0x3CC4FF, Glow: .6f, Facets: true), Shaft = Paint.Solid(0xF2BE78).Lit;
    static readonly Paint Silver = Paint.Steel with { Glow = .6f, Facets = true }, Golden = Paint.Gilt with { Glow = .6f };

    public static void Pebble(MeshBuilder b) =>
        b.Ball(default, V(.14f, .12f, .11f), new Paint(0xE4E0F2, 0x9C98C0, Facets: true), 6);

    public static void Arrow(MeshBuilder b)
    {
        Fletched(b, 0xFF5A3C);
        b.Plate(default, .03f, Silver, 0, .3f, .1f, .08f, -.1f, .08f);
    }

    public static void LeafArrow(MeshBuilder b)
    {
        Fletched(b, Gold);
        b.Plate(default, .04f, new Paint(0xD2FF6A, 0x36BE2E, Glow: .7f).Faceted,
            0, .42f, .12f, .24f, .12f, .12f, 0, .02f, -.12f, .12f, -.12f, .24f);
    }

    public static void SwordWave(MeshBuilder b) =>
        Sickle(b, radius: .34f, sweep: 70, thickness: .15f, new Paint(White, 0x8FD0FF).Lit);

    public static void Crescent(MeshBuilder b)
    {
        Sickle(b, radius: .26f, sweep: 135, thickness: .19f, new Paint(0xFFFBD8, 0xFFD84A).Lit);
        b.Star(V(0, -.09f, 0), 4, .1f, .04f, .02f, Paint.Solid(White).Lit.Thin);
    }

    public static void Fireball(MeshBuilder b) => Flames(b, .16f, 0xFF7A1A, 0xFFE23A);

    public static void Meteor(MeshBuilder b)
    {
        Flames(b, .21f, 0xFF4A24, 0xFFB02A);
        // The rock reaches to z = -.08 - .15 = -.23, far past the flames' white heart at about
        // -.05, and so hides it.
        b.Ball(V(0, .03f, -.08f), .15f, new Paint(0x9A6A66, 0x4A3048, Facets: true), 6);
    }

    public static void IceComet(MeshBuilder b)
    {
        Flames(b, .2f, 0x3CA8FF, 0xB4F2FF);
        b.Star(V(0, .02f, -.1f), 6, .2f, .11f, .08f, Ice.Thin);
    }

    public static void IceShard(MeshBuilder b) => b.Plate(default, .08f, Ice, 0, .3f, .125f, -.04f, 0, -.21f, -.125f, -.04f);

    public static void Snowflake(MeshBuilder b)
    {
        for (int arm = 0; arm < 6; arm++)
            using (b.At(default, rz: arm * 60))
                b.Plate(default, .03f, Ice.Thin, 0, .29f, .07f, .17f, 0, 0, -.07f, .17f);
    }

    public static void ThrowingStar(MeshBuilder b)
    {
        b.Star(default, 4, .25f, .085f, .04f, Silver);
        b.Ball(default, .05f, Paint.Solid(Ink).NoLine, 5);
    }

    public static void Star(MeshBuilder b) => b.Star(default, 5, .24f, .115f, .07f, Golden);

    public static void Sun(MeshBuilder b)
    {
        b.Star(default, 10, .33f, .2f, .02f, Paint.Solid(0xFF9A1F).Lit);
        b.Ball(default, V(.18f, .18f, .08f), new Paint(White, 0xFFE23A).Lit.NoLine, 10);
    }

    public static void Hammer(MeshBuilder b)
    {
        b.Rod(V(0, -.26f, 0), V(0, .1f, 0), .035f, Wood);
        b.Box(V(0, .03f, 0), V(.36f, .2f, .18f), .04f, Silver);
        // The band is .2 deep and the head .18, so it stands out by .01 in front and behind
        // instead of sharing the head's faces.
        b.Box(V(0, .02f, 0), V(.1f, .22f, .2f), .02f, Golden.NoLine);
    }

    public static void Pitchfork(MeshBuilder b)
    {
        b.Rod(V(0, -.36f, 0), V(0, .1f, 0), .028f, Golden, 4);
        b.Plate(default, .03f, Golden, 0, .38f, .04f, .1f, -.04f, .1f);
        b.Pair(() => b.Tube(default, V(.2f, 0, 0), V(.14f, .33f, 0), Golden, 4, .03f, .034f, 0));
    }

    public static void GoldenSword(MeshBuilder b) => Sword(b, Golden.Faceted, 0x3C8CFF);

    public static void TwinBlades(MeshBuilder b) => b.Pair(() =>
    {
        using (b.At(default, rz: 38, scale: .82f))
            Sword(b, Silver, 0xB04CF0);
    });

    /// <summary>
    /// The last three points are the first three with both signs changed, so the bolt looks the
    /// same after half a turn.
    /// </summary>
    public static void Thunderbolt(MeshBuilder b) => b.Plate(default, .03f, new Paint(White, 0xFFD21F).Lit,
        .1f, .42f, -.19f, -.06f, -.035f, -.06f, -.1f, -.42f, .19f, .06f, .035f, .06f);

    public static void Phoenix(MeshBuilder b)
    {
        Paint plumes = new Paint(0xFFE23A, 0xFF4A24).Lit;
        // The outline is of one wing only. It starts and closes on x = 0, where the half that Pair
        // adds on the other side meets it without a gap.
        b.Pair(() =>
            b.Plate(default, .02f, plumes, 0, .1f, .2f, .17f, .42f, -.1f, .26f, -.04f, .24f, -.16f, .13f, -.07f, 0, -.12f));
        b.Plate(default, .02f, plumes, 0, 0, .13f, -.42f, .04f, -.33f, 0, -.48f, -.04f, -.33f, -.13f, -.42f);
        b.Tube(V(0, -.18f, -.04f), V(0, .05f, -.04f), V(0, .34f, -.04f), new Paint(White, 0xFFB02A).Lit.Thin, 5,
            0, .08f, .06f, .06f, 0);
    }

    /// <summary>
    /// Lays a shaft from -.3 to .1, with feathers whose notch at -.31 just covers its rear end. A
    /// head added to it must begin below .1 to leave no gap: Arrow's starts at .08 and LeafArrow's
    /// at .02.
    /// </summary>
    static void Fletched(MeshBuilder b, Color feathers)
    {
        b.Rod(V(0, -.3f, 0), V(0, .1f, 0), .022f, Shaft, 4);
        b.Plate(default, .02f, Paint.Solid(feathers).Lit,
            0, -.16f, .09f, -.26f, .09f, -.38f, 0, -.31f, -.09f, -.38f, -.09f, -.26f);
    }

    static void Sword(MeshBuilder b, Paint blade, Color hilt)
    {
        b.Plate(default, .035f, blade, 0, .42f, .08f, .28f, .06f, -.12f, -.06f, -.12f, -.08f, .28f);
        b.Rod(V(-.14f, -.13f, 0), V(.14f, -.13f, 0), .032f, hilt, 4);
        b.Rod(V(0, -.3f, 0), V(0, -.13f, 0), .03f, hilt, 4);
    }

    /// <summary>Part of a circle, thickest at the front and sharp at both ends.</summary>
    static void Sickle(MeshBuilder b, float radius, float sweep, float thickness, Paint paint) =>
        b.Surface(4, 9, paint, (corner, step) =>
        {
            // Taking half off the radius keeps the outer edge on the radius, so the blade thickens
            // inwards only: at its front, SwordWave reaches from .34 in to .34 - .15 = .19.
            float half = thickness / 2 * Ease.Arch(step / 8f), r = radius - half + half * Ease.Wave(corner / 4f);
            // The sweep is the angle to each side: steps 0, 4 and 8 give -sweep, 0 and +sweep, so
            // 70 makes an arc of 140 degrees centred on +y.
            var (sin, cos) = MathF.SinCos(Rad(sweep * (step / 4f - 1)));
            return V(sin * r, cos * r, half * .6f * Ease.Wave(corner / 4f + .25f));
        });

    static void Flames(MeshBuilder b, float radius, Color outer, Color inner)
    {
        // The outline is in units of the radius, which the scale below applies: with Fireball's
        // .16 the nose is at .16 and the longest tongue ends at -2.8 * .16, about -.45.
        float[] tongues =
        [
            0, 1, .7f, .72f, 1, 0, .95f, -.9f, .7f, -1.9f, .38f, -1.3f,
            0, -2.8f, -.38f, -1.3f, -.75f, -1.8f, -.98f, -.8f, -1, 0, -.7f, .72f,
        ];
        using var _ = b.At(default, scale: radius);
        b.Plate(default, .1f, Paint.Solid(outer).Lit, tongues);
        // The same outline again at .64 of the size. It lies at -.15 and the white heart at -.25,
        // so each layer shows above the one before.
        using (b.At(V(0, .08f, -.15f), scale: .64f))
            b.Plate(default, .1f, Paint.Solid(inner).Lit.NoLine, tongues);
        b.Ball(V(0, .2f, -.25f), V(.36f, .36f, .1f), Paint.Solid(White).Lit.NoLine, 7);
    }
}
