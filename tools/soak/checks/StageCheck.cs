using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

/// <summary>
/// A cleared stage pays once, and so does the chest that its key opens, however the game was ended and started in between.
/// A chest is owed from the moment it opens, so each opening counts as a payment.
/// </summary>
sealed class StageCheck(Play play)
{
    /// <summary>By the boss wave that cleared the stage.</summary>
    readonly HashSet<int> paidStages = [], openedChests = [];

    Holdings before;
    Popup? topBefore, lastChest;

    /// <summary>Starts afresh with each start of the game, since the popups do.</summary>
    public void Relaunch() => (before, topBefore, lastChest) = (default, null, null);

    public void AfterFrame()
    {
        var now = Holdings.Of(play.Profile.profile);
        int wave = play.Profile.CurrentWave;
        if (topBefore is { Node.Name: UINameConstants.WinPopup } && now.HasMoreThan(before) && !paidStages.Add(wave))
            throw new SoakFault($"The stage cleared at wave {wave + 1} has paid a second time: from {before} to {now}.");
        if (Popups.Stack.FirstOrDefault(popup => popup.Node.Name == UINameConstants.ChestPopup) is { } chest
            && chest != lastChest && (lastChest = chest) is not null && !openedChests.Add(wave))
            throw new SoakFault($"The chest of the stage cleared at wave {wave + 1} has opened a second time.");
        (before, topBefore) = (now, play.TopPopup);
    }
}
