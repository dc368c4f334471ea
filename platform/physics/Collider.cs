namespace Tavrel.Platform;

/// <summary>A shape that rays can hit and triggers can notice, while its node is active.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; init; }

    /// <summary>Tells a trigger that a collider it knows has been away and come back since it last looked.</summary>
    internal int Activations { get; private set; }

    internal abstract float? DistanceAlong(Ray ray);

    internal abstract float DistanceTo(Vector3 point);

    protected override void WhenActivated()
    {
        Activations++;
        Active<Collider>.All.Add(this);
    }

    protected override void WhenDeactivated() => Active<Collider>.All.Remove(this);
}

/// <summary>Its radius is in world units, whatever the node's scale.</summary>
public sealed class BallCollider(float radius) : Collider
{
    internal override float? DistanceAlong(Ray ray)
    {
        var toCentre = Node.ToWorld(Centre) - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction), depth = radius * radius - (toCentre.LengthSquared() - along * along);
        return depth >= 0 && along >= 0 ? along - MathF.Sqrt(depth) : null;
    }

    internal override float DistanceTo(Vector3 point) => Vector3.Distance(point, Node.ToWorld(Centre)) - radius;
}

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BlockCollider(Vector3 size) : Collider
{
    internal override float? DistanceAlong(Ray ray)
    {
        Vector3 origin = Node.ToLocal(ray.Origin), direction = Node.ToLocal(ray.Origin + ray.Direction) - origin;
        Vector3 toLow = (Centre - size / 2 - origin) / direction, toHigh = (Centre + size / 2 - origin) / direction;
        Vector3 ins = Vector3.Min(toLow, toHigh), outs = Vector3.Max(toLow, toHigh);
        float enter = Math.Max(ins.X, Math.Max(ins.Y, ins.Z)), leave = Math.Min(outs.X, Math.Min(outs.Y, outs.Z));
        return enter >= 0 && enter <= leave ? enter : null;
    }

    internal override float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), Centre - size / 2, Centre + size / 2)));
}
