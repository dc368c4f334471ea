namespace Korvath.Desktop;

/// <summary>A sprite or a glyph, baked at one density.</summary>
sealed class Picture
{
    public required Page Page { get; init; }

    /// <summary>The corners of its quad in its own units, y up.</summary>
    public required Vector2 Min { get; init; }

    /// <inheritdoc cref="Min"/>
    public required Vector2 Max { get; init; }

    public required Vector2 UvMin { get; init; }

    public required Vector2 UvMax { get; init; }

    public required Vector2 Texels { get; init; }

    /// <summary>The texels to a unit that it was asked for at.</summary>
    public float Density { get; set; }
}
