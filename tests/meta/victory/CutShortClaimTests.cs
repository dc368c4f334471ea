using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

/// <summary>A stage clear with a chest on the track, ended by a quit or a power cut before the next wave is under way.</summary>
public class CutShortClaimTests
{
    public enum Moment { Claimed, BarFilling, ChestOpen, WinPopupGone, ChestClaimed }

    public static TheoryData<Moment, string, bool> Cases => new(
        from moment in Enum.GetValues<Moment>()
        from button in new[] { PlainClaim, DoubledClaim }
        from isKilled in new[] { false, true }
        select (moment, button, isKilled));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_claim_pays_the_stage_and_the_chest_pays_once(Moment moment, string button, bool isKilled)
    {
        using var game = ClearedStage(ChestStage);
        GameMaster.Instance.adData!.InterstitialLevel = 0;
        AdWrapper.Instance.allowInterstitialDelay = false;
        int bossWave = game.Profile.CurrentWave;

        game.Tap(button);
        game.Frames(2);
        ReachMoment(game, moment);
        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();
        game.Services.Ads.OnShow = Answer.Succeed;

        // The boss is fought again when the game woke before the next wave; that win is claimed plainly.
        int claims = (button == DoubledClaim ? 2 : 1) + (game.Profile.CurrentWave == bossWave ? 1 : 0);
        PlayOnPast(game, bossWave);
        Assert.Equal(Bundles(claims + 1), Holdings.PurseIn(game.Profile.Profile));
        Assert.Empty(game.Profile.Profile.owedRewards);
    }

    static void ReachMoment(Play game, Moment moment)
    {
        switch (moment)
        {
            case Moment.BarFilling:
                game.Seconds(1);
                break;
            case Moment.ChestOpen:
                game.UntilPopup(UINameConstants.ChestPopup);
                break;
            case Moment.WinPopupGone:
                // A plain claim's next wave waits for the chest, and then for an interstitial that never ends.
                game.Services.Ads.OnShow = Answer.Never;
                game.Until(() => !game.IsOpen(UINameConstants.WinPopup));
                game.Frames(2);
                break;
            case Moment.ChestClaimed:
                game.EmptyChest();
                game.Click(Vector2.One);
                break;
        }
    }

    /// <summary>Claims and empties whatever comes up, until the wave after the boss is being fought.</summary>
    static void PlayOnPast(Play game, int bossWave)
    {
        HashSet<Popup> handled = [];
        game.Until(() =>
        {
            if (game.TopPopup is { Visibility: Visibility.Visible } top && handled.Add(top))
            {
                if (top.Node.Name == UINameConstants.ChestPopup)
                {
                    game.EmptyChest();
                    game.Click(Vector2.One);
                }
                else if (top.Node.Name == UINameConstants.WinPopup)
                    game.Tap(PlainClaim);
            }
            return game.Profile.CurrentWave > bossWave && Popups.IsEmpty;
        }, seconds: 120);
    }
}
