namespace Tavrel.Platform;

public sealed partial class Node
{
    bool active = true, isRoot;

    /// <summary>The node's own switch. Its components hear of a change before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>It is in the scene, and neither it nor any node above it is switched off.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root node with this set stays when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Run.Current.Roster.QueueDestruction(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        foreach (var node in Descendants().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.Die();
        }
        Detach();
    }

    /// <summary>All are marked active before any is told, so that creation handlers can find one another.</summary>
    internal static void EnterScene(ReadOnlySpan<Node> roots)
    {
        var switching = Run.Current.Roster.Switching;
        int first = switching.Count;
        foreach (var root in roots)
        {
            root.isRoot = true;
            root.Mark(switching);
        }
        Tell(switching, first);
    }

    bool ShouldBeActive => active && !IsDestroyed && (parent?.IsActiveInScene ?? isRoot);

    void Refresh()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        var switching = Run.Current.Roster.Switching;
        int first = switching.Count;
        Mark(switching);
        Tell(switching, first);
    }

    void Mark(List<Component> switching)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        switching.AddRange(components);
        foreach (var child in children)
            child.Mark(switching);
    }

    static void Tell(List<Component> switching, int first)
    {
        int end = switching.Count;
        for (int i = first; i < end; i++)
            switching[i].FollowNode();
        switching.RemoveRange(first, end - first);
    }
}
