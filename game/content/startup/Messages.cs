/*
 * Builds the default message popup and the toast shown over other screens. The popup is registered
 * by name, while StartupScene puts the toast straight on its canvas. Both leave their texts open
 * and hand the text nodes to a component to be filled in.
 */
namespace Korvath.Content;

/// <summary>The message popup and the toast.</summary>
static class Messages
{
    public static void Register() => Contents.AddPopup(PopUpManager.DefaultPopupName, InfoPopup);

    public static Node Toast()
    {
        var toast = new Warning();
        var plaque = Kit.Picture(Faces.Plaque, 900, 124).Holding(
            Kit.Badge(Tone.Red, 76, out _, "!").At(-386, 0).As(out toast.warningMark),
            Kit.Icon(Faces.Disc(Tone.Green), 76).Holding(Kit.Icon(Icons.Check, 52)).At(-386, 0).Hidden()
                .As(out toast.goodNewsMark),
            Kit.Text(Lettering.Outlined(48), 740, 80, out toast.content).At(44, 0));
        // Triggering Shown plays for 2 seconds and then moves on to Gone, which keeps the plaque
        // invisible.
        toast.animator = new Animator(
            new Clip("Gone", 1, _ => plaque.Opacity = 0),
            new Clip("Shown", 2, p =>
            {
                // Of the 2 seconds, arriving takes the first 0.24 and leaving the last 0.3.
                float arrived = Ease.Span(p, 0, .12f), leaving = Ease.Span(p, .85f, 1);
                // Doubling makes the plaque opaque before its spring has settled. The second term
                // is 1 until leaving begins, which caps the doubled value.
                plaque.Opacity = Math.Min(arrived * 2, 1 - leaving);
                plaque.LocalScale = new Vector3(float.Lerp(.7f, 1, Ease.Spring(arrived)));
                plaque.Offset = new Vector2(0, 70 * Ease.QuadIn(leaving));
            })
            { Trigger = Warning.ShowTrigger, Next = "Gone" });
        // The clips move and scale the plaque, not this node, so its place at 520 is left alone.
        return new Node("Toast", new CanvasLayer(Sheets.Toast), toast, toast.animator).At(0, 520).Holding(plaque);
    }

    static Node InfoPopup()
    {
        var crest = Kit.Group(Kit.Glow(Tone.Blue.Bottom, 900).At(0, 160), Kit.Emblem(Icons.Info, 300, out _)).Sized(0, 300);
        var root = Kit.Popup(Kit.Dialog(crest, Kit.Ribbon(Tone.Blue, out var title), onClose: null,
            Kit.Well(Kit.BodyWidth, 290, Kit.Text(Lettering.Plain(44), 660, 250, out var message)),
            Kit.TextButton("OK", Tone.Blue, Kit.HalfWidth, Kit.MainHeight, onClick: null).Its(out Button ok)));
        // Labels and buttons are known by position: label 0 is the title, label 1 the message,
        // button 0 is OK.
        root.Its(out Popup popup);
        (popup.Labels, popup.Buttons) = ([title, message], [ok]);
        return root;
    }
}
