using System.Globalization;

namespace Tavrel.Platform;

/// <summary>
/// Walks a label's text piece by piece. It knows <c>&lt;sprite=1&gt;</c> with or without a closing slash, and
/// <c>&lt;color=#RRGGBB&gt;</c> up to <c>&lt;/color&gt;</c> or the end. Anything else is shown as it stands.
/// </summary>
public ref struct RichText(ReadOnlySpan<char> text)
{
    const string SpriteTag = "sprite=", ColorTag = "color=#", ColorEndTag = "/color";

    ReadOnlySpan<char> rest = text;
    Color? color;

    /// <summary>One character, or else the sprite of that number.</summary>
    public readonly record struct Piece(char Character, int? Sprite, Color? Color);

    public Piece Current { get; private set; }

    public readonly RichText GetEnumerator() => this;

    public bool MoveNext()
    {
        while (!rest.IsEmpty)
        {
            var tag = rest[0] == '<' && rest.IndexOf('>') is > 0 and var end ? rest[1..end] : [];
            if (tag.StartsWith(SpriteTag) && int.TryParse(tag[SpriteTag.Length..].TrimEnd('/'), CultureInfo.InvariantCulture, out int sprite))
                return Take(tag.Length + 2, new Piece('\0', sprite, color));
            if (tag.StartsWith(ColorTag) && uint.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out uint rgb))
                color = rgb;
            else if (tag is ColorEndTag)
                color = null;
            else
                return Take(1, new Piece(rest[0], null, color));
            rest = rest[(tag.Length + 2)..];
        }
        return false;
    }

    bool Take(int length, Piece piece)
    {
        rest = rest[length..];
        Current = piece;
        return true;
    }
}
