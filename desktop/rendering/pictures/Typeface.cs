using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>One letter at one font size: its face, or its ink, which is the outline together with the drop shadow.</summary>
readonly record struct Glyph(char Character, float FontSize, bool IsInk);

/// <summary>The game's one font. A glyph is painted in white about the middle of its advance and of its line, y down.</summary>
sealed class Typeface(IFolder shipped) : IDisposable
{
    /// <summary>In font sizes, from the middle of a line.</summary>
    public const float BaselineDrop = .35f;

    const float MasterSize = 256, ShadowDrop = .075f;

    readonly SKFont font = Load(shipped.Read("fonts/OpenSans-ExtraBold.ttf"));
    readonly Dictionary<char, float> advances = [];

    /// <summary>In font sizes.</summary>
    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
            advances[character] = advance = character < ' ' ? 0 : font.MeasureText([character]) / MasterSize;
        return advance;
    }

    public Rect Bounds(Glyph glyph)
    {
        using var shape = Shape(glyph);
        var (tight, reach) = (shape.TightBounds, glyph.IsInk ? InkWidth(glyph) / 2 : 0);
        return new Rect(tight.Left, tight.Top, tight.Right, tight.Bottom + (glyph.IsInk ? ShadowDrop * glyph.FontSize : 0))
            .Grown(reach);
    }

    public void Paint(SKCanvas canvas, Glyph glyph)
    {
        using var shape = Shape(glyph);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shape, paint);
        if (!glyph.IsInk)
            return;
        (paint.IsStroke, paint.StrokeWidth) = (true, InkWidth(glyph));
        canvas.DrawPath(shape, paint);
        canvas.Translate(0, ShadowDrop * glyph.FontSize);
        canvas.DrawPath(shape, paint);
    }

    public void Dispose() => font.Dispose();

    static float InkWidth(Glyph glyph) => 3 + glyph.FontSize * .15f;

    static SKFont Load(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var face = SKTypeface.FromData(data);
        return new SKFont(face, MasterSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    SKPath Shape(Glyph glyph)
    {
        var shape = font.GetGlyphPath(font.GetGlyph(glyph.Character)) ?? new SKPath();
        float size = glyph.FontSize;
        shape.Transform(SKMatrix.CreateScaleTranslation(size / MasterSize, size / MasterSize,
            -Advance(glyph.Character) * size / 2, BaselineDrop * size));
        return shape;
    }
}
