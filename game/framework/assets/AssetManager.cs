/// <summary>Loads templates and sprites from the catalogue by their short keys.</summary>
public sealed class AssetManager : SingletonNoAutoGen<AssetManager>
{
    public const string DefaultSpritePrefix = "Icons/", DefaultTemplatePrefix = "Prefabs/";

    public string SpritePrefix = DefaultSpritePrefix, TemplatePrefix = DefaultTemplatePrefix;

    // Both go by the short key, so that asking for a loaded template builds no string.
    readonly Dictionary<string, Template> templateCache = [];
    readonly List<string> LoadingStats = [];

    /// <summary>A template is loaded once, however many ask for it meanwhile. A failure is not remembered.</summary>
    public async Flow<Template?> GetTemplate(string key)
    {
        while (LoadingStats.Contains(key))
            await Wait.EndOfFrame();
        if (templateCache.TryGetValue(key, out var template))
            return template;

        LoadingStats.Add(key);
        template = await TryLoad<Template>(TemplatePrefix + key);
        if (template is not null)
            templateCache[key] = template;
        LoadingStats.Remove(key);
        return template;
    }

    public Flow<Sprite?> GetSprite(string key) => TryLoad<Sprite>(SpritePrefix + key);

    public async Flow PreloadTemplate(string key)
    {
        if (templateCache.ContainsKey(key) || LoadingStats.Contains(key))
            return;
        Log.Error($"Preloading the template {key}");
        await GetTemplate(key);
    }

    static async Flow<T?> TryLoad<T>(string path) where T : class
    {
        try
        {
            return await Catalogue.Load<T>(path);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
