namespace Tavrel.Platform;

/// <summary>Converts between the viewport and the canvas as a camera would. The canvas needs no camera to be drawn.</summary>
public sealed class CanvasCamera : Camera
{
    static readonly Vector2 Middle = new(.5f);

    public override Vector3 WorldToViewport(Vector3 point) => new(point.XY / Canvas.Size + Middle, 0);

    public override Vector3 ViewportToWorld(Vector3 point) => new((point.XY - Middle) * Canvas.Size, 0);

    protected override void WhenActivated() { }

    protected override void WhenDeactivated() { }
}
