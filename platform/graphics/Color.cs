/*
 * Combines colours channel by channel into new values, without clamping, so a result can leave the
 * range from 0 to 1.
 */
namespace Tavrel.Platform;

/// <summary>Channels from 0 to 1, not premultiplied. A number converts as 0xRRGGBB, opaque.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>
    /// 0xFF8000 gives R 255/255 = 1, G 128/255 = about 0.502 and B 0; bits above the lowest 24 are
    /// ignored.
    /// </summary>
    public static implicit operator Color(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Mixed(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));
}
