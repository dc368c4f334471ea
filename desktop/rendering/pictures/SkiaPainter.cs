/*
 * Draws shapes, SVG paths and nested sprites on a Skia canvas. Each shape call builds a paint from
 * its brush, draws once and disposes of it, so the only state carried between calls is the
 * canvas's own. Push and PushClip each save that state and Pop restores the latest save, so every
 * push needs one Pop, in reverse order. Picture goes back through SpriteArt, which makes a new
 * painter for a painted sprite, so sprites can nest.
 */
using SkiaSharp;

namespace Korvath.Desktop;

sealed class SkiaPainter(SKCanvas canvas, SpriteArt art) : IPainter
{
    public void Box(Rect area, float cornerRadius, Brush brush)
    {
        using var paint = PaintOf(brush);
        canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, paint);
    }

    public void Oval(Rect area, Brush brush)
    {
        using var paint = PaintOf(brush);
        canvas.DrawOval(ToSkia(area), paint);
    }

    public void Path(string data, Brush brush)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"This is not a path: {data}");
        using var paint = PaintOf(brush);
        canvas.DrawPath(path, paint);
    }

    public void Picture(Sprite sprite, Rect area)
    {
        Push(Matrix3x2.CreateTranslation(area.Centre));
        art.Paint(canvas, sprite, new Vector2(area.Width, area.Height));
        Pop();
    }

    public void Push(Matrix3x2 transform)
    {
        canvas.Save();
        var (x, y, origin) = (transform.X, transform.Y, transform.Translation);
        // Matrix3x2 multiplies row vectors and Skia column vectors, so the axes are written as
        // columns here. A quarter turn has x = (0, 1) and y = (-1, 0), and takes the point (1, 0)
        // to (0, 1) in both.
        canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
    }

    public void PushClip(Rect area, float cornerRadius = 0)
    {
        using var shape = new SKRoundRect(ToSkia(area), cornerRadius);
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
    }

    public void Pop() => canvas.Restore();

    static SKRect ToSkia(Rect area) => new(area.Left, area.Top, area.Right, area.Bottom);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Needs at least one colour, since a single one is read by index. The paint holds its own
    /// references to the shader and the blur, so both can be disposed of on return.
    /// </summary>
    static SKPaint PaintOf(Brush brush)
    {
        using var gradient = brush.Colors.Length > 1 ? GradientOf(brush) : null;
        using var blur = brush.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? ToSkia(brush.Colors[0]) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            IsStroke = brush.LineWidth > 0,
            StrokeWidth = brush.LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    /// <summary>
    /// No stops are given, so the colours are spaced evenly. A radial one is centred on From and
    /// ends at To: (0, 0) to (3, 4) gives a radius of 5.
    /// </summary>
    static SKShader GradientOf(Brush brush)
    {
        SKColor[] colors = [.. brush.Colors.Select(ToSkia)];
        return brush.IsRadial
            ? SKShader.CreateRadialGradient(brush.From, Vector2.Distance(brush.From, brush.To), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(brush.From, brush.To, colors, SKShaderTileMode.Clamp);
    }
}
