namespace Korvath.Tests;

/// <summary>A real, empty folder that is gone after the test.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("korvath-").FullName;

    public string Locate(string path) => Path.Combine(Root, path);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
