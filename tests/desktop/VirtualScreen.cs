using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Korvath.Tests.Desktop;

/// <summary>An X server with a window manager, for one test alone.</summary>
sealed class VirtualScreen : IDisposable
{
    // A window that slides in from being minimised would be grabbed on its way.
    const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
        </openbox_config>
        """;

    static readonly string[] Needs = ["Xvfb", "openbox", "xdotool"];

    readonly ScratchFolder scratch;
    readonly Process server, windowManager;

    public VirtualScreen(int width = 800, int height = 720)
    {
        if (Needs.FirstOrDefault(program => !IsInstalled(program)) is { } missing)
        {
            Assert.True(Environment.GetEnvironmentVariable("CI") is null or "", $"CI cannot do without {missing}.");
            Assert.Skip($"A test in a real window needs {missing}, which is not installed.");
        }
        scratch = new ScratchFolder();
        server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", scratch.Root);
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        File.WriteAllText(scratch.Locate("rc.xml"), WindowManagerSettings);
        windowManager = Start("openbox", "--config-file", scratch.Locate("rc.xml"),
            "--startup", $"touch {scratch.Locate("managed")}");
        Eventually.True(() => File.Exists(scratch.Locate("managed")), "the window manager");
    }

    public string Display { get; } = "";

    /// <summary>Runs a line of xdotool's commands and gives what it prints.</summary>
    public string Do(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        string answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer.Trim();
    }

    /// <summary>Reads the server's picture memory, kept as a window dump: a header, a palette and the pixels.</summary>
    public SKBitmap Grab(SKRectI area)
    {
        const int HeaderSize = 0, Width = 4, Height = 5, RowBytes = 12, PaletteCount = 19, PaletteEntryBytes = 12;
        byte[] dump = File.ReadAllBytes(scratch.Locate("Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var format = new SKImageInfo(Field(Width), Field(Height), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump.AsSpan(Field(HeaderSize) + Field(PaletteCount) * PaletteEntryBytes);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        using var whole = SKImage.FromPixelCopy(format, pixels, Field(RowBytes));
        using var part = whole.Subset(area) ?? throw new InvalidOperationException($"{area} is not all on the screen.");
        return SKBitmap.FromImage(part);
    }

    public void Dispose()
    {
        foreach (var process in (Process[])[windowManager, server])
        {
            process.Terminate();
            process.WaitForExit();
            process.Dispose();
        }
        scratch.Dispose();
    }

    static bool IsInstalled(string program) => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = Display, ["HOME"] = scratch.Root },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.BeginErrorReadLine();
        return process;
    }
}
