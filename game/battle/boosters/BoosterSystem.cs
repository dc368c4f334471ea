namespace Korvath;

/// <summary>The boosters' configuration, in the order of <see cref="BoosterType"/>.</summary>
public sealed class BoosterSystem : PersistentSingleton<BoosterSystem>
{
    public string remoteKey = "BoosterConfig";

    BoosterConfig[] boostersConfig = [];

    public int Count => boostersConfig.Length;

    public async Flow InitData() =>
        boostersConfig = await JsonHelper.ConvertJsonToConfigs<BoosterConfig>(remoteKey) ?? boostersConfig;

    /// <summary>An empty record when there is no such booster.</summary>
    public BoosterConfig GetDataByIndex(int index) => boostersConfig.ElementAtOrDefault(index) ?? new BoosterConfig();
}
