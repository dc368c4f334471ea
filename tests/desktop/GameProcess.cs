/*
 * Starts the game as a process of its own on a virtual display, with its home folder set by the
 * test, and works it only from outside. Pointer commands and screenshots go through the
 * VirtualScreen and need the window, which is looked for at first use and then remembered. What
 * the program says comes from its log file and its standard error. A test ends it by Terminate,
 * Kill or waiting, and Dispose kills whatever still runs.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Korvath.Tools;
using SkiaSharp;

namespace Korvath.Tests.Desktop;

/// <summary>The real program, started from elsewhere. Points are shares of its window, from the top left.</summary>
sealed class GameProcess : IDisposable
{
    readonly VirtualScreen? screen;
    readonly string home;
    readonly Process process;
    readonly Task<string> complaints;

    /// <param name="screen">None leaves it without a display.</param>
    public GameProcess(VirtualScreen? screen, string home, Action<ProcessStartInfo>? change = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the program be kept off the real display.");
        (this.screen, this.home) = (screen, home);
        var start = new ProcessStartInfo(Program) { WorkingDirectory = Path.GetTempPath(), RedirectStandardError = true };
        foreach (string way in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "DBUS_SESSION_BUS_ADDRESS"])
            start.Environment.Remove(way);
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["KORVATH_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // The caller's change comes last, so it can override everything set above, even the
        // program to start.
        change?.Invoke(start);
        process = Process.Start(start)!;
        // Reading begins at once, for a full pipe would block a talkative program. The task ends
        // only when the pipe closes.
        complaints = process.StandardError.ReadToEndAsync();
    }

    public static string Program => Environment.GetEnvironmentVariable("KORVATH_PROGRAM") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(AppContext.BaseDirectory, "korvath");

    public string Log => Path.Combine(home, "korvath.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public string Window => field ??= FindWindow();

    public SKBitmap Grab()
    {
        // The window manager's frame throws the reported position off, but the pointer goes to the true corner.
        var pointer = Numbers(screen!.Do("getmouselocation"));
        // One chain goes to the window's corner, reads that place and puts the pointer back, so
        // that grabbing leaves it where it was.
        var corner = Numbers(screen.Do($"mousemove --window {Window} 0 0 getmouselocation mousemove {pointer[0]} {pointer[1]}"));
        return screen.Grab(SKRectI.Create(new SKPointI(corner[0], corner[1]), Size));
    }

    public void AwaitPicture() => Eventually.True(() =>
    {
        using var picture = Grab();
        return picture.Pixels.Distinct().Count() > 200;
    }, "a picture that is not blank");

    public void Click(Vector2 at, int times = 1) => screen!.Do($"{MoveTo(at)} click --repeat {times} --delay 40 1");

    /// <summary>
    /// The stop halfway gives the program a movement between press and release instead of a single
    /// jump.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to) =>
        screen!.Do($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} {MoveTo(to)} mouseup 1");

    public void AwaitLog(string text) => Eventually.True(() => Log.Contains(text), $"\"{text}\" in the log");

    public (int Status, string Complaints) Terminate()
    {
        process.Terminate();
        return AwaitExit();
    }

    public (int Status, string Complaints) AwaitExit()
    {
        Assert.True(process.WaitForExit(Eventually.Limit), "The program did not end.");
        return (process.ExitCode, complaints.Result);
    }

    /// <summary>With SIGKILL, which it cannot answer.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>
    /// The window's number and position come first in the answer, so only the last two numbers are
    /// taken.
    /// </summary>
    SKSizeI Size =>
        Numbers(screen!.Do($"getwindowgeometry {Window}")) is [.., var width, var height] ? new(width, height) : default;

    static int[] Numbers(string text) => [.. Regex.Matches(text, @"-?\d+").Select(match => int.Parse(match.Value))];

    /// <summary>
    /// The size is asked for each time, so a share still fits after a resize: (.5, .93) of 540 by
    /// 960 is pixel (270, 892).
    /// </summary>
    string MoveTo(Vector2 at) => $"mousemove --window {Window} {(int)(at.X * Size.Width)} {(int)(at.Y * Size.Height)}";

    string FindWindow()
    {
        string found = "";
        Eventually.True(() => process.HasExited || (found = screen!.Do($"search --onlyvisible --pid {process.Id}")) != "",
            "the window");
        // The output is read only if the program has ended, since waiting for it would otherwise
        // block.
        Assert.False(process.HasExited, process.HasExited ? $"The program ended: {complaints.Result}{Log}" : null);
        return found;
    }
}
