using static Korvath.Content.MeshBuilder;

namespace Korvath.Content;

/// <summary>
/// Shows a figure's face to the steep camera. It leans the figure back, and of the turn that the rules give the node above
/// it keeps only a hint.
/// </summary>
public sealed class Stance : Component
{
    /// <summary>How many degrees above its own horizon a figure is seen from.</summary>
    public const float Elevation = 18;

    const float SideTurn = 30, BackGlance = 26, Smallest = .85f;

    // Sliding towards the eye keeps a leaning figure's back out of the floor without moving it on the screen.
    const float Lift = .55f;

    static readonly float MainPitch = Field.MainView.Pitch;

    Camera? camera;

    /// <summary>
    /// A point that is seen at this height on the figure, however the node it hangs from is turned. The rules measure from
    /// it, so it does not follow the camera or the animation.
    /// </summary>
    public static Node Mark(string name, float height)
    {
        var offset = Vector3.Transform(Vector3.UnitY * height, Lean(Field.MainView.Eye.Normalized, MainPitch));
        return new Node(name) { Slant = Matrix4x4.CreateTranslation(offset) };
    }

    protected override void WhenActivated()
    {
        camera = Camera.Main;
        AfterEveryFrame();
    }

    protected override void AfterEveryFrame()
    {
        var turned = Node.Parent!;
        Vector3 feet = turned.Position, facing = Vector3.Transform(Vector3.UnitZ, turned.Rotation);

        // One that has its back to us looks in towards the board instead.
        float glance = (1 + facing.Z) / 2 * Math.Clamp(feet.X / Field.LaneX, -1, 1);
        Node.Rotation = Turn.Degrees(y: 180 - SideTurn * facing.X + BackGlance * glance);
        Node.Slant = camera is null
            ? Lean((Field.MainView.Eye - feet).Normalized, MainPitch)
            : Lean((camera.Node.Position - feet).Normalized, PitchOf(camera.Node));
    }

    static float PitchOf(Node view) => float.RadiansToDegrees(MathF.Asin(-Vector3.Transform(Vector3.UnitZ, view.Rotation).Y));

    static Matrix4x4 Lean(Vector3 towardsEye, float pitch)
    {
        // A lower camera sees shallower slots, and a figure of full height would hide the one behind.
        float size = Math.Clamp(MathF.Sin(Rad(pitch)) / MathF.Sin(Rad(MainPitch)), Smallest, 1);
        var lean = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationX(Rad(pitch - Elevation));
        return lean with { Translation = towardsEye * Lift };
    }
}
