namespace Tavrel.Platform;

/// <summary>The active components of a kind, oldest first. Kinds that the engine or the renderer must visit list themselves.</summary>
public sealed class Active<T> where T : Component
{
    readonly List<T> items = [];

    public static List<T> All => Run.State<Active<T>>().items;
}
