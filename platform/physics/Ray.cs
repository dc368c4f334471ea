namespace Tavrel.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The nearest hit on the layers of the mask.</summary>
    public RayHit? Cast(float length, int mask)
    {
        RayHit? nearest = null;
        foreach (var collider in Active<Collider>.All)
            if (Hit(collider, nearest?.Distance ?? length, mask) is { } hit)
                nearest = hit;
        return nearest;
    }

    /// <summary>Fills the list with every hit, the farthest first, so that the nearest has the last word.</summary>
    public void CastAll(float length, int mask, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Active<Collider>.All)
            if (Hit(collider, length, mask) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    RayHit? Hit(Collider collider, float length, int mask) =>
        collider.Node.IsOn(mask) && collider.DistanceAlong(this) is { } distance && distance <= length
            ? new RayHit(collider, Origin + Direction * distance, distance)
            : null;
}
