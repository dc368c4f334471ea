namespace Korvath.Content;

// Every dialog is laid out here from its rows, so that they all have the same margins, gaps and buttons.
public static partial class Kit
{
    public const float PanelWidth = 888, BodyWidth = 780, Gap = 28, HalfWidth = (BodyWidth - Gap) / 2;

    /// <summary>The height of a button that takes an offer, and the width of one that has its row to itself.</summary>
    public const float MainHeight = 136, MainWidth = 580;

    /// <summary>The widest row that fits between a ribbon's tails.</summary>
    public const float HeadingWidth = 640;

    /// <summary>A panel under a ribbon and a crest, as tall as its rows need and in the middle of the room above the banner.</summary>
    /// <param name="onClose">None leaves the close button out.</param>
    /// <param name="rows">Each keeps the room of its size, also while it is hidden.</param>
    public static Node Dialog(Node? crest, Node ribbon, Action? onClose, params Node[] rows)
    {
        const float UnderBand = 112, UnderTails = 156, Foot = 50;
        float height = rows[0].Size.X <= HeadingWidth ? UnderBand : UnderTails;
        foreach (var row in rows)
        {
            row.Anchored(Anchors.Top).At(0, -height - row.Size.Y / 2);
            height += row.Size.Y + Gap;
        }
        height += Foot;

        crest ??= Group().Sized(0, 90);
        return Group(crest.At(0, height / 2), Panel(ribbon, height, onClose, rows)).At(0, (BannerHeight / 2 - crest.Size.Y) / 2);
    }

    /// <summary>What stands in the light behind a dialog's ribbon, placed from the panel's upper edge.</summary>
    /// <param name="height">How far above that edge it reaches.</param>
    public static Node Crest(float height, params IEnumerable<Node> figures) =>
        Group(Sunburst(900 + 1.6f * height).At(0, height * .42f)).Holding(figures).Sized(0, height);

    /// <summary>A crest of one picture between two smaller ones.</summary>
    public static Node Crest(float height, Sprite left, Sprite middle, Sprite right)
    {
        float size = height - 60, side = size * .6f, x = size * .42f + side * .5f, y = 52 + side * .42f;
        return Crest(height,
            Icon(left, side).Turned(z: 12).At(-x, y).Bobbing(6, 2.1f),
            Icon(right, side).Turned(z: -12).At(x, y).Bobbing(6, 2.8f),
            Emblem(middle, height, out _));
    }

    /// <summary>The picture in the middle of a crest of that height.</summary>
    public static Node Emblem(Sprite? picture, float height, out Image image) =>
        Group(Icon(picture, height - 60, out image).Bobbing(8)).At(0, height / 2 + 42).PoppingIn(delay: .12f);

    /// <summary>A dialog's row of things that share one place, or are placed by hand.</summary>
    public static Node Band(float height, params IEnumerable<Node> content) => Group(content).Sized(BodyWidth, height);

    public static Node Sentence(string text) => Text(text, Lettering.Plain(44), BodyWidth, 56 * (text.Count('\n') + 1));

    /// <summary>The stage or the level that a dialog is about.</summary>
    public static Node Heading(out Label label) => Pill(Lettering.Golden(50), 380, 72, out label);

    public static Node ButtonRow(params IEnumerable<Node> buttons) => Row(Gap, buttons).Sized(BodyWidth, MainHeight);

    /// <summary>The quiet way out, under the offer.</summary>
    public static Node MinorButton(string text, Action onClick) => TextButton(text, Tone.Blue, HalfWidth, 100, onClick);
}
