namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>Lost boss waves after which help is worth its gems, even those that were being saved.</summary>
    const int DefeatsBeforeHelp = 3;

    (int Stage, DefeatPopup? Latest, int Count) defeats;

    /// <summary>Takes what a popup gives for nothing, buys what is worth its gems, and otherwise closes it.</summary>
    bool Answer(Popup popup)
    {
        var node = popup.Node;
        if (node.Get<ChestPopup>() is { } chest)
            return chest.tapText.IsActive && Click(play.Device.ScreenSize / 2);
        if (node.Get<DailyRewardUI>() is { } calendar && calendar.Days.FirstOrDefault(IsReady) is { } today)
            return Tap(today.uiButton.Node);
        return Tap(Bargain(node)) || TapText(node, "CLAIM") || TapText(node, "COLLECT") || Tap(popup.CloseButton?.Node)
            || TapText(node, "OK");
    }

    Node? Bargain(Node popup) =>
        popup.Get<BoosterPopup>()?.btnFree.Node
        ?? popup.GetAll<GemPackFree>().LastOrDefault()?.btnGetFree
        ?? popup.Get<SeedingUI>()?.Slots.FirstOrDefault(slot => IsReady(slot) && IsFree(slot.index))?.uiButton.Node
        ?? (popup.Get<FairyPopup>() is { EggsGroup.Active: true } fairy && CanPayFairy ? fairy.gemsText.Node : null)
        ?? (popup.Get<DefeatPopup>() is { } defeat && WantsHelp(defeat) ? defeat.btnGems.Node : null);

    bool WantsHelp(DefeatPopup defeat)
    {
        if (defeat != defeats.Latest)
            defeats = (Level.CurrentStage, defeat, defeats.Stage == Level.CurrentStage ? defeats.Count + 1 : 1);
        return defeats.Count >= DefeatsBeforeHelp && defeat.btnGems.IsInteractable && Hud.BoostersList.Any(booster =>
            HelpsInAFight(booster) && booster.config.Name.Equals(defeat.txtBoosterName.Text, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Goes wherever a mark on the HUD promises something for nothing.</summary>
    bool FetchPresent() =>
        (Hud.shopNoti.Active && Tap(Hud.shopBtn))
        || (SeedingSystem.Instance is { HasGiftWaiting: true } track && (track.IsNextDay || IsFree(track.SeedingData.CurrentIndex))
            && play.EndlessButton is { notificationGroup.Active: true } button && Tap(button.Node));

    static bool IsReady(TrackCell cell) => cell.state == TrackState.UNCLAIMED_AVAILABLE;

    static bool IsFree(int endlessSlot) => SeedingSystem.Instance.GetConfigByIndex(endlessSlot).Currency == Currency.FREE;

    bool TapText(Node within, string text) =>
        within.GetAll<Label>().Any(label => text.Equals(label.Text, StringComparison.OrdinalIgnoreCase)
            && label.Node.GetAbove<Button>() is { IsInteractable: true } && Tap(label.Node));
}
