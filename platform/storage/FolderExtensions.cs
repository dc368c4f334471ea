using System.Text;

namespace Tavrel.Platform;

public static class FolderExtensions
{
    public static string ReadText(this IFolder folder, string path) =>
        Encoding.UTF8.GetString(folder.Read(path)).TrimStart('\uFEFF');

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
}
