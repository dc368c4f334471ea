using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrel.Platform;

/// <summary>Small named values that outlast the run. They reach the disk only when flushed.</summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key) => Store.IsDirty |= Store.Values.Remove(key);

    public static void Flush()
    {
        if (!Store.IsDirty)
            return;
        try
        {
            string json = Store.Values.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
            Run.Host.PlayerFiles.Replace(FileName, Encoding.UTF8.GetBytes(json));
            if (Store.IsRefused)
                Log.Info($"[Preferences]{FileName} is written again.");
            (Store.IsDirty, Store.IsRefused) = (false, false);
        }
        catch (IOException failure)
        {
            // A full disk refuses every flush; one line for the whole spell says as much.
            if (!Store.IsRefused)
                Log.Error($"[Preferences]{FileName} cannot be written: {failure.Message}");
            Store.IsRefused = true;
        }
    }

    static T Get<T>(string key, T fallback) =>
        Store.Values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    static void Set(string key, JsonNode value) => (Store.Values[key], Store.IsDirty) = (value, true);

    static JsonObject Read(IFolder folder)
    {
        try
        {
            if (!folder.Exists(FileName))
                return [];
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(folder.ReadText(FileName), documentOptions: strict) as JsonObject
                         ?? throw new JsonException("It holds no object.");

            // Texts are only decoded when they are used, and a broken one must show itself now.
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            Log.Error($"[Preferences]{FileName} cannot be read, so the defaults are used: {failure.Message}");
            SetAside(folder);
            return [];
        }
    }

    static void SetAside(IFolder folder)
    {
        try
        {
            folder.SetAside(FileName);
        }
        catch (IOException failure)
        {
            Log.Error($"[Preferences]{FileName} cannot be set aside: {failure.Message}");
        }
    }

    static State Store => Run.State<State>();

    sealed class State
    {
        public readonly JsonObject Values = Read(Run.Host.PlayerFiles);
        public bool IsDirty, IsRefused;
    }
}
