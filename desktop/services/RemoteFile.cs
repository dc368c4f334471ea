using System.Text.Json;

namespace Korvath.Desktop;

/// <summary>
/// Remote configuration from a file in the player's folder: one object of keys and values. A value that is not a string,
/// such as a number or a whole record, is handed to the game as the JSON it is written in.
/// </summary>
public class RemoteFile : IRemoteConfig
{
    public const string Name = "remote.json";

    Dictionary<string, string> fetched = [], active = [];

    public IEnumerable<string> Keys => active.Keys;

    public virtual void Fetch(TimeSpan cacheLife, Action<FetchReport> done)
    {
        fetched = ReadValues();
        done(new FetchReport(FetchOutcome.Fetched, Clock.UtcNow));
    }

    public void Activate() => active = fetched;

    public string Read(string key) => active[key];

    protected virtual Dictionary<string, string> ReadValues() =>
        PlayerRecord.Read(Name, json => Json.Parse<Dictionary<string, JsonElement>>(json).ToDictionary(
            entry => entry.Key, entry => TextOf(entry.Value))) ?? [];

    static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? "" : value.GetRawText();
}
