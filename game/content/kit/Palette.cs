/*
 * Holds shared colours as 0xRRGGBB numbers, which convert to Color on assignment, and blends two
 * of them by calling Mixed on the first.
 */
namespace Korvath.Content;

/// <summary>The colours that models and screens share.</summary>
public static partial class Palette
{
    public static readonly Color Ink = 0x221A38, White = 0xFFFFFF, Cream = 0xFFF4DE, Gold = 0xFFC928;
    public static readonly Color Grass = 0x7FD04C, GrassDeep = 0x2F9A58, Sand = 0xF8DA94, SandEdge = 0xD9A45B;
    public static readonly Color Tile = 0xEDF3FF, BoardFrame = 0x6C78D2;
    public static readonly Color Skin = 0xFFD3AC, Wood = 0xA5643A, Leather = 0x6B4030;

    public static Color Mix(Color from, Color to, float share) => from.Mixed(to, share);
}
