namespace Tavrel.Platform;

public sealed class DiskFolder(string root) : IFolder
{
    /// <summary>Far more than any file of the game's, and far less than would exhaust the memory.</summary>
    public const int MostBytes = 64 << 20;

    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public string Locate(string path) => root + path;

    public bool Exists(string path) => File.Exists(Resolve(path));

    /// <exception cref="IOException">Also when the file is no plain file, such as a pipe or a device, or is too large.</exception>
    public byte[] Read(string path)
    {
        if (!Exists(path))
            throw new FileNotFoundException($"There is no file {path}.");
        string file = Inside(path);
        // Opening a pipe waits for a writer, and a device can go on for ever, so neither is opened at all.
        if (!FileKind.IsPlain(file))
            throw new IOException($"{path} is not a plain file.");
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            return ReadAtMost(stream, MostBytes) ?? throw new IOException($"{path} is larger than {MostBytes} bytes.");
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

    /// <returns>Null when there is more than that.</returns>
    static byte[]? ReadAtMost(Stream stream, int most)
    {
        var bytes = new MemoryStream(stream.CanSeek ? (int)Math.Min(stream.Length, most) : 0);
        byte[] chunk = new byte[81920];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > most)
                return null;
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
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
