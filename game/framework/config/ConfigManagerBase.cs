using Tavrel.GameFramework;

/// <summary>One table of the registry, and the text that it was made from.</summary>
public sealed record ConfigData(TextResource? textAsset, object? config);

/// <summary>A table whose address in the asset catalogue is a remote value.</summary>
/// <param name="localKey">The address to use when the remote one leads nowhere.</param>
public sealed record OnlineConfigData(string remoteKey, string localKey)
{
    public object? config;
}

/// <summary>The registry of tables, filled by the start-up scene.</summary>
public class ConfigManagerBase : PersistentSingleton<ConfigManagerBase>
{
    public List<ConfigData> listCofData = [];
    public OnlineConfigData[] listOnlCofData = [];

    /// <summary>The first table of this type, or null.</summary>
    public T? GetConfig<T>() where T : class => listCofData.Find(entry => entry.config is T)?.config as T;

    public T? GetConfig<T>(int id) where T : class => listCofData.ElementAtOrDefault(id)?.config as T;

    public T? GetOnlineConfig<T>() where T : class => Array.Find(listOnlCofData, entry => entry.config is T)?.config as T;

    public async Flow PreloadOnlineConfig()
    {
        foreach (var entry in listOnlCofData)
        {
            string address = CloudServicesManager.Instance.GetStringValueRemoteConfig(entry.remoteKey, entry.remoteKey);
            try
            {
                entry.config = await Catalogue.Load<object>(address);
            }
            catch (KeyNotFoundException missing)
            {
                Log.Error("[ConfigManager]" + missing.Message);
                entry.config = await Catalogue.Load<object>(entry.localKey);
            }
        }
    }

    /// <summary>Puts a new table of the same type in an entry's place, filled from JSON if the type can do that.</summary>
    public void CreateNewScriptableConfig(ConfigManager.ConfigName configName, string configText)
    {
        if (listCofData.ElementAtOrDefault((int)configName) is not { config: { } old } entry)
            return;
        listCofData[(int)configName] = entry with { config = Activator.CreateInstance(old.GetType()) };
        InvokeConfigMethod(configName, "SetDataFromJson", configText);
    }

    /// <summary>Does nothing when there is no such entry, or its table has no such method.</summary>
    public void InvokeConfigMethod(ConfigManager.ConfigName configName, string methodName, params object[] parameters)
    {
        object? config = GetConfig<object>((int)configName);
        config?.GetType().GetMethod(methodName)?.Invoke(config, parameters);
    }
}

public sealed class ConfigManager : ConfigManagerBase
{
    /// <summary>Places in <see cref="ConfigManagerBase.listCofData"/>.</summary>
    public enum ConfigName { GameConfig, FakeNameConfig, LevelConfig }
}
