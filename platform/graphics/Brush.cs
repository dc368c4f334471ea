namespace Tavrel.Platform;

/// <summary>A plain colour, or evenly spaced colours between two points.</summary>
public sealed record Brush(Color[] Colors, Vector2 From = default, Vector2 To = default)
{
    /// <summary>The colours run outwards from <see cref="From"/>, as far as <see cref="To"/>.</summary>
    public bool IsRadial { get; init; }

    /// <summary>Above zero, the shape's edge is drawn this wide, with round ends, and it is not filled.</summary>
    public float LineWidth { get; init; }

    public float Blur { get; init; }

    public static implicit operator Brush(Color color) => new([color]);

    public static Brush Line(Color color, float width) => new([color]) { LineWidth = width };

    public static Brush Vertical(Rect area, params Color[] topToBottom) => new(topToBottom, new(0, area.Top), new(0, area.Bottom));

    public static Brush Radial(Vector2 centre, float radius, params Color[] outwards) =>
        new(outwards, centre, centre + new Vector2(radius, 0)) { IsRadial = true };
}
