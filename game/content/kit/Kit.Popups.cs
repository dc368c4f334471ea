namespace Korvath.Content;

public static partial class Kit
{
    /// <summary>The root of any popup: a backdrop, and a sheet that springs in. Escape presses its node named "Close".</summary>
    public static Node Popup(params IEnumerable<Node> content)
    {
        Node backdrop = Backdrop(.86f), sheet = CentreColumn(content);
        var popup = new Popup { ShowSeconds = .3f };
        popup.CloseButton = sheet.Descendants().FirstOrDefault(node => node.Name == CloseName)?.Get<Button>();
        popup.Transition = presence =>
        {
            backdrop.Opacity = Ease.QuadOut(presence);
            sheet.Opacity = Ease.Span(presence, 0, .4f);
            sheet.LocalScale = new Vector3(float.Lerp(.7f, 1, Ease.Spring(presence)));
        };
        return new Node("Popup", popup).Stretched().Holding(backdrop, sheet);
    }

    /// <summary>A sheet under a ribbon. The body is placed from the panel's centre or its anchors.</summary>
    public static Node Panel(Node ribbon, float height, Action? onClose, params IEnumerable<Node> body)
    {
        var panel = Picture(Faces.Panel, PanelWidth, height).Named("Panel").Holding(body).Holding(ribbon.Anchored(Anchors.Top).At(0, -26));
        return onClose is null ? panel : panel.Holding(CloseButton(onClose).Anchored(Anchors.Top + Anchors.Right).At(-6, 62));
    }

    public static Node Ribbon(Tone tone, out Label title, string text = "") =>
        Picture(Faces.Ribbon(tone), Faces.RibbonSize.X, Faces.RibbonSize.Y).Holding(
            Text(Lettering.Title(tone, 92) with { Arch = 22 }, 700, 124, out title, text).At(0, 12));

    public static Node Ribbon(string title, Tone tone) => Ribbon(tone, out _, title);

    /// <summary>A lit window in a panel, for the thing that the popup is about.</summary>
    public static Node Showcase(float width, float height, params IEnumerable<Node> content) =>
        Picture(Faces.Plaque, width, height).Holding(
            Group(Sunburst(width)).Sized(width - 30, height - 12).Changed(window => window.ClipsChildren = true)).Holding(content);

    /// <summary>A glossy card with a picture over its amount. As on a pill, a long amount keeps clear of the strip's round ends.</summary>
    public static Node PrizeCard(Sprite? face, float width, float height, Node picture, out Label amount)
    {
        float strip = height * .22f, foot = strip / 2 + 14 + Faces.LipOf(height) - height / 2;
        return Picture(face, width, height).Holding(
            Group(picture).At(0, height * .135f),
            Tinted(Faces.Rounded, Palette.Ink.Faded(.3f), width - 32, strip).At(0, foot),
            Text(Lettering.Outlined(strip * .86f), width - 32 - strip / 2, strip * 1.15f, out amount).At(0, foot + 2));
    }

    public static Node Well(float width, float height, params IEnumerable<Node> content) =>
        Picture(Faces.Well, width, height).Holding(content);
}
