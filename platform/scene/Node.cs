using System.Runtime.InteropServices;

namespace Tavrel.Platform;

/// <summary>
/// An object of the scene or of the canvas: a place in the tree that carries components. A new node is inert, so a builder
/// can wire it at leisure; it comes to life when it is put under a live node or into the scene.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    public Node(string name = "", params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    /// <summary>Which cameras draw it and which rays hit it: see <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Node> Children => children;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Setting it keeps the local placement and makes the node the last child, the one drawn on top.</summary>
    public Node? Parent
    {
        get => parent;
        set
        {
            Detach();
            parent = value;
            value?.children.Add(this);
            Invalidate();
            Refit();
            Refresh();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.FollowNode();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>On this node or the nearest one above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>On this node and all below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAll<T>() => Descendants().SelectMany(node => node.components).OfType<T>();

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    void Detach()
    {
        parent?.children.Remove(this);
        parent = null;
        if (isRoot)
            Scenes.Forget(this);
        isRoot = false;
    }
}
