namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>Takes what a popup gives for nothing, buys what is worth its gems, and otherwise closes it.</summary>
    bool Answer(Popup popup)
    {
        var node = popup.Node;
        if (node.Get<ChestPopup>() is { } chest)
            return chest.tapText.IsActive && Click(play.Device.ScreenSize / 2);
        if (node.Get<BoosterPopup>() is { } booster && Tap(booster.btnFree.Node))
            return true;
        if (node.Get<FairyPopup>() is { EggsGroup.Active: true } fairy && SpareGems >= GameMaster.Instance.GetGameParams().GemsPrice)
            return Tap(fairy.gemsText.Node);
        return TapText(node, "CLAIM") || TapText(node, "COLLECT") || Tap(popup.CloseButton?.Node)
            || TapText(node, "No thanks") || TapText(node, "OK");
    }

    bool TapText(Node within, string text) =>
        within.GetAll<Label>().Any(label => text.Equals(label.Text, StringComparison.OrdinalIgnoreCase)
            && label.Node.GetAbove<Button>() is { IsInteractable: true } && Tap(label.Node));
}
