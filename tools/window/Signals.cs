using System.Diagnostics;

namespace Korvath.Tools;

public static class Signals
{
    /// <summary>Sends SIGTERM, where the framework can only kill.</summary>
    public static void Terminate(this Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.WaitForExit();
    }
}
