/*
 * Paints the title picture and builds its node tree, which LoadingViews registers as the content
 * of the game's loading view. Build stacks the layers from back to front: sky, ridges, bosses,
 * hill, heroes, then logo and loading bar. The sprites are painted by code to fit whatever area
 * they get. Painted y grows downward from the middle, whereas node offsets grow upward.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The heroes on a hilltop, with the bosses coming over the ridge. It hides the battle being set up.</summary>
static class TitleScreen
{
    /// <summary>
    /// Height of the ridge line above the middle. It is subtracted in Ridges because painted y
    /// points down.
    /// </summary>
    const float Horizon = 40;

    static readonly Color Backlit = 0xB896DC;

    /// <summary>From the back.</summary>
    static readonly (int Chapter, float X, float Y, float Height)[] Bosses =
        [(2, -365, -260, 480), (0, 365, -260, 490), (4, 0, -215, 590)];

    /// <summary>From the back.</summary>
    static readonly (int Id, float X, float Y, float Scale)[] Heroes =
        [(21, -410, -225, .66f), (7, 410, -225, .66f), (1, -270, -385, .82f), (20, 275, -385, .82f), (2, 0, -385, 1.08f)];

    /// <summary>
    /// The gradient runs only from the top to the middle, as the ridges cover everything from 40
    /// above it downward.
    /// </summary>
    static readonly Sprite Sky = new PaintedSprite((p, area) => p.Box(area.Grown(8), 0,
        Brush.Vertical(area with { Bottom = 0 }, Night, 0x3A2496, 0x8A3CC8, 0xF0629A, 0xFFB45A)))
    { IsSoft = true };

    /// <summary>
    /// Farthest first. The feet lie at -40, 70 and 190, so each row stands lower and covers the
    /// base of the one behind.
    /// </summary>
    static readonly Sprite Ridges = new PaintedSprite((p, area) =>
    {
        Peaks(p, area, -Horizon, 0xC456A8);
        Pines(p, area, 110 - Horizon, size: 150, 0x7A3A9C);
        Pines(p, area, 230 - Horizon, size: 220, 0x452A7C);
    });

    static readonly Sprite Hill = new PaintedSprite((p, area) =>
    {
        // The centre lies 1400, half the height, below 150, which puts the top of the hill at 150.
        var crown = Rect.Around(0, 150 + 1400, area.Width * 1.3f + 1000, 2800);
        p.Oval(crown.Grown(8), Ink);
        p.Oval(crown, Mix(Grass, Lemon, .7f));
        // Moved down by 16, so a light rim of the oval beneath stays visible along the top.
        p.Oval(crown.Moved(0, 16), Brush.Vertical(new Rect(0, 170, 0, 860), Grass, Grass, GrassDeep, 0x1C4A5C, Night));
        // One tuft every 36 units: an area 1080 wide gets 30.
        for (int i = 0; i < area.Width / 36; i++)
        {
            p.PushAt(area.Left + i * 36, 370 + 280 * Dice.Scatter(i, 1), scale: .8f + .6f * Dice.Scatter(i, 2));
            p.Path("M-13 0 L-18 -17 M0 0 V-24 M13 0 L18 -17", Brush.Line(Mix(Grass, Lemon, .4f).Faded(.5f), 6));
            p.Pop();
        }
    });

    /// <summary>
    /// The hill comes after the bosses and hides their lower parts. The bar follows a clip of fixed
    /// length, 0.3 s longer than Boot's minimum, and not the loading itself.
    /// </summary>
    public static Node Build() => Kit.Group(
        Kit.Picture(Sky, 0, 0).Stretched(),
        Kit.Sunburst(1500).At(0, 330),
        Kit.Picture(Ridges, 0, 0).Stretched(),
        Kit.Group(Bosses.Select(Looming)),
        Kit.Picture(Hill, 0, 0).Stretched(),
        Kit.Group(Heroes.Select(Champion)),
        Kit.Picture(Icons.Logo, 960, 480).At(0, 660).Bobbing(),
        Kit.Text("Merge heroes. Hold the gate.", Lettering.Golden(54), 900).At(0, -730),
        Kit.Bar(Tone.Green, 760, 48, out var fill).At(0, -830)
            .With(new Animator(new Clip("Fill", Boot.MIN_LOADING_TIMER + .3f, p => fill.Fill = Ease.QuadOut(p))))
            .Holding(Kit.Text("LOADING", Lettering.Outlined(32), 400))).Stretched();

    /// <summary>Against the light, so that the heroes stand out.</summary>
    static Node Looming((int Chapter, float X, float Y, float Height) boss)
    {
        var figure = Bestiary.GloatingBoss(boss.Chapter, boss.Height);
        foreach (var model in figure.GetAll<Model>())
            model.Material.Tint = Backlit;
        return Kit.Group(Kit.Tinted(Faces.Glow, Night.Faded(.6f), 760, 760).At(0, 200), figure).At(boss.X, boss.Y);
    }

    /// <summary>
    /// The scale goes on the whole group, so the dark glow at the feet shrinks with the hero.
    /// </summary>
    static Node Champion((int Id, float X, float Y, float Scale) hero) => Kit.Group(
        Kit.Tinted(Faces.Glow, Ink.Faded(.7f), 480, 150).At(0, -210),
        HeroPortraits.Showcase(hero.Id)).At(hero.X, hero.Y).Scaled(hero.Scale);

    static void Peaks(IPainter p, Rect area, float foot, Color color)
    {
        const float Apart = 330;
        // Counts from the middle, so a peak keeps its place and size when the area widens. For
        // edges at -540 and 540, i runs from -2 to 2. The cast rounds toward zero, and the extra
        // -1 makes up for that on the left.
        for (int i = (int)(area.Left / Apart) - 1; i * Apart < area.Right + Apart; i++)
        {
            p.PushAt(i * Apart + 140, foot, scale: 1 + Dice.Scatter(i, 3));
            p.Path("M-260 30 L-30 -140 L10 -110 L40 -124 L260 30Z", color);
            p.Pop();
        }
        // Fills everything below the foot and hides the peaks' bases, which reach below that line.
        p.Box(area with { Top = foot }, 0, color);
    }

    static void Pines(IPainter p, Rect area, float foot, float size, Color color)
    {
        float apart = size * .42f;
        for (int i = 0; i * apart < area.Width + apart; i++)
        {
            // The path is 100 tall, so size is roughly a tree's height: with size 150, a scatter
            // of .5 gives 142.5. Using size as the second argument gives each row a pattern of its
            // own.
            p.PushAt(area.Left + i * apart, foot, scale: size / 100 * (.7f + .5f * Dice.Scatter(i, (int)size)));
            p.Path("M0 -100 L20 -64 H11 L30 -32 H19 L40 2 H-40 L-19 -32 H-30 L-11 -64 H-20Z", color);
            p.Pop();
        }
        p.Box(area with { Top = foot }, 0, color);
    }
}
