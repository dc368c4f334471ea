namespace Tavrel.Platform;

/// <summary>A folder of files, named by relative paths that cannot leave it. Failures are <see cref="IOException"/>s.</summary>
public interface IFolder
{
    /// <summary>Where the file lies, for messages.</summary>
    string Locate(string path);

    bool Exists(string path);

    /// <exception cref="FileNotFoundException">There is no such file inside the folder.</exception>
    byte[] Read(string path);

    /// <summary>Returns once the bytes are on the disk. Not atomic: see <see cref="FolderExtensions.Replace"/>.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of a file, or starts one, without waiting for the disk.</summary>
    /// <returns>The file's new length.</returns>
    long Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);
}
