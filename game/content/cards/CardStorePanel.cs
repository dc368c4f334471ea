/*
 * Builds the HUD button that opens the card store, and the store's panel itself. The panel is laid
 * out upwards from its own zero line: banner, list of cards, then the title and close button on
 * the upper edge. CardStore owns the state and gets the nodes it moves or hides, while its
 * animator slides the whole panel. Cards come from a template and lie in a recycling list.
 */
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The card store. It rises over the HUD's tray and stops short of the board.</summary>
static class CardStorePanel
{
    const float Pitch = 212, ListHeight = CardTemplate.Height + 28, ListMiddle = Kit.BannerHeight + ListHeight / 2;
    const float Top = Kit.BannerHeight + ListHeight + 30, BubbleWidth = 600;

    /// <summary>
    /// The alert exists by the time BtnCard takes it, because C# evaluates the button's content
    /// before the argument of With.
    /// </summary>
    public static Node Button(HUD hud) => Kit.Button(Tone.Violet, 184, HudDock.ButtonHeight, hud.OnPressedBtnCardStore,
        Kit.Icon(Icons.Cards, 96).At(0, 18),
        Kit.Text("Cards", Lettering.On(Tone.Violet, 32), 160).At(0, -38),
        Kit.Alert().At(80, 52).Hidden().As(out var alert)).Named("Cards").With(hud.btnCard = new BtnCard { notificationGroup = alert });

    public static Node Build(Sprite tray, out CardStore cardStore)
    {
        var store = cardStore = new CardStore { initOnStart = new InitOnStart { item = new Template("Card", CardTemplate.Build) } };
        // A pitch of 212 leaves 16 between cards 196 wide. The highlight below is 216 wide, so it
        // shows 10 on either side of its card.
        store.scrollRect = new RecyclingList(store.contentRectTransf = new Node("Cards"), Pitch);
        store.scrollRect.Scrolled += store.OnScrollRectValueChanged;
        // The tray's picture spans from -120 to Top: its middle is at (Top - 120) / 2 and its
        // height is Top + 120.
        var panel = Kit.Group(
            Kit.Picture(tray, 1140, Top + 120).At(0, (Top - 120) / 2).With(new PointerTarget()),
            Kit.Pill(Lettering.Golden(38), 330, 58, out var title).At(0, Top + 4),
            Kit.Tinted(Faces.Rounded, Lemon, Pitch + 4, ListHeight - 4).At(0, ListMiddle).Hidden().As(out store.highLightRectTransf),
            new Node("List", store.scrollRect).Sized(Kit.DesignSize.X, ListHeight).At(0, ListMiddle).Holding(store.contentRectTransf),
            Kit.CloseButton(store.OnHide).Scaled(.8f).At(482, Top + 18),
            Info(store).Hidden().As(out store.infoGroup),
            new Node("Spare cards", store.initOnStart));
        title.Text = "HERO CARDS";
        // Rise runs from -Top to 0 and Sink back again. Hide is called at the end of Sink, as an
        // earlier call would cut the slide short.
        store.animator = new Animator(
            new Clip("Rise", .2f, p => panel.At(0, (Ease.QuadOut(p) - 1) * Top)),
            new Clip("Sink", .16f, p => panel.At(0, -Ease.QuadIn(p) * Top)) { Trigger = CardStore.HideTrigger }.At(1, store.Hide));
        return new Node("Card store", store, store.animator).Holding(panel).Hidden();
    }

    static Node Info(CardStore store)
    {
        // Two empty nodes mark how far the bubble's middle may go: from -230 to 120. Its paper
        // then lies between -530 and 420, short of the close button at 482.
        const float Reach = (1060 - BubbleWidth) / 2;
        var bubble = Kit.Tinted(Faces.Rounded, Ink, BubbleWidth + 10, 126).Holding(
            Kit.Picture(Faces.Rounded, BubbleWidth, 116, out var paper),
            Kit.Text(Lettering.Plain(36), BubbleWidth - 50, 100, out store.txtInfo));
        store.imgBubbles = [paper];
        return Kit.Group(
            new Node().At(-Reach, 0).As(out store.minBubbleTransf),
            new Node().At(Reach - 110, 0).As(out store.maxBubbleTransf),
            bubble.At(0, Top + 34).PoppingIn(seconds: .2f).As(out store.bubble));
    }
}
