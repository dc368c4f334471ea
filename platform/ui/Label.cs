namespace Tavrel.Platform;

public enum TextAlign { Left, Centre, Right }

/// <param name="Size">The font size in canvas units, from which a label shrinks until its text fits.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Shades each letter from <see cref="Color"/> at its top to this at its foot.</summary>
    public Color? FootColor { get; init; }

    /// <summary>The colour of the outline and the drop shadow; none gives plain letters.</summary>
    public Color? Ink { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>How far the middle of the line is bowed up above the ends of its rectangle, as on a ribbon.</summary>
    public float Arch { get; init; }

    /// <summary>The pictures that sprite tags stand for, by number.</summary>
    public Sprite?[] Sprites { get; init; } = [];
}

/// <summary>
/// <see cref="RichText"/> that wraps at blanks and soft breaks and shrinks to fit its node's rectangle, centred from top to
/// bottom.
/// </summary>
public sealed class Label(TextStyle style, string text = "") : Component
{
    /// <summary>Shows nothing, but lets a long word such as a page's address go on in the next line there.</summary>
    public const char SoftBreak = '\u200B';

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The colour of the letters, when it is to differ from the style's.</summary>
    public Color? Color { get; set; }
}
