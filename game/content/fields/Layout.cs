using static Korvath.Content.MeshBuilder;

namespace Korvath.Content;

/// <summary>A prop in its place. Props face the camera and lean away from it, so that they show more than their tops.</summary>
readonly record struct Placement(Prop Prop, Vector3 At, float Size, float Yaw = 0)
{
    const float Lean = 23;

    public Matrix4x4 Pose =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(At);

    Quaternion Rotation => Turn.Degrees(x: Lean) * Turn.Degrees(y: 180 + Yaw);

    /// <summary>A node in the same pose, for the parts that move.</summary>
    public Node Mount(params Node[] parts) => new Node { LocalRotation = Rotation }.At(At).Scaled(Size).Holding(parts);
}

/// <summary>
/// Where things stand on every battlefield: a few by hand round the board, and groves as far as any window shows.
/// </summary>
static class Layout
{
    /// <summary>Width over height, up to which a window counts as upright.</summary>
    public const float UprightWindow = .62f;

    const float Spacing = 1.2f, WidestWindow = 2.4f, NarrowestWindow = .42f;

    public static readonly (Vector3 At, float Size)[] Pools =
        [(V(-.08f, 0, 4.8f), .82f), (V(-7.1f, 0, .2f), 2.5f), (V(9.6f, 0, -2.4f), 1.7f)];

    static readonly (float X, float Z, float Size)[] Verges =
    [
        (-3.05f, -3.95f, .8f), (3.05f, -3.95f, .8f), (-3.5f, 3.1f, .75f), (3.42f, -1.5f, .7f), (3.55f, 3.15f, .75f),
        (-3.38f, -2.1f, .65f), (3.45f, .9f, .6f), (-3.45f, .3f, .7f), (-.62f, 5.65f, .6f), (.7f, 5.7f, .55f),
        (-1.3f, -4.4f, .6f), (1.1f, -4.5f, .65f), (-4.75f, 1.6f, .8f), (-8.6f, 1.35f, .95f), (-6.7f, -1.75f, .75f),
        (-9.6f, -.9f, .8f), (5.3f, -.2f, .8f), (7.9f, -1.7f, .8f),
    ];

    public static Placement Lair(Land land) => new(land.Lair, Field.Lair, .83f);

    public static Placement Stronghold(Land land) => new(land.Stronghold, Field.Stronghold, .75f);

    public static List<Placement> Of(Land land)
    {
        List<Placement> placed =
        [
            Lair(land), Stronghold(land),
            new(land.Showpieces.Left, V(-1.2f, 0, 4.45f), .66f), new(land.Showpieces.Right, V(1.14f, 0, 4.5f), .64f),
            new(land.Landmarks.Great, V(6.7f, 0, 1.7f), 1.45f, 12), new(land.Landmarks.Lesser, V(5.6f, 0, -2.3f), 1, 16),
            new(land.Landmarks.Lesser, V(-6.2f, 0, 3.5f), 1, -16), new(land.Landmarks.Great, V(-11.8f, 0, 3.4f), 1.4f, -14),
            .. Verges.Select((spot, i) => new Placement(land.Low[i % land.Low.Length], V(spot.X, 0, spot.Z), spot.Size)),
        ];
        return [.. placed, .. Wilds(land).Where(wild => placed.TrueForAll(other => AreApart(wild, other)))];
    }

    /// <summary>From either viewpoint, in some window whose width over its height is at most <paramref name="widest"/>.</summary>
    public static bool IsSeen(Vector3 at, float widest) =>
        IsSeen(at, widest, Field.MainView) || IsSeen(at, widest, Field.LowView);

    static IEnumerable<Placement> Wilds(Land land)
    {
        for (int row = -8, cell = 0; row < 21; row++)
            for (int column = -20; column <= 20; column++, cell++)
            {
                float Luck(int trait) => Dice.Scatter(11, cell * 8 + trait);
                var at = V(column + (row & 1) * .5f + Luck(0) * .5f - .25f, 0, row + Luck(1) * .5f - .25f) * Spacing;
                if (!IsFree(at) || !IsSeen(at, WidestWindow))
                    continue;
                // Groves and clearings alternate; a wood closes the far side, and nothing tall stands in front of the lane.
                float grove = MathF.Sin(at.X * .7f + 1) * MathF.Sin(at.Z * .8f) * .5f
                    + (at.Z > 5.4f ? .95f : Math.Abs(at.X) * .035f + .15f);
                bool hidesLane = at.Z is < 0 and > -5.6f && Math.Abs(at.X) < 4.2f;
                if (Luck(2) < grove && !hidesLane)
                    yield return new(land.Tall[(int)(Luck(3) * land.Tall.Length)], at,
                        .74f + Luck(4) * .3f + Math.Max(0, at.Z - 6) * .03f, Luck(5) * 60 - 30);
                else if (Luck(6) < .34f)
                    yield return new(land.Low[(int)(Luck(3) * land.Low.Length)], at, .62f + Luck(4) * .36f, Luck(5) * 60 - 30);
            }
    }

    static bool IsFree(Vector3 at) => (Math.Abs(at.X) > 3.9f || at.Z is > 5.9f or < -4.5f)
        && Pools.All(pool => ((at - pool.At + V(0, 0, .3f)) / V(1.25f, 1, .95f)).Length() > pool.Size);

    // A prop leans back over whatever is behind it, so it keeps more room on that side.
    static bool AreApart(Placement wild, Placement other) =>
        ((wild.At + V(0, 0, .5f * wild.Size) - other.At) * V(1, 0, .72f)).Length()
        > wild.Prop.Girth * wild.Size + other.Prop.Girth * other.Size;

    static bool IsSeen(Vector3 at, float widest, Field.Shot view)
    {
        const float Margin = 1.3f;
        var seen = Vector3.Transform(at - view.Eye, Turn.Degrees(x: -view.Pitch));
        float half = MathF.Tan(Rad(view.FieldOfView) / 2) * seen.Z, upright = half * 9 / 16;
        return Within(half * widest, half) || Within(upright, upright / NarrowestWindow);

        bool Within(float x, float y) => Math.Abs(seen.X) < x + Margin && Math.Abs(seen.Y + .5f) < y + .8f;
    }
}
