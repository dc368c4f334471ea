namespace Korvath.Tools;

/// <summary>A disk that lives in memory and can be made to fail.</summary>
public sealed class MemoryFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, every change is refused, as on a full disk.</summary>
    public bool IsFailing { get; set; }

    /// <summary>Files that cannot be read for now, as when another program holds them.</summary>
    public HashSet<string> Locked { get; } = [];

    /// <summary>Told the path of each file that has been written or moved into place.</summary>
    public event Action<string>? Changed;

    public string Locate(string path) => path;

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path)
    {
        if (Locked.Contains(path))
            throw new IOException($"{path} is in use by another program.");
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
        Files[to] = Read(from);
        Files.Remove(from);
        Changed?.Invoke(to);
    }

    void RefuseIfFailing()
    {
        if (IsFailing)
            throw new IOException("No space left on the disk.");
    }
}
