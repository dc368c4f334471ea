/*
 * Shows the text a card sends when its avatar or lock is pressed, in a bubble with a highlight
 * over the card. OnShowInfo places both and remembers where the list stood; later scrolling is
 * measured from there and closes the bubble.
 */
namespace Korvath;

// The bubble that explains a card.
public sealed partial class CardStore
{
    const float ScrollThatClosesInfo = 100;

    static readonly Color BUBBLE_LOCKED_COLOR = 0x324D5C, TEXT_UNLOCKED_COLOR = 0x494340;

    public Node infoGroup = null!, bubble = null!, highLightRectTransf = null!, contentRectTransf = null!;

    /// <summary>The bubble's middle stays between these.</summary>
    public Node minBubbleTransf = null!, maxBubbleTransf = null!;

    public Label txtInfo = null!;
    public Image[] imgBubbles = [];

    float lastXRectTransfContent;

    public void OnShowInfo(string text, float xAnchored, bool isLockedInfo)
    {
        foreach (var image in imgBubbles)
            image.Color = isLockedInfo ? BUBBLE_LOCKED_COLOR : Color.White;
        txtInfo.Color = isLockedInfo ? Color.White : TEXT_UNLOCKED_COLOR;
        txtInfo.Text = text;

        lastXRectTransfContent = contentRectTransf.Offset.X;
        // The card's offset is relative to the scrolled content, so the content's own offset is
        // added.
        float x = lastXRectTransfContent + xAnchored;
        UpdateXAnchoredHighlight(x);
        // Only the bubble is held between the bounds: with bounds of -200 and 200, a card at 260
        // gets its bubble at 200 and its highlight at 260. Clamp throws if the bounds are swapped.
        bubble.Offset = bubble.Offset with { X = Math.Clamp(x, minBubbleTransf.Offset.X, maxBubbleTransf.Offset.X) };
        ShowInfoGroup(true);
    }

    public void UpdateXAnchoredHighlight(float x) => highLightRectTransf.Offset = highLightRectTransf.Offset with { X = x };

    public void OnScrollRectValueChanged()
    {
        // The highlight doesn't move with the list, so any scroll hides it, while the bubble stays
        // for up to 100 units.
        highLightRectTransf.Active = false;
        if (Math.Abs(contentRectTransf.Offset.X - lastXRectTransfContent) > ScrollThatClosesInfo)
            ShowInfoGroup(false);
    }

    void ShowInfoGroup(bool isShown) => infoGroup.Active = bubble.Active = highLightRectTransf.Active = isShown;
}
