namespace Korvath.Content;

public static partial class Kit
{
    /// <summary>The name by which a popup finds the button that Escape presses.</summary>
    public const string CloseName = "Close";

    /// <summary>Makes anything a button that clicks, gives under the finger and greys out. The node has the <see cref="Button"/>.</summary>
    public static Node Pressable(float width, float height, Action? onClick, params IEnumerable<Node> look)
    {
        var body = Group(look).Stretched();
        var button = new Button(onClick);
        return new Node("Button", button, new ButtonFeel(button, body)).Sized(width, height).Holding(body);
    }

    public static Node Button(Sprite face, float width, float height, Action? onClick, params IEnumerable<Node> content) =>
        Pressable(width, height, onClick, Picture(face, width, height), Group(content).At(0, Faces.LipOf(height) / 2));

    public static Node Button(Tone tone, float width, float height, Action? onClick, params IEnumerable<Node> content) =>
        Button(Faces.Button(tone), width, height, onClick, content);

    public static Node TextButton(Tone tone, float width, float height, Action? onClick, out Label label, string text = "") =>
        Button(tone, width, height, onClick, Text(Lettering.On(tone, height * .46f), width - height * .45f, height * .7f, out label, text));

    public static Node TextButton(string text, Tone tone, float width, float height, Action? onClick) =>
        TextButton(tone, width, height, onClick, out _, text);

    /// <summary>Yellow, with the video mark, as every button that plays an ad is.</summary>
    public static Node VideoButton(float width, float height, Action? onClick, out Label label, string text = "") =>
        Button(Tone.Yellow, width, height, onClick, VideoMark(width, height), VideoCaption(width, height, out label, text));

    /// <summary>A video button that counts the videos still to watch, and reads <paramref name="uncounted"/> while its count is hidden.</summary>
    public static Node CountedVideoButton(float width, float height, Action? onClick, out Label count, string uncounted)
    {
        var caption = VideoCaption(width, height, out _, uncounted);
        return Button(Tone.Yellow, width, height, onClick, VideoMark(width, height), VideoCaption(width, height, out count), caption)
            .With(new ShownInstead(caption, count));
    }

    public static Node VideoButton(string text, float width, float height, Action? onClick) =>
        VideoButton(width, height, onClick, out _, text);

    public static Node IconButton(Sprite icon, Tone tone, float size, Action? onClick) =>
        Button(tone, size, size, onClick, Icon(icon, size * .76f));

    public static Node CloseButton(Action onClick) =>
        Button(Faces.RoundButton(Tone.Red), 100, 100, onClick, Icon(Icons.Close, 62)).Named(CloseName);

    static Node VideoMark(float width, float height) => Icon(Icons.Video, height * .72f).At(height * .6f - width / 2, 0);

    static Node VideoCaption(float width, float height, out Label label, string text = "") =>
        Text(Lettering.On(Tone.Yellow, height * .46f), width - height * 1.3f, height * .7f, out label, text).At(height * .38f, 0);

    /// <summary>Shows a stand-in for a label that its owner has hidden.</summary>
    sealed class ShownInstead(Node standIn, Label label) : Component
    {
        protected override void AfterEveryFrame() => standIn.Active = !label.Node.Active;
    }

    /// <summary>Hands a component of the node to a field in the middle of a chain.</summary>
    public static Node Its<T>(this Node node, out T component) where T : Component
    {
        component = node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }
}
