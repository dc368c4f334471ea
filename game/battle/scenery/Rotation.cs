namespace Korvath;

/// <summary>Turns its node by the same few degrees every frame, however long the frame is.</summary>
public sealed class Rotation : Component
{
    public float xForceDirection, yForceDirection, zForceDirection, speedMultiplier = 1;
    public bool worldPivote;
    Space spacePivot;

    enum Space { Local, World }

    protected override void WhenStarted() => spacePivot = worldPivote ? Space.World : Space.Local;

    protected override void EveryFrame(float dt)
    {
        var step = Turn.Degrees(new Vector3(xForceDirection, yForceDirection, zForceDirection) * speedMultiplier);
        Node.Rotation = spacePivot == Space.World ? step * Node.Rotation : Node.Rotation * step;
    }
}
