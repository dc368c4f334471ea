namespace Korvath.Desktop;

/// <summary>Claims the folder of the save, so that two copies of the game cannot overwrite each other's progress.</summary>
sealed class PlayerFolder : IDisposable
{
    const int HeldOnLinux = 11, HeldOnMacOS = 35, HeldOnWindows = unchecked((int)0x80070020);

    // The system lets go of this with the process, however that ends, so a lock is never stale.
    readonly FileStream? claim;

    public PlayerFolder(string root)
    {
        Root = root;
        try
        {
            Directory.CreateDirectory(root);
            claim = new FileStream(Path.Combine(root, "korvath.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            IsWritable = CanAddFiles(root);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            IsInUse = failure.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows;
        }
    }

    public static string UsualPath => Path.GetFullPath(
        Environment.GetEnvironmentVariable("KORVATH_HOME") is { Length: > 0 } chosen ? chosen : Path.Combine(AppData, "Korvath"));

    public string Root { get; }

    public bool IsInUse { get; }

    /// <summary>Whether a save can be made here. Each replaces its file by a new one, which an open lock does not prove.</summary>
    public bool IsWritable { get; }

    // Unless told not to look, the framework answers with an empty path on an account that has no such folder yet.
    static string AppData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void Dispose() => claim?.Dispose();

    static bool CanAddFiles(string root)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(root, "korvath.probe"), FileMode.Create, FileAccess.Write, FileShare.None,
                1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
