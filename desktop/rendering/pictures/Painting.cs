using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>Texels, premultiplied and with the top row first. It needs neither the run nor the driver, so any thread may make one.</summary>
sealed class Painting
{
    /// <param name="area">What the texels cover, in the units that are painted in.</param>
    public Painting(Vector2 texels, Rect area, Action<SKCanvas> paint)
    {
        Levels = [new SKBitmap((int)texels.X, (int)texels.Y, SKColorType.Rgba8888, SKAlphaType.Premul)];
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Scale(texels.X / area.Width, texels.Y / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        try
        {
            paint(canvas);
        }
        catch (Exception fault)
        {
            Fault = fault;
        }
    }

    public SKBitmap Bitmap => Levels[0];

    /// <summary>The bitmap, and any smaller copies of it.</summary>
    public List<SKBitmap> Levels { get; }

    /// <summary>Why it was left unfinished, if it was.</summary>
    public Exception? Fault { get; }

    /// <summary>Adds copies for seeing it from afar, each half the one before.</summary>
    public Painting WithHalvings()
    {
        while (Levels[^1] is { Width: > 1, Height: > 1 } last)
            Levels.Add(last.Resize(new SKSizeI(last.Width / 2, last.Height / 2), new SKSamplingOptions(SKFilterMode.Linear)));
        return this;
    }
}
