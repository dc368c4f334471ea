using System.Text;

namespace Tavrel.Platform;

public static class FolderExtensions
{
    public static string ReadText(this IFolder folder, string path) => Decode(folder.Read(path));

    /// <inheritdoc cref="ReadIfThere"/>
    public static string? ReadTextIfThere(this IFolder folder, string path) =>
        folder.ReadIfThere(path) is { } bytes ? Decode(bytes) : null;

    /// <returns>Null when there is no such file, also one that went just as it was about to be read.</returns>
    /// <exception cref="IOException">The file is there, but the disk would not give it up.</exception>
    public static byte[]? ReadIfThere(this IFolder folder, string path)
    {
        try
        {
            return folder.Exists(path) ? folder.Read(path) : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whenever the machine stops, the file is either the old one or the new one.</summary>
    public static void Replace(this IFolder folder, string path, ReadOnlySpan<byte> bytes)
    {
        folder.Write(path + ".new", bytes);
        folder.Move(path + ".new", path);
    }

    /// <summary>Keeps an unreadable file under a free name, so that nothing overwrites what might be rescued.</summary>
    /// <returns>The file's new name.</returns>
    public static string SetAside(this IFolder folder, string path)
    {
        string aside = path + ".damaged";
        for (int copy = 2; folder.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        folder.Move(path, aside);
        return aside;
    }

    static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
