/*
 * Climbs from the folder of the running binaries to the first one that holds Korvath.slnx, and
 * throws once there is no parent left.
 */
namespace Korvath.Tools;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools only run inside Korvath's repository.")
        : File.Exists(Path.Combine(folder.FullName, "Korvath.slnx")) ? folder.FullName
        : Find(folder.Parent);
}
