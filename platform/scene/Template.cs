namespace Tavrel.Platform;

/// <summary>A recipe for a node. Each copy is built and wired afresh, and bears the template's name.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A copy that is not in the scene, so that none of its components has been called.</summary>
    public Node Build() => build().Named(name);

    /// <param name="parent">None makes the copy a root of the scene.</param>
    public Node Instantiate(Node? parent, bool active = true)
    {
        var copy = Build();
        if (!active)
            copy.Active = false;
        if (parent is null)
            Scenes.Add(copy);
        else
            copy.Parent = parent;
        return copy;
    }

    public T Instantiate<T>(Node? parent) where T : Component =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template {name} has no {typeof(T).Name}.");
}
