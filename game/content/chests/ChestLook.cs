/*
 * Shapes the body and the lid of a chest from boxes, balls and curved slices, with more finery for
 * a higher grade. The static list holds the kinds, and each builds its two meshes at first use and
 * keeps them. The body is modelled around the origin. The lid is modelled around its hinge, so
 * that a turn of its node swings it open, and it must be placed at Hinge to meet the body. Vault
 * and OnDome give the lid's barrel and what is fixed to it one common curve.
 */
using static Korvath.Content.MeshBuilder;

namespace Korvath.Content;

/// <summary>One kind of chest, in two meshes. It stands on the origin, and its lid's origin is the hinge.</summary>
/// <param name="Grade">From 0; each adds finery.</param>
sealed record ChestLook(string Type, int Grade, Paint Boards, Paint Metal, Paint Jewel)
{
    public static readonly ChestLook[] All =
    [
        new("Wooden", 0, new(0xE8A05C, 0xA85E2C), new(0xBCC4DE, 0x737CA6, Gloss: 1), Palette.Ink),
        new("Silver", 1, new(0x6C9BF2, 0x3550B8), Paint.Steel, new(0x9AE8FF, 0x2483F0, Gloss: 1, Glow: .5f)),
        new("Golden", 2, new(0xF2506E, 0xB81C50), Paint.Gilt, new(0x6DF5DC, 0x14A9B8, Gloss: 1, Glow: .5f)),
    ];

    /// <summary>
    /// The upper back edge of the body, at (0, .6, -.43).
    /// </summary>
    public static readonly Vector3 Hinge = V(0, Height, -Depth / 2);

    const float Width = 1.3f, Height = .6f, Depth = .86f, Strap = .2f, StrapX = Width / 2 - .07f, Dome = .44f;

    /// <summary>
    /// Built once for each record and then shared by its users. A copy made with a with expression
    /// takes along a mesh that is already built, even if its grade or paints differ.
    /// </summary>
    public Mesh Body => field ??= Build(ShapeBody, detail: 1.5f);

    public Mesh Lid => field ??= Build(ShapeLid, detail: 1.5f);

    void ShapeBody(MeshBuilder b)
    {
        // The boards start at .04, .205 and .37, which leaves gaps of .005. The last ends at .53,
        // behind the metal rim that begins at .5.
        for (int board = 0; board < 3; board++)
            b.Box(V(0, .04f + board * .165f, 0), V(Width, .16f, Depth), .06f, Boards.Thin);
        b.Box(V(0, Height - .1f, 0), V(Width + .13f, .1f, Depth + .13f), .05f, Metal);
        b.Box(V(0, Height, 0), V(Width - .1f, .004f, Depth - .1f), .05f, ((Paint)Palette.Leather).NoLine);
        if (Grade > 0)
            b.Box(V(0, .02f, 0), V(Width + .05f, .11f, Depth + .05f), .05f, Metal);
        // The shapes inside stand on one side only, at positive x; Pair supplies the other side.
        b.Pair(() =>
        {
            foreach (int end in (ReadOnlySpan<int>)[-1, 1])
                b.Box(V(StrapX, 0, end * (Depth / 2 - .06f)), V(Strap, Height - .1f, Strap), .04f, Metal);
            b.Ball(V(StrapX, .14f, Depth / 2 + .04f), .035f, Metal.Thin);
            b.Ball(V(StrapX, .36f, Depth / 2 + .04f), .035f, Metal.Thin);
            using (b.At(V(Width / 2 + .04f, .3f, 0), rz: 80))
                b.Ring(default, .12f, .028f, Metal.Thin);
        });
        Hoard(b);
        using (b.At(V(0, Height - .14f, Depth / 2 + .09f)))
            Lock(b);
    }

    // It stays under the dome of the closed lid.
    void Hoard(MeshBuilder b)
    {
        var gold = new Paint(0xFFD83A, 0xF08C10, Gloss: 1);
        b.Ball(V(0, Height, 0), V(.54f, .17f, .33f), gold.Thin);
        // Turning by 2.4 radians, close to the golden angle, with a square root for the reach
        // scatters the coins evenly without rows. The reach grows from .18 to .98 while the height
        // above the rim falls from about .21 to .08, which makes a heap.
        for (int coin = 0; coin < 16; coin++)
        {
            float angle = coin * 2.4f, reach = MathF.Sqrt((coin + .5f) / 16);
            var at = V(.46f * reach * MathF.Cos(angle), Height + .21f - .13f * reach * reach, .25f * reach * MathF.Sin(angle));
            using (b.At(at, rx: 20 + coin % 3 * 14, rz: coin % 5 * 12 - 24))
                if (coin % 5 == 2 && Grade > 0)
                    b.Lathe(default, Jewel.Faceted.Thin, 4, 0, -.08f, .09f, .04f, .055f, .09f, 0, .09f);
                else
                    b.Lathe(default, gold.Thin, 9, 0, -.015f, .085f, -.015f, .085f, .015f, 0, .015f);
        }
    }

