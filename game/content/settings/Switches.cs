using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>On-off switches. Their knob changes sides, so that they can be read without telling green from grey.</summary>
static class Switches
{
    static readonly Sprite On = Face(Tone.Green, side: 1), Off = Face(Tone.Grey, side: -1);

    /// <summary>A captioned row, with the switch at its end.</summary>
    public static Node Row(Sprite icon, string caption, Action onClick, out ToggleButton toggle)
    {
        toggle = new ToggleButton { toggleOn = On, toggleOff = Off };
        return Kit.Well(Kit.BodyWidth, 126,
            Kit.Icon(icon, 96).At(-318, 0),
            Kit.Text(caption, Lettering.Plain(50) with { Align = TextAlign.Left }, 400).At(-46, 0),
            Kit.Pressable(220, 126, onClick, Kit.Picture(Off, 176, 84, out toggle.buttonImg)).At(274, 0).With(toggle));
    }

    static Sprite Face(Tone tone, int side) => new PaintedSprite((p, area) =>
    {
        float radius = area.Height / 2, x = side * (area.Width / 2 - radius);
        p.Layer(area, radius, Ink, 5);
        p.Layer(area, radius, Brush.Vertical(area, tone.Bottom, tone.Top));
        var knob = new Rect(x - radius, area.Top, x + radius, area.Bottom).Grown(-8);
        p.Layer(knob, radius, tone.Ink, 4, 1);
        p.Layer(knob, radius, Brush.Vertical(knob, White, Parchment));
    })
    { Margin = 8 };
}
