/// <summary>Every chest of the game.</summary>
public sealed class ChestSystem : SingletonNoAutoGen<ChestSystem>
{
    public string remoteKey = "ChestConfig";

    ChestData[] chestDatas = [];

    public async Flow InitData() => chestDatas = await JsonHelper.ConvertJsonToConfigs<ChestData>(remoteKey) ?? [];

    /// <summary>An empty record when there is no such chest.</summary>
    public ChestData GetDataByID(string? ID) => Array.Find(chestDatas, chest => chest.ID == ID) ?? new ChestData();

    /// <summary>An empty record when there is no such chest.</summary>
    public ChestData GetDataByIndex(int index) => chestDatas.ElementAtOrDefault(index) ?? new ChestData();
}
