namespace Tavrel.Platform;

/// <summary>
/// Tells its node's components when a collider on one of the masked layers comes within reach or leaves it. Being switched
/// on or off inside counts as coming or leaving. Rays pass through it.
/// </summary>
public sealed class TriggerBall(float radius, int mask) : Component
{
    readonly List<(Collider Collider, int Activation)> inside = [];

    public float Radius => radius;

    protected override void WhenDeactivated() => inside.Clear();

    protected internal override void EveryPhysicsStep(float dt)
    {
        var centre = Node.Position;
        for (int i = 0; i < inside.Count; i++)
        {
            var (collider, activation) = inside[i];
            if (collider.IsActive && collider.Activations == activation && collider.DistanceTo(centre) <= radius)
                continue;
            inside.RemoveAt(i--);
            foreach (var component in Node.Components)
                component.WhenLeft(collider);
        }

        var colliders = Active<Collider>.All;
        for (int i = 0; i < colliders.Count && IsActive; i++)
        {
            var collider = colliders[i];
            if (!collider.Node.IsOn(mask) || Holds(collider) || collider.DistanceTo(centre) > radius)
                continue;
            inside.Add((collider, collider.Activations));
            foreach (var component in Node.Components)
                component.WhenEntered(collider);
        }
    }

    bool Holds(Collider collider)
    {
        foreach (var contact in inside)
            if (contact.Collider == collider)
                return true;
        return false;
    }
}
