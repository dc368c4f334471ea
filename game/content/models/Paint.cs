namespace Korvath.Content;

/// <summary>The surface of one primitive: a vertical gradient, gloss, self-light and the weight of its ink line.</summary>
public readonly record struct Paint(Color Top, Color Bottom, float Gloss = 0, float Glow = 0, float Line = 1, bool Facets = false)
{
    public static readonly Paint Steel = new(0xFFFFFF, 0xA9B8DA, Gloss: 1), Gilt = new(0xFFEA70, 0xFFA916, Gloss: 1);

    public Paint Shiny => this with { Gloss = 1 };

    public Paint Lit => this with { Glow = 1 };

    public Paint NoLine => this with { Line = 0 };

    public Paint Thin => this with { Line = .7f };

    public Paint Faceted => this with { Facets = true };

    public static implicit operator Paint(Color colour) => Solid(colour);

    public static implicit operator Paint(uint rgb) => Solid(rgb);

    public static Paint Solid(Color colour) => new(colour, colour);
}
