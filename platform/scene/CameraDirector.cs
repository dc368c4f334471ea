/*
 * Steers one camera by the viewpoints that are active. Each Animate picks a leader, starts a blend
 * from the camera's present pose if that leader is new, and writes position, rotation and field of
 * view. With no viewpoint active the camera is left where it is.
 */
namespace Tavrel.Platform;

/// <summary>A place that a <see cref="CameraDirector"/> can look from.</summary>
public sealed class Viewpoint : Component
{
    public int Priority { get; set; }

    public float FieldOfView { get; init; } = 40;

    protected override void WhenActivated() => Active<Viewpoint>.All.Add(this);

    protected override void WhenDeactivated() => Active<Viewpoint>.All.Remove(this);
}

/// <summary>Keeps a camera at the viewpoint of highest priority, and glides over when another one takes the lead.</summary>
public sealed class CameraDirector(Camera camera) : Component
{
    (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    float progress = 1;

    public float BlendTime { get; init; } = .6f;

    public Viewpoint? Live { get; private set; }

    protected override void WhenStarted() => Animate(0);

    internal override void Animate(float dt)
    {
        if (Leader() is not { } leader)
            return;
        if (leader != Live)
        {
            from = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            // The first leader is taken at once; a later one glides from 0, even if it interrupts
            // a blend.
            progress = Live is null ? 1 : 0;
            Live = leader;
        }
        // With a BlendTime of .6, a dt of .15 adds .25. Once at 1, the camera keeps following a
        // leader that moves.
        progress = Math.Min(progress + dt / BlendTime, 1);
        float eased = Ease.QuadInOut(progress);
        camera.Node.Position = Vector3.Lerp(from.Position, leader.Node.Position, eased);
        camera.Node.Rotation = progress < 1 ? Turn.Slerp(from.Rotation, leader.Node.Rotation, eased) : leader.Node.Rotation;
        camera.FieldOfView = float.Lerp(from.FieldOfView, leader.FieldOfView, eased);
    }

    /// <summary>
    /// On equal priority the viewpoint activated first wins, as only a strictly higher one replaces
    /// it.
    /// </summary>
    static Viewpoint? Leader()
    {
        Viewpoint? leader = null;
        foreach (var viewpoint in Active<Viewpoint>.All)
            if (leader is null || viewpoint.Priority > leader.Priority)
                leader = viewpoint;
        return leader;
    }
}
