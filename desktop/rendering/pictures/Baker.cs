using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>Paints sprites and glyphs, and puts the paintings into the atlas.</summary>
sealed unsafe class Baker(GL gl, Atlas atlas, SpriteArt art, Typeface typeface)
{
    const float Longest = 4096, LongestSoft = 192;

    /// <summary>Paints it, on any thread.</summary>
    /// <returns>The rest of the work, which is for the driver's thread.</returns>
    public Func<Picture> Prepare(Sprite sprite, Vector2 room, float density)
    {
        var size = art.Fit(sprite, room) + new Vector2(SpriteArt.MarginOf(sprite) * 2);
        bool isSoft = sprite is PaintedSprite { IsSoft: true };
        var texels = TexelsFor(size, density, isSoft ? LongestSoft : Longest);
        return Prepare(Rect.Around(0, 0, size.X, size.Y), texels, isSoft, canvas => art.Paint(canvas, sprite, room));
    }

    public Picture Bake(Glyph glyph, float density)
    {
        // Whole texels from the baseline keep the feet of all letters alike.
        var (tight, baseline) = (typeface.Bounds(glyph), Typeface.BaselineDrop * glyph.FontSize);
        var texels = TexelsFor(new Vector2(tight.Width, tight.Height) + new Vector2(2 / density), density, float.MaxValue);
        float top = baseline + MathF.Floor((tight.Top - baseline) * density) / density;
        var area = new Rect(tight.Left, top, tight.Left + texels.X / density, top + texels.Y / density);
        return Prepare(area, texels, isSoft: false, canvas => typeface.Paint(canvas, glyph))();
    }

    public static Painting PaintTexture(Sprite sprite, SpriteArt art) => new Painting(TexelsFor(sprite.Size, 1),
        Rect.Around(0, 0, sprite.Size.X, sprite.Size.Y), canvas => art.Paint(canvas, sprite, sprite.Size)).WithHalvings();

    /// <param name="painted">What <see cref="PaintTexture"/> has already made of it, if anything.</param>
    public Page BakeTexture(Sprite sprite, Painting? painted)
    {
        painted ??= PaintTexture(sprite, art);
        var page = atlas.NewPage(TexelsFor(sprite.Size, 1), painted.Levels.Count);
        Upload(page, Vector2.Zero, painted);
        return page;
    }

    public static Vector2 TexelsFor(Vector2 size, float density, float longest = Longest) =>
        Vector2.Max(Vector2.One, Vector2.Round(size * Math.Min(density, longest / Math.Max(size.X, size.Y))));

    /// <summary>Describes the texels of an area, y down, that lie at a place on a page, less an inset all round.</summary>
    /// <param name="slot">All that the picture takes up on the page.</param>
    public static Picture Describe(Page page, PixelBox slot, Vector2 at, Vector2 texels, Rect area, float inset = 0) => new()
    {
        Page = page,
        Slot = slot,
        Min = new Vector2(area.Left, -area.Bottom),
        Max = new Vector2(area.Right, -area.Top),
        UvMin = (at + new Vector2(inset, texels.Y - inset)) / page.Size,
        UvMax = (at + new Vector2(texels.X - inset, inset)) / page.Size,
        Texels = texels,
    };

    /// <summary>
    /// A gutter of two texels keeps neighbours from bleeding in. The quad takes in the inner one, which smooths its edge when
    /// it is turned; a soft picture is stretched so far that its edge would fade instead, so it stops short of both.
    /// </summary>
    Func<Picture> Prepare(Rect area, Vector2 texels, bool isSoft, Action<SKCanvas> paint)
    {
        var room = texels + new Vector2(4);
        var painting = new Painting(room, Guttered(2), paint);
        return () =>
        {
            var (page, at) = atlas.Place(room);
            Upload(page, at, painting);
            var slot = new PixelBox(at, at + room);
            return isSoft ? Describe(page, slot, at + new Vector2(2), texels, area, inset: .5f)
                : Describe(page, slot, at + Vector2.One, texels + new Vector2(2), Guttered(1));
        };

        Rect Guttered(float by) => Rect.Around(area.Centre.X, area.Centre.Y, area.Width * (1 + 2 * by / texels.X),
            area.Height * (1 + 2 * by / texels.Y));
    }

    /// <summary>Uses the painting up, and tells what went wrong with it, which its own thread had no log for.</summary>
    void Upload(Page page, Vector2 at, Painting painting)
    {
        art.LogComplaints();
        if (painting.Fault is { } fault)
            Log.Unhandled(fault);
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        foreach (var (level, bitmap) in painting.Levels.Index())
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, level, (int)at.X, (int)at.Y, (uint)bitmap.Width, (uint)bitmap.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
            bitmap.Dispose();
        }
    }
}
