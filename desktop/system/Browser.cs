using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Hands a web page to the system's browser, and hears whether it was taken.</summary>
public static class Browser
{
    /// <summary>An opener still busy after this has started a browser that holds on to it until the browser is closed.</summary>
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(10);

    /// <summary>SDL starts xdg-open and never hears how it ended, so on Linux the game runs it itself, on a thread of its own.</summary>
    public static Task<string?> Open(Uri address) => OperatingSystem.IsLinux()
        ? Task.Run(() => OpenWith("xdg-open", address))
        : Task.FromResult(SDL_OpenURL(address.AbsoluteUri) ? null : SDL_GetError());

    /// <returns>Why it failed; none when a browser has the page.</returns>
    public static string? OpenWith(string opener, Uri address)
    {
        try
        {
            using var process = Process.Start(opener, [address.AbsoluteUri]);
            if (!process.WaitForExit(StartLimit))
                return null;
            return process.ExitCode == 0 ? null : $"{opener} ended with status {process.ExitCode}";
        }
        catch (Win32Exception fault)
        {
            return $"{opener} would not start: {fault.Message}";
        }
    }
}
