/*
 * Paints the larger surfaces of the UI, a popup's sheet, the hollow in it and a title ribbon, by
 * laying shapes over one another from back to front. The ribbon goes through InTone, which keeps
 * one sprite for each tone.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

public static partial class Faces
{
    /// <summary>The size that <see cref="Ribbon"/> is drawn for; at another it is scaled by its width.</summary>
    public static readonly Vector2 RibbonSize = new(1040, 270);

    /// <summary>A popup's cream sheet in its golden frame.</summary>
    public static readonly Sprite Panel = new PaintedSprite((p, area) =>
    {
        const float Radius = 64;
        // Ending 16 short of the bottom leaves the darker gold showing there as a lip.
        var face = area with { Bottom = area.Bottom - 16 };
        p.Layer(area, Radius, Ink.Faded(.4f), 8, 22);
        p.Layer(area, Radius, Ink, 8);
        p.Layer(area, Radius, (Color)0xC9822F);
        p.Layer(face, Radius, Brush.Vertical(face, 0xFFDC7A, 0xF5B248));
        p.Layer(face, Radius, (Color)0xD99A48, -15);
        p.Layer(face, Radius, Cream, -19);
    })
    { Margin = 32 };

    /// <summary>A hollow in a panel, for things that belong together.</summary>
    public static readonly Sprite Well = new PaintedSprite((p, area) =>
    {
        float radius = Math.Min(area.Height / 2, 44);
        p.Box(area, radius, ParchmentEdge);
        p.Box(area with { Top = area.Top + 7 }, radius, Parchment);
    });

    public static Sprite Ribbon(Tone tone) => InTone(nameof(Ribbon), tone, (p, area) =>
    {
        // Only the width sets the scale, so a ribbon 520 wide is drawn at half size; the height
        // just shifts it.
        p.PushAt(0, -area.Height * .06f, scale: area.Width / RibbonSize.X);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            p.Push(Matrix3x2.CreateScale(side, 1));
            p.Shape("M350 -22 L514 0 L474 62 L504 134 L340 112Z",
                Brush.Line(Ink, 14), Brush.Vertical(new Rect(0, -20, 0, 130), tone.Bottom, tone.Lip));
            p.Shape("M340 112 L410 84 L340 60Z", Brush.Line(Ink, 10), Mix(tone.Lip, tone.Ink, .6f));
            p.Pop();
        }
        // Painted last to cover the inner ends of the tails. The upper curve peaks at (-58 - 122)
        // / 2 = -90, where the gradient starts.
        p.Shape("M-416 -58 Q0 -122 416 -58 L408 86 Q0 24 -408 86Z",
            Brush.Line(Ink, 14), Brush.Vertical(new Rect(0, -90, 0, 80), tone.Top, tone.Bottom));
        p.Shape("M-404 -43 Q0 -106 404 -43 M-398 68 Q0 8 398 68", Brush.Line(0xFFD75A, 5));
        p.Pop();
    });
}
