namespace Korvath.Content;

public static partial class Palette
{
    /// <summary>Plain text on a cream panel, and the hollows in one.</summary>
    public static readonly Color Cocoa = 0x7A4A2C, Parchment = 0xF6E3BE, ParchmentEdge = 0xE6CDA0;

    /// <summary>The HUD's violets, from its rims to its depths.</summary>
    public static readonly Color Lilac = 0x9C8CEB, Plum = 0x5646A6, Dusk = 0x352B6C, Night = 0x1A1040;

    public static readonly Color Lemon = 0xFFF27A, Amber = 0xFFAE17;
}
