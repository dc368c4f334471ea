using Korvath.Desktop;

namespace Korvath.Tools;

/// <summary>A renderer in a window that is never shown. On Linux it needs no display at all.</summary>
public sealed class Studio : IDisposable
{
    readonly GlWindow window;

    /// <exception cref="NoDisplayException"/>
    public Studio(int width = 540, int height = 960)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            SDL.SDL3.SDL_SetHint("SDL_VIDEO_DRIVER", "offscreen");
        window = new GlWindow("Korvath", width, height);
        Renderer = new Renderer(GlWindow.FindFunction, new ShippedFolder());
    }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
