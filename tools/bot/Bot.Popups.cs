/*
 * Picks the single tap that answers the top popup, and the trips to places where a gift waits. Act
 * hands over a visible popup before it looks at the board, and calls FetchPresent only once nearly
 * every other move has come to nothing.
 */
namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>Takes what a popup gives for nothing, buys what is worth its gems, and otherwise closes it.</summary>
    bool Answer(Popup popup)
    {
        var node = popup.Node;
        if (node.Get<ChestPopup>() is { } chest)
            return chest.tapText.IsActive && Click(play.Device.ScreenSize / 2);
        // Any stops at the first tap that lands, so one step makes one tap at most. A null or
        // unreachable node makes Tap false and passes the turn on.
        return node.GetAll<Component>().Select(Bargain).ToArray().Any(Tap)
            || TapText(node, "CLAIM") || TapText(node, "COLLECT") || Tap(popup.CloseButton?.Node) || TapText(node, "OK");
    }

    /// <summary>
    /// The free arm must come before the paid one, or gems could go on a booster that is offered
    /// for nothing.
    /// </summary>
    Node? Bargain(Component face) => face switch
    {
        BoosterPopup { btnFree.IsActive: true } gift => gift.btnFree.Node,
        BoosterPopup offer when Wants(offer.txtTitle) => offer.btnGems.Node,
        DefeatPopup offer when Wants(offer.txtBoosterNames[0]) => offer.btnGems.Node,
        FairyPopup { EggsGroup.Active: true } fairy when CanPayFairy => fairy.gemsText.Node,
        GemPackFree pack => pack.btnGetFree,
        SeedingItem slot when IsReady(slot) && IsFree(slot.index) => slot.uiButton.Node,
        RewardItem day when IsReady(day) => day.uiButton.Node,
        _ => null,
    };

    /// <summary>Goes to the shop or the endless track when something is to be had there for nothing.</summary>
    bool FetchPresent() =>
        (Hud.shopNoti.Active && Tap(Hud.shopBtn))
        || (SeedingSystem.Instance is { HasGiftWaiting: true } track
            && (track.IsNextDay || IsFree(track.SeedingData.CurrentIndex))
            && play.EndlessButton is { notificationGroup.Active: true } button && Tap(button.Node));

    static bool IsReady(TrackCell cell) => cell.state == TrackState.UNCLAIMED_AVAILABLE;

    /// <summary>
    /// A cell can be ready and still have a price, so Bargain asks both.
    /// </summary>
    static bool IsFree(int endlessSlot) => SeedingSystem.Instance.GetConfigByIndex(endlessSlot).Currency == Currency.FREE;

    bool TapText(Node within, string text) =>
        within.GetAll<Label>().Any(label => text.Equals(label.Text, StringComparison.OrdinalIgnoreCase)
            && label.Node.GetAbove<Button>() is { IsInteractable: true } && Tap(label.Node));
}
