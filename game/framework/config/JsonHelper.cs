using System.Text.Json;
using Tavrel.GameFramework;

/// <summary>Loads records from the shipped file KEY.dat, unless the remote value KEY replaces them whole.</summary>
public static class JsonHelper
{
    public sealed class Wrapper<T>
    {
        public required T[] Items;
    }

    /// <summary>The shipped file's text; empty when it cannot be read.</summary>
    public static async Flow<string> LoadLocalConfig(string fileName)
    {
        string contents = "";
        await CommonUtils.LoadTextFileFromStreamingAsset(fileName, (ok, text) => contents = ok ? text : "");
        if (contents == "")
            Log.Warning($"[LoadFile]{fileName} is missing or empty.");
        return contents;
    }

    /// <summary>Empty if no remote values have arrived yet: nothing waits for them.</summary>
    public static string LoadRemoteConfig(string remoteKey) => CloudServicesManager.Instance.IsRemoteConfigReady
        ? CloudServicesManager.Instance.GetStringValueRemoteConfig(remoteKey, "")
        : "";

    public static Flow<M?> ConvertJsonToConfig<M>(string remoteKey) where M : class => Load(remoteKey, Json.Parse<M>);

    public static Flow<M[]?> ConvertJsonToConfigs<M>(string remoteKey) => Load(remoteKey, FromJson<M>);

    /// <exception cref="JsonException">The text is not an object whose "Items" are such records.</exception>
    public static M[] FromJson<M>(string json)
    {
        var items = Json.Parse<Wrapper<M>>(json).Items;
        return items.Any(item => item is null) ? throw new JsonException("One of the items is null.") : items;
    }

    /// <summary>Null when the text is empty or damaged. Damage is logged under the key, with the source's name.</summary>
    public static T? TryParse<T>(string key, string source, string? text, Func<string, T> parse) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : parse(text);
        }
        catch (JsonException fault)
        {
            Log.Error($"[{key}]{source} cannot be read: {fault.Message}");
            return null;
        }
    }

    static async Flow<T?> Load<T>(string key, Func<string, T> parse) where T : class
    {
        string fileName = key + ".dat";
        string shipped = await LoadLocalConfig(fileName);
        return TryParse(key, "The remote value", LoadRemoteConfig(key), text => Amounts.Checked(parse(text)))
               ?? TryParse(key, fileName, shipped, parse);
    }
}
