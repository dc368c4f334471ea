/*
 * Builds the tutorial layer of the HUD and stores its parts in the HUD's fields. Build first maps
 * script names to the items a tutorial can point at, then lays out the shade, a spot above the
 * board, and a higher canvas layer with the speech and the hands. Shade, Speech and Portrait each
 * supply one piece of that tree.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The tutorials' part of the HUD: the shade, the wizard who explains things, and the names for scripts.</summary>
static class Guide
{
    const int Wizard = 20;
    /// <summary>
    /// The bubble's left edge is at 160 - 350 = -190. Its tail reaches 52 further, to -242, just
    /// short of the wizard's disc, which ends at -376 + 125 = -251.
    /// </summary>
    const float BubbleWidth = 700, BubbleHeight = 250, BubbleX = 160, WizardX = -376;

    /// <summary>
    /// All the ink goes down before the fills. The tail is filled last, so its cream covers the
    /// outline where it joins the bubble.
    /// </summary>
    static readonly Sprite Bubble = new PaintedSprite((p, area) =>
    {
        const float Radius = 60;
        const string Tail = "M8 -26 Q-18 -2 -52 4 Q-22 34 8 30Z";
        p.Layer(area, Radius, Ink.Faded(.35f), 7, 14);
        p.Layer(area, Radius, Ink, 7);
        p.PushAt(area.Left, 0);
        p.Shape(Tail, Brush.Line(Ink, 14));
        p.Pop();
        p.Layer(area, Radius, ParchmentEdge);
        p.Layer(area with { Bottom = area.Bottom - 12 }, Radius, Cream);
        p.PushAt(area.Left, 0);
        p.Shape(Tail, Cream);
        p.Pop();
    })
    { Margin = 70 };

    /// <summary>It goes last in the HUD, and after the dock has been built.</summary>
    public static Node Build(HUD hud)
    {
        var aboveBoard = new TutorialItem();
        // Reads the purchase button and the boosters from the HUD, so both must be set by now.
        // Scripts have to use these exact names, such as "booster_" followed by the type.
        hud.tutorialMapper =
        [
            new(HUD.PurchaseItem, PointedAtFromAbove(hud.btnPurchaseHero)),
            .. hud.boosters.Select(booster => new HUD.TutorialMapper($"booster_{booster.Type}", PointedAtFromAbove(booster))),
            new("above_board", aboveBoard),
        ];
        return new Node("Tutorial").Stretched().Holding(
            Shade().Hidden().As(out hud.tutorialOverlay),
            new Node("Above the board", aboveBoard).At(0, 660),
            new Node("Over the shade", new CanvasLayer(Sheets.Tutorial)).Holding(
                Speech(hud.dialog = new Dialog()),
                new Node("Hands").As(out hud.tutorialParent)));
    }

    /// <summary>The finger lands near the upper edge, which leaves the button's picture and price in sight.</summary>
    static TutorialItem PointedAtFromAbove(TutorialItem item)
    {
        // Adds a child to the item's existing node, so the item must already be attached to one.
        item.Node.Holding(new Node("Hand's place").Anchored(Anchors.Top).At(0, -18).As(out item.handPosition));
        return item;
    }

    static Node Shade()
    {
        var shade = Kit.Backdrop(.62f);
        // The clip only fades the node in over a quarter of a second. How dark it gets is set by
        // the backdrop's .62.
        return shade.With(new Animator(new Clip("Fall", .25f, p => shade.Opacity = p)));
    }

    static Node Speech(Dialog dialog)
    {
        var bubble = Kit.Picture(Bubble, BubbleWidth, BubbleHeight).At(BubbleX, 0).Holding(
            Kit.Text(Lettering.Plain(46), BubbleWidth - 70, BubbleHeight - 60, out dialog.dialogContent).At(0, 2));
        // Only the bubble springs up from three quarters of its size, while the wizard has his own
        // entrance.
        dialog.animator = new Animator(new Clip("Speak", .3f, p => bubble.Scaled(float.Lerp(.75f, 1, Ease.Spring(p))))
        { Trigger = Dialog.ShowTrigger });
        // Dialog sits on the outer node, which stays on while the group it controls starts hidden.
        return new Node("Speech", dialog).Holding(
            Kit.Group(Portrait().At(WizardX, 0), bubble).With(dialog.animator).Hidden().As(out dialog.dialog));
    }

    static Node Portrait() => Kit.Group(
        Kit.Glow(Amber.Faded(.6f), 460),
        Kit.Icon(Faces.Disc(Tone.Yellow), 250),
        HeroPortraits.Showcase(Wizard).Scaled(.66f).At(0, 40),
        Kit.Pill(Lettering.Golden(32), 240, 52, out var name).At(0, -128).Changed(_ => name.Text = "OLD ORVO")).PoppingIn();
}
