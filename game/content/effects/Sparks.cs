/*
 * Paints the small pictures that emitters scatter. All but Glow are drawn in a 128 by 128 space
 * centred on the origin, which Drawn stretches over whatever area the sprite is given; Shape fills
 * a path in white, and Inked adds a rim. An outline, stroke included, has to keep within 64 of the
 * centre to stay in that space. The ready pictures are static and shared, while Burst makes a new
 * one on each call.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The little pictures that particles are made of. The shared ones are white, for an emitter to tint.</summary>
public static class Sparks
{
    const string Spikes =
        "M0 -58 L11 -21 L42 -40 L24 -7 L59 4 L23 13 L36 46 L5 25 L-12 58 L-15 21 L-52 30 L-26 2 L-54 -24 L-16 -19Z";

    static readonly Color Shade = 0xB4A8CC;

    public static readonly Sprite Glow = new PaintedSprite((p, area) =>
        p.Oval(area, Brush.Radial(default, area.Width / 2, White, White.Faded(.45f), White.Faded(.12f), White.Faded(0))))
    { IsSoft = true };

    public static readonly Sprite Twinkle = Shape("M0 -62 Q7 -7 62 0 Q7 7 0 62 Q-7 7 -62 0 Q-7 -7 0 -62Z");

    public static readonly Sprite Dot = Drawn(p => p.Oval(Rect.Around(0, 0, 120, 120), White));

    public static readonly Sprite Ring = Drawn(p => p.Oval(Rect.Around(0, 0, 114, 114), Brush.Line(White, 9)));

    public static readonly Sprite Streak = Shape("M0 -62 Q26 0 0 62 Q-26 0 0 -62Z");

    public static readonly Sprite Slash = Shape("M-60 34 Q-6 -62 62 -28 Q2 -22 -60 34Z");

    public static readonly Sprite Star = Inked("M0 -54 L16 -21 L52 -16 L26 9 L32 46 L0 28 L-32 46 L-26 9 L-52 -16 L-16 -21Z");

    public static readonly Sprite Shard = Inked("M0 -56 L26 -8 L0 56 L-26 -8Z");

    public static readonly Sprite Chip = Inked("M-20 -46 L34 -36 L50 14 L6 48 L-48 18Z");

    public static readonly Sprite Leaf = Inked("M0 -56 Q58 0 0 56 Q-58 0 0 -56Z");

    public static readonly Sprite Flame = Inked("M4 -56 Q10 -24 32 -4 Q52 44 0 56 Q-50 46 -34 0 Q-26 -14 -18 -4 Q-20 -34 4 -56Z");

    public static readonly Sprite Bolt = Inked("M22 -56 L-32 8 L-4 10 L-20 56 L34 -14 L6 -14Z");

    public static readonly Sprite Flake = Drawn(p =>
    {
        const string Arms = "M0 -54 V54 M-15 -46 L0 -31 L15 -46 M-15 46 L0 31 L15 46";
        // All arms are stroked in blue before any is stroked in white; otherwise a later arm's
        // blue would cut across the white at the centre. Each line runs both ways from the centre,
        // so three turns of 60 degrees make six arms.
        foreach (var line in (Brush[])[Brush.Line(0x4C9BE8, 17), Brush.Line(White, 9)])
            for (int arm = 0; arm < 3; arm++)
            {
                p.Push(Matrix3x2.CreateRotation(arm * MathF.PI / 3));
                p.Path(Arms, line);
                p.Pop();
            }
    });

    public static readonly Sprite Puff = Drawn(p =>
    {
        (float X, float Y, float Width)[] billows = [(-28, 10, 60), (2, 22, 64), (30, 8, 58), (-12, -20, 64), (18, -18, 56)];
        // The shadows all go first, so that the white billows cover them except at the outer rim.
        // Being 8 wider and 3 further along y, a shadow shows by 7 on one side and 1 on the other.
        foreach (var (x, y, width) in billows)
            p.Oval(Rect.Around(x, y + 3, width + 8, width + 8), Shade);
        foreach (var (x, y, width) in billows)
            p.Oval(Rect.Around(x, y, width, width), White);
    });

    /// <summary>A comic-book impact with a white-hot heart, which tinting could not give. Keep the result.</summary>
    public static Sprite Burst(Color body, Color edge) => Drawn(p =>
    {
        p.Path(Spikes, Brush.Line(edge, 8));
        p.Path(Spikes, body);
        p.Push(Matrix3x2.CreateScale(.58f));
        p.Path(Spikes, White);
        p.Pop();
    });

    static Sprite Shape(string path) => Drawn(p => p.Path(path, White));

    // The grey rim turns into a darker shade of the tint, which keeps a chip readable on sand and on snow.
    static Sprite Inked(string path) => Drawn(p =>
    {
        // Half of the 14 wide stroke falls inside the path and is painted over, leaving a rim of
        // 7. A path that reaches 56 thus ends at 63, just inside the 64.
        p.Path(path, Brush.Line(0x6A5480, 14));
        p.Path(path, White);
    });

    static PaintedSprite Drawn(Action<IPainter> draw) => new((p, area) =>
    {
        p.Push(Matrix3x2.CreateScale(area.Width / 128, area.Height / 128));
        draw(p);
        p.Pop();
    });
}
