/*
 * Wraps the SDL window with what the game needs: its size in pixels, its display's properties,
 * conversion of event positions and presentation of frames. The constructor sets SDL's hints,
 * creates the window, rejects a driver that shows nothing and then fits the size to the display.
 * The window becomes visible only through Show, so a first frame can be drawn before that.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>The player's window: upright, and at first nearly as tall as the display allows.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int LeastWidth = 270, LeastHeight = 480;
    const float ShareOfDisplay = .9f, PlainDpi = 96, UsualRefreshRate = 60;

    readonly GlWindow window;
    /// <summary>
    /// Empty until the first Present, so that the first call sets the swap interval whichever way
    /// it is wanted.
    /// </summary>
    bool? isSynced;

    /// <exception cref="NoDisplayException"/>
    public GameWindow(string title)
    {
        SDL_SetAppMetadata("Korvath", "", BuildSettings.AppId);
        // The click that brings the window to the front also counts as a press in the game.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Merely trying Wayland where there is none makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        window = new GlWindow(title, LeastWidth, LeastHeight);

        // Finding no display, SDL falls back on drawing where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            // A constructor that throws leaves its caller nothing to dispose, so the window is
            // released here.
            window.Dispose();
            throw new NoDisplayException("Korvath found no display to open its window on.");
        }
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        FitDisplay();
    }

    public SDL_Window* Handle => window.Handle;

    /// <summary>
    /// At least one pixel each way, so that a size of zero does not reach the screen.
    /// </summary>
    public Vector2 PixelSize => Vector2.Max(window.PixelSize, Vector2.One);

    /// <summary>Events count in the system's points from the top left, the game in pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        // With a density of 2 and a window 960 pixels high, the point (50, 100) becomes (100,
        // 760).
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    public void Describe(Screen screen)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        screen.Size = PixelSize;
        // A scale of 1.5 gives 144; a failed query returns 0 and counts as 1.
        screen.Dpi = PlainDpi * Math.Max(1, SDL_GetWindowDisplayScale(Handle));
        screen.RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }

    public void Show() => window.Show();

    public void Present(bool isVerticalSyncOn)
    {
        // The interval is set only when the wish changes, not at every frame.
        if (isSynced != isVerticalSyncOn)
            SDL_GL_SetSwapInterval(isVerticalSyncOn ? 1 : 0);
        isSynced = isVerticalSyncOn;
        window.Present();
    }

    public void SetIcon(SKBitmap premultiplied)
    {
        // Skia's pixels have their colour multiplied by alpha, while SDL expects straight alpha;
        // ReadPixels converts between the two.
        using var bitmap = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var texels = premultiplied.PeekPixels();
        texels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        // The surface borrows the bitmap's memory, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose() => window.Dispose();

    void FitDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room))
            return;
        // The tighter side decides: 1920 by 960 usable points allow a factor of 2, of which nine
        // tenths are 1.8, giving 486 by 864. The lower bound keeps the least size even on a tiny
        // display.
        float scale = Math.Max(1, ShareOfDisplay * Math.Min((float)room.w / LeastWidth, (float)room.h / LeastHeight));
        int width = (int)MathF.Round(LeastWidth * scale), height = (int)MathF.Round(LeastHeight * scale);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, room.x + (room.w - width) / 2, room.y + (room.h - height) / 2);
        // Resizing may take effect later, so this waits for it before the size is read.
        SDL_SyncWindow(Handle);
    }
}
