namespace Tavrel.Platform;

/// <summary>A shipped text under <c>resources/</c>, named by its path there without the file's ending.</summary>
public sealed record TextResource(string Name, string Text)
{
    static readonly string[] Endings = [".txt", ".csv", ".json"];

    /// <returns>None when there is no such text, or it cannot be read.</returns>
    public static TextResource? Find(string name)
    {
        var files = Run.Host.ShippedFiles;
        try
        {
            return Endings.Select(ending => $"resources/{name}{ending}").FirstOrDefault(files.Exists) is { } path
                ? new TextResource(name, files.ReadText(path))
                : null;
        }
        catch (IOException failure)
        {
            Log.Error($"[Resources]{name} cannot be read: {failure.Message}");
            return null;
        }
    }
}
