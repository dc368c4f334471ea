using Tavrel.GameFramework;

/// <summary>The texts of one language, from a file of lines that each hold a key, a bar and the text.</summary>
public sealed class Localization : NonPersistentSingleton<Localization>
{
    readonly Dictionary<string, string> dict = [];
    readonly string languageID = "EN";

    string FilePath => $"Localizations/{languageID.ToLowerInvariant()}.txt";

    public void Init() => _ = CommonUtils.LoadTextFileFromStreamingAsset(FilePath, (ok, text) =>
    {
        if (ok)
            RefreshData(text);
        else
            Log.Error("[Version]" + text);
    });

    /// <summary>A missing text shows as its id, which is easy to spot and harms nothing.</summary>
    public string GetText(string id) => dict.GetValueOrDefault(id, id);

    public void RefreshData(string data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        dict.Clear();
        foreach (string line in data.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('|') is not [var key, var text, ..])
                Log.Warning("=====Wrong formation : " + line);
            else if (!dict.TryAdd(key, ProcessText(text)))
                Log.Warning("====Duplicated key: " + key);
        }
    }

    public static string ProcessText(string text) => text.Replace("\\n", "\n");
}
