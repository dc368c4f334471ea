/*
 * Checks the popup for a newly merged hero: how the first one differs from later ones, and that
 * its reward survives the game being closed. NewHero reaches the popup by merging two heroes.
 * Restarts then show what was really kept in the preferences and the profile.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

public class NewHeroTests
{
    [Fact]
    public void Only_the_very_first_new_hero_comes_with_the_hand_and_without_the_video()
    {
        using var game = NewHero(isFirst: true);
        var popup = game.Top<UnlockPopup>();
        // Escape must not close this popup, since the assertions that follow still read it.
        game.Escape();
        Assert.Equal((true, false), (popup.tutorialHand.Active, game.Shows("CLAIM x2")));
        var golds = GameMaster.Instance.GetCharacterDataAt(NewHeroId)!.RewardGolds;
        Assert.True(game.Shows($"LEVEL {NewHeroId + 1}") && game.Shows($"<sprite=0/> {golds}"));
        Assert.NotEmpty(popup.hero3D.GetAll<Model>());

        game.Tap("CLAIM");
        game.Until(() => Popups.IsEmpty);
        // The first-time mark has to outlive a restart, so the next hero's popup comes without the
        // hand and with the video offer.
        game.Restart();
        game.Level.CheckUnlockMaxHero(NewHeroId + 1);
        game.UntilPopup(UINameConstants.UnlockPopup);

        Assert.Equal((false, true), (game.Top<UnlockPopup>().tutorialHand.Active, game.Shows("CLAIM x2")));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("CLAIM", false)]
    [InlineData("CLAIM x2", false)]
    [InlineData(null, true)]
    [InlineData("CLAIM", true)]
    public void A_quit_or_a_kill_before_the_popup_has_gone_pays_the_reward_once(string? press, bool isKilled)
    {
        using var game = NewHero();
        var hero = GameMaster.Instance.GetCharacterDataAt(NewHeroId)!;
        // The video never answers, so a pending doubled claim must still end in the single reward.
        game.Services.Ads.OnShow = Answer.Never;
        if (press is not null)
            game.Tap(press);

        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();
        // A second start, after a kill, shows that the reward was stored and is not paid again on
        // loading.
        game.KillAndRestart();

        Assert.Equal(($"{hero.RewardGolds}", hero.RewardGems, NewHeroId),
            ($"{game.Profile.Golds}", game.Profile.Gems, game.Profile.MaxHeroID));
    }
}
