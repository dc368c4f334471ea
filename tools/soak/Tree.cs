namespace Korvath.Tools;

static class Tree
{
    /// <summary>The active components of a kind. It passes over all that is switched off, which is most of the scene.</summary>
    public static List<T> Active<T>(IReadOnlyList<Node> nodes, List<T>? found = null)
    {
        found ??= [];
        for (int i = 0; i < nodes.Count; i++)
        {
            if (!nodes[i].IsActiveInScene)
                continue;
            foreach (var component in nodes[i].Components)
                if (component is T wanted)
                    found.Add(wanted);
            Active(nodes[i].Children, found);
        }
        return found;
    }
}
