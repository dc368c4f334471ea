namespace Tavrel.Platform;

/// <summary>A scene is the recipe for its root nodes.</summary>
public sealed record Scene(Func<Node[]> Build);

/// <summary>The live tree: the loaded scene, and whatever has outlived earlier ones.</summary>
public static class Scenes
{
    public const string KeyPrefix = "Scenes/";

    public static IReadOnlyList<Node> Roots => Run.State<Tree>().Roots;

    /// <summary>Replaces the loaded scene at the end of the frame, and starts the scene clock again.</summary>
    public static async Flow Load(string name)
    {
        var scene = Catalogue.Get<Scene>(KeyPrefix + name);
        await Wait.EndOfFrame();
        foreach (var root in Roots.Where(root => !root.OutlivesScene).ToArray())
            root.DestroyNow();
        Clock.RestartScene();
        Add(scene.Build());
    }

    public static void Add(params ReadOnlySpan<Node> roots)
    {
        Run.State<Tree>().Roots.AddRange(roots);
        Node.EnterScene(roots);
    }

    /// <summary>The first one on an active node. It searches the whole tree, so keep what it finds.</summary>
    public static T? Find<T>() where T : class => FindAmong<T>(Roots);

    internal static void Forget(Node root) => Run.State<Tree>().Roots.Remove(root);

    internal static void TellActive(Action<Component> tell, bool lastFirst = false)
    {
        var all = Roots.SelectMany(root => root.GetAll<Component>());
        foreach (var component in (lastFirst ? all.Reverse() : all).ToArray())
            if (component.IsActive)
                Log.Guard(component, tell);
    }

    static T? FindAmong<T>(IReadOnlyList<Node> nodes) where T : class
    {
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i].IsActiveInScene && (nodes[i].Get<T>() ?? FindAmong<T>(nodes[i].Children)) is { } found)
                return found;
        return null;
    }

    sealed class Tree
    {
        public readonly List<Node> Roots = [];
    }
}
