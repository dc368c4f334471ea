namespace Korvath.Tools;

/// <summary>A disk that lives in memory and can be made to fail.</summary>
public sealed class MemoryFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, every change is refused, as on a full disk.</summary>
    public bool IsFailing { get; set; }

    /// <summary>Files that cannot be read, as when another program holds them or they are not the player's to read.</summary>
    public HashSet<string> Withheld { get; } = [];

    /// <summary>Told the path of each file that has been written or moved into place.</summary>
    public event Action<string>? Changed;

    public string Locate(string path) => "memory/" + path;

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path)
    {
        if (Withheld.Contains(path))
            throw new IOException($"{path} is held by another program.");
        return Files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no file {path}.");
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseIfFailing();
        Files[path] = bytes.ToArray();
        Changed?.Invoke(path);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        Write(path, [.. Files.GetValueOrDefault(path, []), .. bytes]);
        return Files[path].Length;
    }

    public void Move(string from, string to)
    {
        RefuseIfFailing();
        Files[to] = Files.GetValueOrDefault(from) ?? throw new FileNotFoundException($"There is no file {from}.");
        Files.Remove(from);
        Changed?.Invoke(to);
    }

    void RefuseIfFailing()
    {
        if (IsFailing)
            throw new IOException("No space left on the disk.");
    }
}
