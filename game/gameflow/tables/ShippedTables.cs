/*
 * Builds each table from its text resource and pairs the two in a ConfigData, in a fixed order.
 */
using Tavrel.GameFramework;

/// <summary>Makes the six tables from their texts in data/resources/tables.</summary>
public static class ShippedTables
{
    public static List<ConfigData> Read() =>
    [
        Read(new Gold_ConfigCollection(), "Gold"),
        Read(new LevelsCollection(), "Levels"),
        Read(new Stage_ConfigCollection(), "Stage"),
        Read(new Shop_ConfigCollection(), "Shop"),
        Read(new SkillEffect_ConfigCollection(), "SkillEffect"),
        Read(new SlotsCollection(), "Slots"),
    ];

    static ConfigData Read<T>(ConfigBase<T> table, string name) where T : class
    {
        var text = TextResource.Find("tables/" + name);
        // A missing resource is read as an empty text, which yields no rows. The error is then
        // logged, but the empty table is still returned, so the list keeps its length.
        table.SetDataFromText(text?.Text ?? "");
        if (table.Count == 0)
            Log.Error($"[ConfigManager]{name}.csv is missing or damaged.");
        return new ConfigData(text, table);
    }
}
