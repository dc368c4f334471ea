using System.Runtime.InteropServices;

namespace Korvath.Desktop;

/// <summary>
/// Wraps and shrinks a label's text into its rectangle. It holds one label at a time, in buffers that it keeps.
/// </summary>
sealed class TextLayout(Typeface typeface)
{
    public const float SpriteSize = 1.15f;
    const float LineHeight = 1.22f, SpriteAdvance = 1.2f, ShrinkStep = .95f, SmallestShare = .2f;
    const int BalancingSteps = 10;

    readonly List<Letter> letters = [];

    /// <param name="Advance">In font sizes.</param>
    /// <param name="Centre">In the label's units, from its middle.</param>
    public record struct Letter(RichText.Piece Piece, float Advance, Vector2 Centre);

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    /// <param name="room">An axis without a size sets no limit.</param>
    public void Set(string text, TextStyle style, Vector2 room)
    {
        letters.Clear();
        foreach (var piece in new RichText(text))
            letters.Add(new Letter(piece, AdvanceOf(piece, style), default));
        var limit = new Vector2(room.X > 0 ? room.X : float.MaxValue, room.Y > 0 ? room.Y : float.MaxValue);
        FontSize = style.Size;
        var needed = Measure(limit.X / FontSize);
        while ((needed.X * FontSize > limit.X || needed.Y * FontSize > limit.Y) && FontSize > style.Size * SmallestShare)
            needed = Measure(limit.X / (FontSize *= ShrinkStep));
        float widest = Evened(limit.X / FontSize, needed);

        float y = (needed.Y - 1) / 2 * FontSize;
        for (int first = 0; first < letters.Count; y -= LineHeight * FontSize)
        {
            var (end, width) = TakeLine(first, widest);
            float x = style.Align switch
            {
                TextAlign.Left => -room.X / 2,
                TextAlign.Right => room.X / 2 - width * FontSize,
                _ => -width * FontSize / 2,
            };
            for (; first < end; x += Letters[first++].Advance * FontSize)
                Letters[first].Centre = new Vector2(x + Letters[first].Advance * FontSize / 2, y);
        }
    }

    // A sprite that the style has no picture for leaves no gap.
    float AdvanceOf(RichText.Piece piece, TextStyle style) =>
        piece.Character == Label.SoftBreak ? 0
        : piece.Sprite is not { } sprite ? typeface.Advance(piece.Character)
        : style.Sprites.ElementAtOrDefault(sprite) is null ? 0 : SpriteAdvance;

    /// <summary>
    /// The narrowest measure that takes no more lines, so that a sentence breaks into lines of like length rather than a full
    /// one over a lone word.
    /// </summary>
    float Evened(float widest, Vector2 needed)
    {
        if (needed.Y < 1 + LineHeight / 2)
            return widest;
        float narrow = 0, wide = Math.Min(widest, needed.X);
        for (int step = 0; step < BalancingSteps; step++)
        {
            float middle = (narrow + wide) / 2;
            if (Measure(middle).Y > needed.Y + LineHeight / 2)
                narrow = middle;
            else
                wide = middle;
        }
        return wide;
    }

    Vector2 Measure(float widest)
    {
        var size = new Vector2(0, 1 - LineHeight);
        for (int first = 0; first < letters.Count;)
        {
            (first, float width) = TakeLine(first, widest);
            size = new Vector2(Math.Max(size.X, width), size.Y + LineHeight);
        }
        return size;
    }

    /// <summary>
    /// Where the next line begins, and this one's width without its last blanks. A word breaks only at a soft break.
    /// </summary>
    (int End, float Width) TakeLine(int first, float widest)
    {
        (int End, float Width) lastBreak = default;
        float pen = 0, width = 0;
        for (int i = first; i < letters.Count; i++)
        {
            char character = Letters[i].Piece.Character;
            if (character == '\n')
                return (i + 1, width);
            pen += Letters[i].Advance;
            if (character == ' ')
                lastBreak = (i + 1, width);
            else if ((width = pen) > widest && lastBreak.Width > 0)
                return lastBreak;
            else if (character == Label.SoftBreak)
                lastBreak = (i + 1, width);
        }
        return (letters.Count, width);
    }
}
