namespace Korvath.Desktop;

/// <summary>An upright rectangle of the picture being drawn, in pixels from its bottom left corner.</summary>
readonly record struct PixelBox(Vector2 Min, Vector2 Max)
{
    public static readonly PixelBox Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static readonly PixelBox Everything = new(Nothing.Max, Nothing.Min);

    public Vector2 Size => Max - Min;

    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);

    /// <summary>Widened to whole pixels.</summary>
    public PixelBox Whole =>
        new(Vector2.Round(Min, MidpointRounding.ToNegativeInfinity), Vector2.Round(Max, MidpointRounding.ToPositiveInfinity));

    public static PixelBox Of(Vector2 size) => new(Vector2.Zero, size);

    /// <summary>Around a rectangle of this size that is centred on the origin of <paramref name="place"/>.</summary>
    public static PixelBox Around(Vector2 size, in Matrix3x2 place)
    {
        var reach = Vector2.Abs(place.X * size.X / 2) + Vector2.Abs(place.Y * size.Y / 2);
        return new PixelBox(place.Translation - reach, place.Translation + reach);
    }

    public PixelBox Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public PixelBox Including(PixelBox other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public PixelBox Within(PixelBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public PixelBox Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));
}
