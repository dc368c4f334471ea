/*
 * Lays changes held in memory over the data directory beside the program. Exists and Read ask the
 * changes first and turn to the disk only for a path without an entry. Write and Remove touch
 * nothing but the changes, so the real files stay as they are.
 */
using System.Text;

namespace Korvath.Tools;

/// <summary>The real shipped files, of which a test may replace or remove a few.</summary>
public sealed class ShippedFolder : IFolder
{
    readonly DiskFolder real = new(Path.Combine(AppContext.BaseDirectory, "data"));
    /// <summary>
    /// A null value hides a real file, while a missing key leaves it as shipped. Keys compare by
    /// exact spelling.
    /// </summary>
    readonly Dictionary<string, byte[]?> changes = [];

    public void Remove(string path) => changes[path] = null;

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, ReadOnlySpan<byte> bytes) => changes[path] = bytes.ToArray();

    /// <summary>
    /// Ignores the changes: for a replaced path the result does not lead to the new bytes.
    /// </summary>
    public string Locate(string path) => real.Locate(path);

    public bool Exists(string path) => changes.TryGetValue(path, out var bytes) ? bytes is not null : real.Exists(path);

    public byte[] Read(string path) =>
        changes.TryGetValue(path, out var bytes) ? bytes ?? throw new FileNotFoundException($"There is no file {path}.") : real.Read(path);

    public long Append(string path, ReadOnlySpan<byte> bytes) => throw new IOException("The shipped files are read-only.");

    public void Move(string from, string to) => throw new IOException("The shipped files are read-only.");
}
