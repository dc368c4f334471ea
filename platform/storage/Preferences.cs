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
        // What the disk would not give up may still hold the player's settings, and the defaults must not replace them.
        if (!Store.IsDirty || Store.IsWithheld)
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

    static (JsonObject Values, bool IsWithheld) Read(IFolder folder)
    {
        string? text;
        try
        {
            text = folder.ReadTextIfThere(FileName);
        }
        catch (IOException failure)
        {
            Log.Error($"[Preferences]{FileName} cannot be read from the disk, so it is left as it is and the defaults are used"
                      + $" until the game starts again: {failure.Message}");
            return ([], true);
        }
        if (text is null)
            return ([], false);

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(text, documentOptions: strict) as JsonObject
                         ?? throw new JsonException("It holds no object.");

            // Texts are only decoded when they are used, and a broken one must show itself now.
            _ = values.ToJsonString();
            return (values, false);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"[Preferences]{FileName} cannot be read, so the defaults are used: {failure.Message}");
            SetAside(folder);
            return ([], false);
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
        public readonly JsonObject Values;

        /// <summary>The file is there, but the disk would not give it up, through a lock or a permission.</summary>
        public readonly bool IsWithheld;

        public bool IsDirty, IsRefused;

        public State() => (Values, IsWithheld) = Read(Run.Host.PlayerFiles);
    }
}
