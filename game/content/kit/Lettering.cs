using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The game's styles of text.</summary>
public static class Lettering
{
    /// <summary>By reward type: coin, gem and key. Number 2, which is no reward, is the video that pays for some.</summary>
    public static readonly Sprite?[] Currencies = [Icons.Coin, Icons.Gem, Icons.Video, Icons.Key];

    /// <summary>White with an outline and a shadow, which reads on anything.</summary>
    public static TextStyle Outlined(float size) => new(size, White) { Ink = Ink, Sprites = Currencies };

    public static TextStyle On(Tone tone, float size) => Outlined(size) with { Ink = tone.Ink };

    public static TextStyle Golden(float size) => Outlined(size) with { Color = Lemon, FootColor = Amber };

    /// <summary>For sentences on a cream panel.</summary>
    public static TextStyle Plain(float size) => new(size, Cocoa) { Sprites = Currencies };

    public static TextStyle Title(Tone tone, float size) => On(tone, size) with { FootColor = 0xFFD23A };
}
