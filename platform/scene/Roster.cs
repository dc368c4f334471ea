namespace Tavrel.Platform;

/// <summary>Who is called at which moment of a frame, in the order they first became active.</summary>
sealed class Roster
{
    readonly List<Component>[] callees = [.. Enum.GetValues<Moment>().Select(_ => new List<Component>())];
    readonly List<Component> newcomers = [];
    readonly List<Node> doomed = [];
    bool hasDead;

    /// <summary>Shared by nested activations, each of which uses the part beyond the count it found.</summary>
    public List<Component> Switching { get; } = [];

    public void Enrol(Component component)
    {
        foreach (var moment in Moments.WantedBy(component))
            callees[(int)moment].Add(component);
    }

    public void QueueStart(Component component) => newcomers.Add(component);

    public void QueueDestruction(Node node) => doomed.Add(node);

    public void NoteDeath() => hasDead = true;

    public void StartNewcomers(Node? within = null)
    {
        for (int i = 0; i < newcomers.Count; i++)
            if (within is null || newcomers[i].Node.IsWithin(within))
                newcomers[i].StartOnce();
        if (within is null)
            newcomers.Clear();
    }

    public void Call(Moment moment, float dt, Node? within = null)
    {
        var list = callees[(int)moment];
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsActive || (within is not null && !component.Node.IsWithin(within)))
                continue;
            try
            {
                component.Receive(moment, dt);
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
            }
        }
    }

    public void Bury()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        if (!hasDead)
            return;
        hasDead = false;
        foreach (var list in callees)
            list.RemoveAll(static component => component.IsDestroyed);
    }
}
