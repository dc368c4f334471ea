namespace Korvath.Content;

public static partial class Kit
{
    public const float PanelWidth = 888;

    /// <summary>How far down a panel its ribbon reaches. The body begins below.</summary>
    public const float RibbonDepth = 160;

    /// <summary>The root of any popup: a backdrop, and a sheet that springs in. Escape presses its node named "Close".</summary>
    public static Node Popup(params IEnumerable<Node> content)
    {
        Node backdrop = Backdrop(), sheet = CentreColumn(content);
        var popup = new Popup { ShowSeconds = .3f };
        popup.CloseButton = sheet.Descendants().FirstOrDefault(node => node.Name == CloseName)?.Get<Button>();
        popup.Transition = presence =>
        {
            backdrop.Opacity = presence;
            sheet.Opacity = Ease.Span(presence, 0, .4f);
            sheet.LocalScale = new Vector3(float.Lerp(.7f, 1, Ease.Spring(presence)));
        };
        return new Node("Popup", popup).Stretched().Holding(backdrop, sheet);
    }

    /// <summary>The usual popup: a panel under a ribbon. The body is placed from the panel's centre or its anchors.</summary>
    /// <param name="onClose">None leaves the close button out.</param>
    public static Node Dialog(string title, float height, Action? onClose, params IEnumerable<Node> body) =>
        Popup(Panel(Ribbon(Tone.Red, out _, title), height, onClose, body));

    public static Node Panel(Node ribbon, float height, Action? onClose, params IEnumerable<Node> body)
    {
        var panel = Picture(Faces.Panel, PanelWidth, height).Named("Panel").Holding(body).Holding(ribbon.Anchored(Anchors.Top).At(0, -26));
        return onClose is null ? panel : panel.Holding(CloseButton(onClose).Anchored(Anchors.Top + Anchors.Right).At(-6, 62));
    }

    public static Node Ribbon(Tone tone, out Label title, string text = "") =>
        Picture(Faces.Ribbon(tone), Faces.RibbonSize.X, Faces.RibbonSize.Y).Holding(
            Text(Lettering.Title(tone, 92) with { Arch = 22 }, 700, 124, out title, text).At(0, 12));

    /// <summary>A lit window in a panel, for the thing that the popup is about.</summary>
    public static Node Showcase(float width, float height, params IEnumerable<Node> content) =>
        Picture(Faces.Plaque, width, height).Holding(
            Group(Sunburst(width)).Sized(width - 30, height - 12).Changed(window => window.ClipsChildren = true)).Holding(content);

    public static Node Well(float width, float height, params IEnumerable<Node> content) =>
        Picture(Faces.Well, width, height).Holding(content);
}
