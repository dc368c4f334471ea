using Korvath.Content;
using SkiaSharp;

namespace Korvath.Desktop;

/// <summary>What other threads get ready for the first picture while the window is being opened.</summary>
sealed class HeadStart(IFolder shipped)
{
    const int IconSide = 256;

    public Task<Groundwork> Backdrop { get; } = Groundwork.Begin(Battlefields.BackdropScenery, shipped);

    /// <summary>The first drawing takes far longer to parse than any after it, so this one clears the way for the logo.</summary>
    public Task<SKBitmap> Icon { get; } = Task.Run(() =>
    {
        using var art = new SpriteArt(shipped);
        var size = new Vector2(IconSide);
        return new Painting(size, Rect.Around(0, 0, IconSide, IconSide),
            canvas => art.Paint(canvas, Sprite.Svg("art/app-icon.svg"), size)).Bitmap;
    });
}
