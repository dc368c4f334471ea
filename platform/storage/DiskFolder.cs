namespace Tavrel.Platform;

public sealed class DiskFolder(string root) : IFolder
{
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public string Locate(string path) => root + path;

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[] Read(string path)
    {
        if (!Exists(path))
            throw new FileNotFoundException($"There is no file {path}.");
        try
        {
            return File.ReadAllBytes(Inside(path));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = OpenForWriting(path, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = OpenForWriting(path, FileMode.Append);
        file.Write(bytes);
        return file.Position;
    }

    public void Move(string from, string to)
    {
        try
        {
            File.Move(Inside(from), Inside(to), overwrite: true);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    FileStream OpenForWriting(string path, FileMode mode)
    {
        try
        {
            Directory.CreateDirectory(root);
            return new FileStream(Inside(path), mode, FileAccess.Write);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    string Inside(string path) => Resolve(path) ?? throw new FileNotFoundException($"There is no file {path}.");

    /// <summary>Paths can come from remote configuration, so one that points outside names no file at all.</summary>
    string? Resolve(string path)
    {
        if (path.Contains('\0') || Path.IsPathRooted(path))
            return null;
        string full = Path.GetFullPath(root + path);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
