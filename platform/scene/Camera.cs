namespace Tavrel.Platform;

/// <summary>Looks along its node's z axis. Viewport points run from (0, 0), bottom left, to (1, 1).</summary>
public class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get => SharesLensWith?.FieldOfView ?? field; set; } = 40;

    /// <summary>On a narrower screen the view opens up, so that nothing is lost at the sides.</summary>
    public float NarrowestAspect { get; init; } = 9f / 16;

    public float Near { get; init; } = 4;

    public float Far { get; init; } = 60;

    /// <summary>The layers it draws.</summary>
    public int Mask { get; init; } = Layers.All;

    /// <summary>Its place among the other cameras and the <see cref="CanvasLayer"/>s; higher is drawn later.</summary>
    public int Order { get; init; }

    /// <summary>For a camera that rides on another and draws a different layer of the same view.</summary>
    public Camera? SharesLensWith { get; init; }

    /// <summary>The one drawn first, through which the player taps the world.</summary>
    public static Camera? Main => Active<Camera>.All.MinBy(static camera => camera.Order);

    /// <summary>Half the picture's width and height at a distance of one.</summary>
    public Vector2 Spread
    {
        get
        {
            float aspect = Screen.Current.Aspect;
            float half = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, NarrowestAspect / aspect);
            return new Vector2(half * aspect, half);
        }
    }

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public virtual Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3((seen.XY / (Spread * Math.Max(seen.Z, 1e-3f)) + Vector2.One) / 2, seen.Z);
    }

    public virtual Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Vector3.Transform(new Vector3((point.XY * 2 - Vector2.One) * Spread, 1) * point.Z, Node.Rotation);

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY * Screen.Current.Size;

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Node.Position, (ViewportToWorld(new Vector3(screenPoint / Screen.Current.Size, 1)) - Node.Position).Normalized);

    protected override void WhenActivated() => Active<Camera>.All.Add(this);

    protected override void WhenDeactivated() => Active<Camera>.All.Remove(this);
}
