namespace Tavrel.Platform;

/// <summary>Who is called at which moment of a frame, in the order they first became active.</summary>
sealed class Roster
{
    readonly Rota[] rotas = [.. Enum.GetValues<Moment>().Select(_ => new Rota())];
    readonly List<Component> newcomers = [];
    readonly List<Node> doomed = [];
    long enrolled;

    /// <summary>Shared by nested activations, each of which uses the part beyond the count it found.</summary>
    public List<Component> Switching { get; } = [];

    public void Enrol(Component component) => component.Enrolment = ++enrolled;

    /// <summary>To be called whenever a component is switched on or off.</summary>
    public void Follow(Component component)
    {
        foreach (var moment in component.WantedMoments)
        {
            if (component.IsActive)
                rotas[(int)moment].Add(component);
            else
                rotas[(int)moment].Remove(component);
        }
    }

    public void QueueStart(Component component) => newcomers.Add(component);

    public void QueueDestruction(Node node) => doomed.Add(node);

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
        var rota = rotas[(int)moment];
        for (rota.Rewind(); rota.Next() is { } component;)
        {
            if (within is not null && !component.Node.IsWithin(within))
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
    }
}
