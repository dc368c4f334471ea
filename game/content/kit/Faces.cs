using System.Collections.Concurrent;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The painted surfaces of the UI. Each fits whatever rectangle shows it.</summary>
public static partial class Faces
{
    const float ShadowMargin = 16;

    static readonly ConcurrentDictionary<(string, Tone), Sprite> Toned = new();

    /// <summary>Plain white, to be coloured by its image.</summary>
    public static readonly Sprite Flat = new PaintedSprite((p, area) => p.Box(area.Grown(8), 0, White)) { IsSoft = true };

    /// <summary>A white box with round corners, to be coloured by its image.</summary>
    public static readonly Sprite Rounded = new PaintedSprite((p, area) => p.Box(area, Math.Min(area.Height / 2, 36), White));

    /// <summary>White at the top and gone at the bottom.</summary>
    public static readonly Sprite Shade =
        new PaintedSprite((p, area) => p.Box(area.Grown(8), 0, Brush.Vertical(area, White, White.Faded(.6f), White.Faded(0)))) { IsSoft = true };

    public static readonly Sprite Glow =
        new PaintedSprite((p, area) => p.Oval(area, Brush.Radial(default, area.Width / 2, White, White.Faded(.4f), White.Faded(0))))
        { IsSoft = true };

    public static readonly Sprite Rays =
        new PaintedSprite((p, area) => p.Rays(default, area.Width / 2, 16, White)) { IsScalable = true };

    /// <summary>The dark capsule behind a counter or a timer.</summary>
    public static readonly Sprite Pill = Painted((p, area) =>
    {
        p.Layer(area, area.Height / 2, Ink, 4.5f);
        p.Layer(area, area.Height / 2, Brush.Vertical(area, Mix(Dusk, Ink, .45f), Dusk));
    });

    /// <summary>The HUD's violet board.</summary>
    public static readonly Sprite Plaque = Painted((p, area) =>
    {
        float radius = Math.Min(area.Height / 2, 40);
        p.Raise(area, radius);
        p.Layer(area, radius, Brush.Vertical(area, Lilac, Plum));
        p.Layer(area, radius, Brush.Vertical(area, Plum, Dusk), -5);
    });

    public static readonly Sprite BarTrack = Painted((p, area) =>
    {
        p.Layer(area, area.Height / 2, Ink, 4);
        p.Layer(area, area.Height / 2, Mix(Dusk, Lilac, .2f));
    });

    public static Sprite BarFill(Tone tone) => Toned.GetOrAdd((nameof(BarFill), tone), _ => new PaintedSprite((p, area) =>
    {
        float height = area.Height;
        p.Layer(area, height / 2, Brush.Vertical(area, tone.Top, tone.Bottom));
        p.Box(new Rect(area.Left + height / 3, area.Top + height * .14f, area.Right - height / 3, area.Top + height * .38f), height / 2,
            White.Faded(.4f));
    }));

    public static Sprite Button(Tone tone) =>
        InTone(nameof(Button), tone, (p, area) => p.Gloss(area, Math.Min(Math.Min(area.Width, area.Height) * .31f, 48), tone));

    public static Sprite RoundButton(Tone tone) => InTone(nameof(RoundButton), tone, (p, area) => p.Gloss(area, area.Height / 2, tone));

    /// <summary>The card that a reward's icon lies on, with sunbeams behind the icon.</summary>
    public static Sprite Card(Tone tone) => InTone(nameof(Card), tone, (p, area) =>
    {
        p.Gloss(area, Math.Min(area.Width * .18f, 38), tone);
        p.Rays(new Vector2(0, -area.Height * .12f), Math.Min(area.Width, area.Height * .8f) * .48f, 10, White.Faded(.45f));
    });

    public static Sprite Disc(Tone tone) => InTone(nameof(Disc), tone, (p, area) =>
    {
        p.Layer(area, area.Height / 2, Ink, 4.5f, 1);
        p.Layer(area, area.Height / 2, Brush.Vertical(area, tone.Top, tone.Bottom));
    });

    /// <summary>How much of a button's height is its lip. What stands on the button is centred on the rest.</summary>
    public static float LipOf(float height) => Math.Clamp(height * .085f, 5, 15);

    static Sprite Painted(Action<IPainter, Rect> paint) => new PaintedSprite(paint) { Margin = ShadowMargin };

    static Sprite InTone(string kind, Tone tone, Action<IPainter, Rect> paint) => Toned.GetOrAdd((kind, tone), _ => Painted(paint));
}
