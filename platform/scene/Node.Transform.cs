namespace Tavrel.Platform;

public sealed partial class Node
{
    Matrix4x4 world;
    bool isStale = true;

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }

    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    /// <summary>
    /// A last adjustment in world axes, about the node's own origin, that <see cref="Rotation"/> knows nothing of: it lets
    /// a figure lean away from the camera whichever way it is turned.
    /// </summary>
    public Matrix4x4? Slant { get; set { field = value; Invalidate(); } }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
                Recompute();
            return world;
        }
    }

    /// <summary>In the world. The canvas lies at the world's origin, a unit to a unit, so this serves UI nodes too.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value);
    }

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    void Recompute()
    {
        world = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            world = Matrix4x4.CreateScale(LocalScale) * world;
        world.Translation = LocalPosition;
        if (parent is not null)
            world *= parent.WorldMatrix;
        if (Slant is { } slant)
        {
            var origin = world.Translation;
            world *= slant;
            world.Translation = origin + slant.Translation;
        }
        isStale = false;
    }

    void Invalidate()
    {
        // Reading a node freshens all above it, so below a stale node everything is stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
