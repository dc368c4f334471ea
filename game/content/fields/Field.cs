namespace Korvath.Content;

/// <summary>The measures that every battlefield shares, so that any scenery fits the board, the path and the cameras.</summary>
public static class Field
{
    /// <summary>The middle of the lane runs this far to each side of the origin, and this far in front of it.</summary>
    public const float LaneX = 2.47f, LaneZ = 3.1f;

    public const float LaneWidth = .92f, CornerRadius = .8f;
    public const float PitchX = 1.2f, PitchZ = 1.45f, SlotTop = .22f, FrameTop = .14f;
    public const int Columns = 3, Rows = 4;

    /// <summary>On the ground, in the middle of the twelve slots.</summary>
    public static readonly Vector3 BoardCentre = new(0, 0, .485f);

    /// <summary>The width and depth of the board's frame. Its upright corners are rounded by <see cref="FrameRound"/>.</summary>
    public static readonly Vector2 FrameSize = new(Columns * PitchX + .22f, Rows * PitchZ + .18f);

    public const float FrameRound = .26f;

    /// <summary>
    /// Corners in x and z of the ground that the frame always hides: its own, less a margin, since its corners are rounded.
    /// </summary>
    public static readonly (Vector2 Min, Vector2 Max) UnderFrame = (
        new Vector2(BoardCentre.X, BoardCentre.Z) - (FrameSize / 2 - new Vector2(.1f)),
        new Vector2(BoardCentre.X, BoardCentre.Z) + (FrameSize / 2 - new Vector2(.1f)));

    /// <summary>The doorsteps of the monsters' lair and of the stronghold that they march on.</summary>
    public static readonly Vector3 Lair = new(-LaneX, 0, 4.05f), Stronghold = new(LaneX, 0, 4.05f);

    public static readonly Shot MainView = new(new Vector3(0, 16.4f, -10.4f), Vector3.Zero, 34);

    public static readonly Shot LowView = new(new Vector3(0, 13.6f, -12.9f), new Vector3(0, 0, .35f), 36);

    /// <summary>The middle of the lane: from the lair down the left side, along the front and up to the stronghold.</summary>
    public static readonly IReadOnlyList<Vector3> Road = [Lair, .. Corner(-1, 180), .. Corner(1, 270), Stronghold];

    /// <summary>Where the enemies put their feet: a little to the near side, or their heads would hide the front row.</summary>
    public static readonly IReadOnlyList<Vector3> Path = [.. Road.Select(point => point - Vector3.UnitZ * .2f)];

    /// <summary>The middle of a slot's top. Row 0 is nearest the camera.</summary>
    public static Vector3 Slot(int column, int row) =>
        BoardCentre + new Vector3((column - (Columns - 1) / 2f) * PitchX, SlotTop, (row - (Rows - 1) / 2f) * PitchZ);

    // An enemy loses a frame at each point, so a corner has no more of them than it needs to look round.
    static IEnumerable<Vector3> Corner(int side, float fromDegrees) => Enumerable.Range(0, 4).Select(step =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(fromDegrees + step * 30));
        return new Vector3(side * (LaneX - CornerRadius), 0, CornerRadius - LaneZ) + new Vector3(cos, 0, sin) * CornerRadius;
    });

    public sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView)
    {
        /// <summary>How far it looks down, in degrees.</summary>
        public float Pitch => float.RadiansToDegrees(MathF.Atan2(Eye.Y - Target.Y, Target.Z - Eye.Z));

        /// <summary>Puts a camera's or a viewpoint's node in this pose.</summary>
        public Node Place(Node node) => node.At(Eye).Turned(x: Pitch);
    }
}
