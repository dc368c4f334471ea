using System.Text;
using System.Text.Json;

namespace Korvath.Desktop;

/// <summary>The JSON files that the local services keep in the player's folder.</summary>
static class PlayerRecord
{
    /// <returns>None when there is no such file or, with a line in the log, when it cannot be read.</returns>
    public static T? Read<T>(string name, Func<string, T> parse) where T : class
    {
        var folder = Run.Host.PlayerFiles;
        try
        {
            return folder.Exists(name) ? parse(folder.ReadText(name)) : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            Log.Error($"[Services]{name} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <returns>False, with a line in the log, when the disk refuses.</returns>
    public static bool Write<T>(string name, T record)
    {
        try
        {
            Run.Host.PlayerFiles.Replace(name, Encoding.UTF8.GetBytes(Json.Write(record)));
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"[Services]{name} cannot be written: {failure.Message}");
            return false;
        }
    }
}
