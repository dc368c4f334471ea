/*
 * Starts Xvfb and openbox with a temporary folder and runs programs on that display. The
 * constructor returns only once the window manager has reported itself through a file, so that
 * windows opened later find it running. Start launches these two as well as the caller's programs,
 * and Do runs xdotool through it. Dispose ends the two alone; a program begun with Start is its
 * caller's to end.
 */
using System.Diagnostics;

namespace Korvath.Tools;

/// <summary>An X server with a window manager, and a folder that goes when they do.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // A window that slides in from being minimised would be grabbed on its way.
    const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
        </openbox_config>
        """;

    static readonly string[] Needs = ["Xvfb", "openbox", "xdotool"];

    readonly string folder;
    readonly Process server, windowManager;

    public VirtualDisplay(int width, int height)
    {
        if (Missing is { } missing)
            throw new InvalidOperationException($"A virtual display needs {missing}, which is not installed.");
        folder = Directory.CreateTempSubdirectory("korvath-").FullName;
        server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder]);
        // Xvfb picks a free number and writes it once it is ready: 99 becomes :99. The line is
        // null if it ended first.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        File.WriteAllText(Locate("rc.xml"), WindowManagerSettings);
        windowManager = Start("openbox", ["--config-file", Locate("rc.xml"), "--startup", $"touch {Locate("managed")}"]);
        Eventually.True(() => File.Exists(Locate("managed")), "the window manager");
    }

    /// <summary>A program that it cannot do without and that is not installed, if there is one.</summary>
    public static string? Missing => Needs.FirstOrDefault(program => !IsInstalled(program));

    public string Name { get; } = "";

    public string Locate(string path) => Path.Combine(folder, path);

    /// <summary>Runs a line of xdotool's commands and gives what it prints.</summary>
    public string Do(string commands)
    {
        // Cut at each space, so no argument may contain one, and two in a row make an empty
        // argument.
        using var tool = Start("xdotool", commands.Split(' '));
        // Read before waiting, since a tool stuck on a full pipe would never exit.
        string answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer.Trim();
    }

    public Process Start(string program, string[] arguments, params (string Name, string Value)[] settings)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null, ["HOME"] = folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Applied last, so the caller's settings win over the three above.
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        var process = Process.Start(start)!;
        // Drained, or a program that complains a lot would stall on a full pipe. Its standard
        // output is left for the caller to read.
        process.BeginErrorReadLine();
        return process;
    }

    public void Dispose()
    {
        // The window manager goes first, being a client of the server, and both have exited before
        // their folder is deleted.
        foreach (var process in (Process[])[windowManager, server])
        {
            process.Terminate();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// On any other system each program counts as missing, so the constructor refuses.
    /// </summary>
    static bool IsInstalled(string program) => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
