/*
 * Stores four edges and derives size and centre from them; growing or moving gives a new
 * rectangle.
 */
namespace Tavrel.Platform;

/// <summary>A rectangle for painting, where y runs down.</summary>
public readonly record struct Rect(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    public float Height => Bottom - Top;

    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);

    public static Rect Around(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, x + width / 2, y + height / 2);

    public Rect Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: with 0 to
    /// 10 beside 10 to 20, 10 &lt; 10 fails.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Left < Right && other.Right > Left && other.Top < Bottom && other.Bottom > Top;

    public Rect Moved(float x, float y) => new(Left + x, Top + y, Right + x, Bottom + y);
}