    /// <summary>
    /// Drawn around the origin that the caller has moved to the chest's front. Any grade above 1
    /// gets the star, whereas the crown on the lid asks for exactly 2, so a new grade needs a look
    /// at both.
    /// </summary>
    void Lock(MeshBuilder b)
    {
        if (Grade == 0)
        {
            b.Box(V(0, -.16f, 0), V(.28f, .32f, .08f), .035f, Metal);
            b.Ball(V(0, .03f, .04f), V(.045f, .045f, .012f), Jewel.NoLine);
            b.Box(V(0, -.08f, .04f), V(.04f, .1f, .02f), .008f, Jewel.NoLine);
        }
        else if (Grade == 1)
        {
            b.Plate(default, .06f, Metal, -.19f, .17f, .19f, .17f, .18f, -.08f, 0, -.25f, -.18f, -.08f);
            b.Plate(V(0, -.01f, .06f), .05f, Jewel.Faceted.Thin, 0, .12f, .09f, 0, 0, -.13f, -.09f, 0);
        }
        else
        {
            b.Star(default, 8, .26f, .19f, .06f, Metal);
            b.Ball(V(0, 0, .05f), V(.11f, .11f, .07f), Jewel.Thin);
        }
    }

    void ShapeLid(MeshBuilder b)
    {
        // Moves the work forward by .43, half the depth, so that the origin ends up at the lid's
        // back edge.
        using var _ = b.At(V(0, 0, Depth / 2));
        b.Box(default, V(Width + .13f, .09f, Depth + .13f), .05f, Metal);
        b.Box(V(0, -.006f, 0), V(Width - .1f, .004f, Depth - .1f), .05f, Boards.Bottom);
        // Five slices of 36 degrees make up the half circle, in shades that alternate between .15
        // and .65 of the way to the darker colour.
        for (int board = 0; board < 5; board++)
            Vault(b, 0, Width, 0, board * 36, board * 36 + 36, Palette.Mix(Boards.Top, Boards.Bottom, board % 2 * .5f + .15f));
        b.Pair(() =>
        {
            b.Box(V(.3f, -.02f, 0), V(.1f, .02f, Depth - .1f), .01f, Metal.Thin);
            Vault(b, StrapX, Strap, .04f, 0, 180, Metal);
            // Gives studs at 25, 68, 111 and 154 degrees, raised as far as the strap they sit on.
            for (int angle = 25; angle < 180; angle += 43)
                b.Ball(OnDome(StrapX, angle, .04f), .035f, Metal.Thin);
        });
        if (Grade == 1)
            Vault(b, 0, .14f, .03f, 0, 180, Metal);
        if (Grade == 2)
            Crown(b);
    }

    void Crown(MeshBuilder b)
    {
        // The barrel's top is at .09 + .44 = .53 and the crown starts at .48, so its foot is sunk
        // into the lid and no gap shows.
        using var _ = b.At(V(0, Dome + .04f, 0));
        b.Lathe(default, Metal, 12, 0, 0, .2f, 0, .22f, .12f, 0, .12f);
        for (int point = 0; point < 6; point++)
            using (b.At(default, ry: point * 60))
            {
                b.Tube(V(0, .08f, .17f), V(0, .17f, .18f), V(0, .27f, .24f), Metal.Thin, 5, .075f, .015f);
                b.Ball(V(0, .28f, .24f), .04f, Jewel.Thin);
            }
    }

    /// <summary>A slice of the lid's barrel between two angles, counted from its front edge over the top.</summary>
    static void Vault(MeshBuilder b, float x, float width, float proud, float from, float to, Paint paint)
    {
        // One step for each 12 degrees: 3 for a board of 36, 15 for a strap of 180. A slice under
        // 12 degrees would give no steps, and the division below would yield no number.
        int steps = (int)(to - from) / 12;
        b.Surface(steps + 2, 4, paint.Faceted, (i, ring) =>
        {
            float along = x + (ring < 2 ? -width : width) / 2;
            // Rings 1 and 2 follow the dome at the slice's two edges. Rings 0 and 3, and the extra
            // column after the last step, drop to the line near the barrel's axis, which gives the
            // slice its sides.
            return ring is 0 or 3 || i > steps ? V(along, .08f, 0) : OnDome(along, float.Lerp(from, to, (float)i / steps), proud);
        });
    }

    /// <summary>
    /// Angle 0 is the front edge at z .43, 90 the top and 180 the back edge. Proud lifts the point
    /// off the barrel, so that straps and studs stand out from the boards.
    /// </summary>
    static Vector3 OnDome(float x, float angle, float proud) =>
        V(x, .09f + (Dome + proud) * MathF.Sin(Rad(angle)), (Depth / 2 + proud) * MathF.Cos(Rad(angle)));
}
