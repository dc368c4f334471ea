namespace Tavrel.Platform;

/// <summary>Every named asset of the run (templates, sprites, scenes, sound groups, data), each made when first asked for.</summary>
public static class Catalogue
{
    public static IEnumerable<string> Keys => Entries.Keys;

    public static void Add(string key, Func<object> make) => Entries.Add(key, new Lazy<object>(make));

    /// <summary>Adds a template under <paramref name="prefix"/> + <paramref name="name"/> whose copies bear the bare name.</summary>
    public static void AddTemplate(string prefix, string name, Func<Node> build) => Add(prefix + name, () => new Template(name, build));

    public static T? Find<T>(string key) where T : class => Entries.GetValueOrDefault(key)?.Value as T;

    public static T Get<T>(string key) where T : class =>
        Find<T>(key) ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} under the key {key}.");

    /// <summary>As <see cref="Get"/>, but an asset that is not made yet arrives at the end of the frame.</summary>
    public static async Flow<T> Load<T>(string key) where T : class
    {
        if (Entries.GetValueOrDefault(key) is { IsValueCreated: false })
            await Wait.EndOfFrame();
        return Get<T>(key);
    }

    static Dictionary<string, Lazy<object>> Entries => Run.State<Shelf>().Entries;

    sealed class Shelf
    {
        public readonly Dictionary<string, Lazy<object>> Entries = [];
    }
}
