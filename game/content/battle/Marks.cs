using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>What the HUD pins to the figures: health bars and level badges.</summary>
static class Marks
{
    const string ShieldPath = "M0 -25 L24 -19 V6 Q22 20 0 28 Q-22 20 -24 6 V-19Z";
    const float ShieldSize = 64;

    static readonly Sprite[] Shields = [.. Enumerable.Range(0, HeroLook.Count).Select(id => Shield(new HeroLook(id)))];

    public static Node HealthBar()
    {
        var health = new HPBar();
        var bar = Kit.Bar(Tone.Red, 76, 12, out health.hpBar);
        var skull = Kit.Icon(Icons.Skull, 52).At(-62, 0).With(new BossMark(bar)).Hidden().As(out health.bossIcon);
        return new Node("Health", health, new ShownOnceHurt(health)).Holding(bar, skull);
    }

    /// <summary>It hangs at the lower right of the figure's tile.</summary>
    public static Node LevelLabel() => new Node().Holding(LevelBadge(58, out var badge).At(62, -66)).With(new LevelBar
    {
        txtLevel = badge.txtLevel,
        LevelChanged = badge.LevelChanged,
    });

    /// <summary>A shield in the colour of the level that it is given.</summary>
    public static Node LevelBadge(float size, out LevelBar badge)
    {
        var shield = Kit.Icon(null, size, out var image);
        badge = new LevelBar { LevelChanged = level => image.Sprite = Shields[Math.Clamp(level, 1, Shields.Length) - 1] };
        return shield.With(badge)
            .Holding(Kit.Text(Lettering.Outlined(size * .52f), size * .66f, size * .7f, out badge.txtLevel).At(0, 1));
    }

    static Sprite Shield(HeroLook look) => new PaintedSprite((p, area) =>
    {
        p.PushAt(0, 0, scale: area.Width / ShieldSize);
        p.Shape(ShieldPath, Brush.Line(Ink, 13), Brush.Vertical(Rect.Around(0, 0, 1, 50), look.Scheme.Main, look.Scheme.Dark),
            Brush.Line(look.Rank < 4 ? White : Gold, 4));
        p.Pop();
    })
    { Margin = 6 };

    /// <summary>The monsters walk close behind each other, and a full bar would only cover the face of the next.</summary>
    sealed class ShownOnceHurt(HPBar health) : Component
    {
        protected override void WhenActivated() => AfterEveryFrame();

        protected override void AfterEveryFrame() => Node.Opacity = health.hpBar.Fill < 1 || health.bossIcon.Active ? 1 : 0;
    }

    /// <summary>A bar grows to a boss's size while its skull shows.</summary>
    sealed class BossMark(Node bar) : Component
    {
        protected override void WhenActivated() => Fit(new Vector2(136, 22), shift: 16);

        protected override void WhenDeactivated() => Fit(new Vector2(76, 12), shift: 0);

        void Fit(Vector2 size, float shift) => (bar.Size, bar.Children[0].Size, bar.Offset) = (size, size, new Vector2(shift, 0));
    }
}
