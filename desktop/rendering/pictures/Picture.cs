namespace Korvath.Desktop;

/// <summary>A sprite or a glyph, baked at one density.</summary>
sealed class Picture
{
    public required Page Page { get; init; }

    /// <summary>All that it takes up on its page, its gutter included.</summary>
    public required PixelBox Slot { get; init; }

    /// <summary>The corners of its quad in its own units, y up.</summary>
    public required Vector2 Min { get; init; }

    /// <inheritdoc cref="Min"/>
    public required Vector2 Max { get; init; }

    public required Vector2 UvMin { get; init; }

    public required Vector2 UvMax { get; init; }

    public required Vector2 Texels { get; init; }

    /// <summary>The texels to a unit that it was asked for at.</summary>
    public float Density { get; set; }

    /// <summary>The last frame that showed it.</summary>
    public long LastUse { get; set; }

    /// <summary>The same texels, copied to another place.</summary>
    public Picture MovedTo(Page page, Vector2 at)
    {
        var shift = at - Slot.Min;
        Vector2 There(Vector2 uv) => (uv * Page.Size + shift) / page.Size;
        return new Picture
        {
            Page = page,
            Slot = new PixelBox(at, at + Slot.Size),
            Min = Min,
            Max = Max,
            UvMin = There(UvMin),
            UvMax = There(UvMax),
            Texels = Texels,
            Density = Density,
            LastUse = LastUse,
        };
    }
}
