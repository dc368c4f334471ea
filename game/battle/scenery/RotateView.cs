namespace Korvath;

/// <summary>Lets the player spin its node by dragging across its collider, a degree for each pixel.</summary>
public sealed class RotateView : Component
{
    float xCache;
    Quaternion cachedRotation;

    protected override void WhenTapped() => (xCache, cachedRotation) = (Pointer.Position.X, Node.Rotation);

    protected override void WhileDragged() => Node.Rotation = Turn.Degrees(y: xCache - Pointer.Position.X) * cachedRotation;
}
