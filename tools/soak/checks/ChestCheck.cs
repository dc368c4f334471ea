using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

/// <summary>
/// The key of a cleared stage opens its chest once, however the game was ended and started in between. A chest is owed from
/// the moment that it opens, so each opening counts as a payment. A boss fought again pays its stage again, as it should.
/// </summary>
sealed class ChestCheck(Play play)
{
    /// <summary>By the boss wave whose key reached them.</summary>
    readonly HashSet<int> opened = [];

    Popup? last;

    /// <summary>
    /// A chest whose opening never reached the disk was lost with it, and the boss that comes again may bring it once more.
    /// </summary>
    public void Relaunched() =>
        opened.RemoveWhere(wave => wave >= play.Profile.CurrentWave && wave != play.Profile.ChestWave);

    public void AfterFrame()
    {
        if (Popups.Stack.FirstOrDefault(popup => popup.Node.Name == UINameConstants.ChestPopup) is not { } chest || chest == last)
            return;
        last = chest;
        if (!opened.Add(play.Profile.CurrentWave))
            throw new SoakFault($"The chest of the stage cleared at wave {play.Profile.CurrentWave + 1} has opened a second time.");
    }
}
