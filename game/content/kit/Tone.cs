namespace Korvath.Content;

/// <summary>
/// The colours of a glossy thing: the top and the foot of its face, the lip below, and the outline of letters on it.
/// Green buys, yellow plays a video, blue is neutral and grey cannot be pressed.
/// </summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Ink)
{
    public static readonly Tone Green = new(0x9CF03E, 0x36BE2E, 0x1E8532, 0x14502A);
    public static readonly Tone Blue = new(0x5CCBFF, 0x2483F0, 0x1A52B8, 0x15307A);
    public static readonly Tone Yellow = new(0xFFE95A, 0xFFAE17, 0xCC6E0E, 0x5C2408);
    public static readonly Tone Violet = new(0xC583FF, 0x8A42EC, 0x5826AE, 0x2E1466);
    public static readonly Tone Red = new(0xFF7F70, 0xEE3548, 0xA31C3C, 0x5C0F2E);
    public static readonly Tone Grey = new(0xA3A8C4, 0x747A9C, 0x4C5072, Palette.Ink);
}
