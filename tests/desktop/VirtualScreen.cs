/*
 * Lends a test a virtual display and reads pictures straight from the file where the server keeps
 * its screen. The constructor settles whether a display can be had before it makes one; after that
 * Do steers it and Grab cuts out an area.
 */
using System.Buffers.Binary;
using Korvath.Tools;
using SkiaSharp;

namespace Korvath.Tests.Desktop;

/// <summary>A virtual display for one test alone, which is skipped where there can be none.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly VirtualDisplay display;

    public VirtualScreen(int width = 800, int height = 720)
    {
        if (VirtualDisplay.Missing is { } missing)
        {
            // Both assertions throw, so no display is made. On CI the first one fails the test,
            // since a skip there could go unnoticed.
            Assert.True(Environment.GetEnvironmentVariable("CI") is null or "", $"CI cannot do without {missing}.");
            Assert.Skip($"A test in a real window needs {missing}, which is not installed.");
        }
        display = new VirtualDisplay(width, height);
    }

    public string Display => display.Name;

    /// <inheritdoc cref="VirtualDisplay.Do"/>
    public string Do(string commands) => display.Do(commands);

    /// <summary>Reads the server's picture memory, kept as a window dump: a header, a palette and the pixels.</summary>
    public SKBitmap Grab(SKRectI area)
    {
        const int HeaderSize = 0, Width = 4, Height = 5, RowBytes = 12, PaletteCount = 19, PaletteEntryBytes = 12;
        byte[] dump = File.ReadAllBytes(display.Locate("Xvfb_screen0"));
        // Fields are 32 bits wide and big-endian on every machine: Height, index 5, is bytes 20 to
        // 23.
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var format = new SKImageInfo(Field(Width), Field(Height), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump.AsSpan(Field(HeaderSize) + Field(PaletteCount) * PaletteEntryBytes);
        // The format is declared opaque, so each pixel's fourth byte is set to 255 whatever the
        // dump held.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        // The row length comes from the header, as rows may be padded.
        using var whole = SKImage.FromPixelCopy(format, pixels, Field(RowBytes));
        using var part = whole.Subset(area) ?? throw new InvalidOperationException($"{area} is not all on the screen.");
        return SKBitmap.FromImage(part);
    }

    public void Dispose() => display.Dispose();
}
