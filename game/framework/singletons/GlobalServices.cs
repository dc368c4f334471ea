/// <summary>Keeps a root of the start-up scene for the whole run, and removes any later one of the same name.</summary>
public sealed class GlobalServices : Component
{
    protected override void WhenCreated()
    {
        Node.OutlivesScene |= Node.Parent is null;
        if (!Run.State<Kept>().cache.TryAdd(Node.Name, Node))
            Node.DestroyNow();
    }

    sealed class Kept
    {
        public readonly Dictionary<string, Node> cache = [];
    }
}
