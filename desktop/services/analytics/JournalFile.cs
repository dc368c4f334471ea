/*
 * Appends each event as a line of JSON to a file in the player's folder, and moves the file aside
 * once it reaches the limit, 2,097,152 by default.
 */
using System.Text;
using System.Text.Json;

namespace Korvath.Desktop;

/// <summary>One JSON object a line. A full file takes the place of the previous one, which limits their size.</summary>
public sealed class JournalFile(long sizeLimit = 2 << 20) : IJournal
{
    public const string Name = "analytics.jsonl", PreviousName = "analytics.previous.jsonl";

    bool hasComplained;

    public void Write(string service, string eventName, params IEnumerable<(string Name, object? Value)> parameters)
    {
        // Parameter names must differ within one event, since ToDictionary throws on a duplicate.
        var entry = new { time = Clock.UtcNow, service, @event = eventName, parameters = parameters.ToDictionary() };
        var folder = Run.Host.PlayerFiles;
        try
        {
            if (folder.Append(Name, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + '\n')) >= sizeLimit)
                folder.Move(Name, PreviousName);
        }
        catch (IOException failure)
        {
            // Warns once per instance. Later failures drop their entries silently.
            if (!hasComplained)
                Log.Warning($"[Analytics]{Name} cannot be written: {failure.Message}");
            hasComplained = true;
        }
    }
}
