using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Korvath.Desktop;

/// <summary>Paints vector and painted sprites with Skia, centred on the origin, on any thread.</summary>
sealed class SpriteArt(IFolder shipped) : IDisposable
{
    // The parser makes no promise of being safe on two threads at once.
    static readonly Lock Parsing = new();

    readonly ConcurrentDictionary<string, SKPicture?> drawings = [];
    readonly ConcurrentQueue<string> complaints = [];

    public static float MarginOf(Sprite sprite) => (sprite as PaintedSprite)?.Margin ?? 0;

    /// <summary>The size that a sprite takes in a rectangle, without its margin.</summary>
    public Vector2 Fit(Sprite sprite, Vector2 room)
    {
        var shape = sprite switch
        {
            SvgSprite svg when Load(svg) is { CullRect: var page } => new Vector2(page.Width, page.Height),
            RenderedSprite => sprite.Size,
            _ => room,
        };
        return shape * Math.Min(room.X / shape.X, room.Y / shape.Y);
    }

    public void Paint(SKCanvas canvas, Sprite sprite, Vector2 room)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (sprite is PaintedSprite painted)
        {
            painted.Paint(new SkiaPainter(canvas, this), Rect.Around(0, 0, room.X, room.Y));
        }
        else if (sprite is SvgSprite svg && Load(svg) is { } drawing)
        {
            canvas.Scale(Fit(sprite, room).X / drawing.CullRect.Width);
            canvas.DrawPicture(drawing, -drawing.CullRect.MidX, -drawing.CullRect.MidY);
        }
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
            drawing?.Dispose();
    }

    /// <summary>For the run's own thread.</summary>
    public void LogComplaints()
    {
        while (complaints.TryDequeue(out string? complaint))
            Log.Error(complaint);
    }

    /// <returns>None, with one complaint, when its file is missing or damaged.</returns>
    public SKPicture? Load(SvgSprite sprite)
    {
        if (drawings.TryGetValue(sprite.Path, out var drawing))
            return drawing;
        lock (Parsing)
            return drawings.GetOrAdd(sprite.Path, Read);
    }

    SKPicture? Read(string path)
    {
        try
        {
            return Parse(shipped.Read(path));
        }
        catch (Exception fault) when (fault is IOException or XmlException)
        {
            complaints.Enqueue($"The picture {path} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Only the strokes are kept: the parsed document is many times their size.</summary>
    static SKPicture Parse(byte[] file)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var parsed = svg.Load(new MemoryStream(file)) ?? throw new XmlException("It holds no drawing.");
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
