using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The pieces that every screen is made of. Sizes are in canvas units, 1080 by 1920 to a portrait screen.</summary>
public static partial class Kit
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>The strip along the bottom of the screen that a banner ad takes.</summary>
    public const float BannerHeight = 100;

    /// <summary>Rays and glows are added to the picture, since translucent yellow turns olive over a dimmed scene.</summary>
    public static readonly Material Light = new() { Blend = Blend.Additive };

    public static readonly Material Greyed = new() { IsGrey = true };

    public static Node Group(params IEnumerable<Node> children) => new Node().Holding(children);

    /// <summary>As tall as the screen but never wider than the design, so that a wide window keeps the UI together.</summary>
    public static Node CentreColumn(params IEnumerable<Node> children) =>
        Group(children).Sized(DesignSize.X, 0).Stretched(wide: false);

    public static Node Row(float gap, params IEnumerable<Node> children) => Group(children).With(Grid.Row(gap));

    public static Node Column(float gap, params IEnumerable<Node> children) => Group(children).With(Grid.Column(gap));

    public static Node Picture(Sprite? sprite, float width, float height, out Image image) =>
        new Node("Picture", image = new Image(sprite)).Sized(width, height);

    public static Node Picture(Sprite? sprite, float width, float height) => Picture(sprite, width, height, out _);

    public static Node Icon(Sprite? sprite, float size, out Image image) => Picture(sprite, size, size, out image);

    public static Node Icon(Sprite? sprite, float size) => Icon(sprite, size, out _);

    public static Node Tinted(Sprite sprite, Color color, float width = 0, float height = 0) =>
        new Node("Picture", new Image(sprite) { Color = color }).Sized(width, height);

    /// <summary>Dims all that is behind it, and keeps presses from it.</summary>
    public static Node Backdrop(float opacity = .8f) => Tinted(Faces.Flat, Night.Faded(opacity)).Stretched().With(new PointerTarget());

    public static Node Text(TextStyle style, float width, float height, out Label label, string text = "") =>
        new Node("Text", label = new Label(style, text)).Sized(width, height);

    /// <param name="height">By default, one line.</param>
    public static Node Text(string text, TextStyle style, float width, float? height = null) =>
        Text(style, width, height ?? style.Size * 1.4f, out _, text);

    public static Node Bar(Tone tone, float width, float height, out Image fill) =>
        Picture(Faces.BarTrack, width, height).Holding(Picture(Faces.BarFill(tone), width, height, out fill));

    /// <summary>Time that is left, as a bar with a clock at its start. The marks lie under the figures.</summary>
    public static Node TimeBar(float width, out Image fill, out Label time, params IEnumerable<Node> marks) =>
        Bar(Tone.Yellow, width, 60, out fill).Holding(marks).Holding(
            Text(Lettering.Outlined(44), 240, 60, out time),
            Icon(Icons.Clock, 112).Anchored(Anchors.Left).At(-36, 2));

    public static Node Pill(TextStyle style, float width, float height, out Label label) =>
        Picture(Faces.Pill, width, height).Holding(Text(style, width - height / 2, height, out label));

    public static Node Badge(Tone tone, float size, out Label label, string text = "") =>
        Icon(Faces.Disc(tone), size).Holding(Text(Lettering.On(tone, size * .68f), size * .92f, size, out label, text));

    /// <summary>The red mark that says there is something to collect.</summary>
    public static Node Alert(float size = 38) => Group(Badge(Tone.Red, size, out _, "!").Pulsing(.12f, 1.1f));

    public static Node Glow(Color color, float size) =>
        new Node("Glow", new Image(Faces.Glow) { Color = color, Material = Light }).Sized(size, size);

    /// <summary>Slowly turning sunbeams round a glow, to put behind a prize.</summary>
    public static Node Sunburst(float size) => Group(
        Glow(Amber.Faded(.7f), size * .8f),
        new Node("Rays", new Image(Faces.Rays) { Color = Gold.Faded(.55f), Material = Light }, new AutoRotary { vector = new(0, 0, -12) })
            .Sized(size, size));
}
