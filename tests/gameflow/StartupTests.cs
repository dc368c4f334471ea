/*
 * Watches start-up second by second: how long the loading view stays and what happens when the
 * store does not start. Play.Launch returns while the game is still loading, so the tests advance
 * the time themselves and look just before and after the three-second marks.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class StartupTests
{
    const string StoreTimeout = "Timeout from init IAP";

    [Fact]
    public void The_loading_view_stays_for_its_three_seconds_and_then_gives_way_to_the_running_battle()
    {
        using var game = Play.Launch();
        game.Seconds(2.9);
        Assert.Equal(Visibility.Visible, GuiViewHelper.GetGeneralView(UINameConstants.View_GameLoading)!.Visibility);
        Assert.False(GameMaster.Instance.isBootCompleted);

        // Brings the total to 4.4 seconds, leaving room after the third for the view to go and the
        // battle to start.
        game.Seconds(1.5);

        Assert.Equal(Visibility.Hidden, GuiViewHelper.GetGeneralView(UINameConstants.View_GameLoading)!.Visibility);
        Assert.Equal(Game.State.RUNNING, Scenes.Find<Game>()!.state);
        // A clean start logs neither warnings nor errors.
        Assert.DoesNotContain(game.Device.LogLines, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void A_store_that_never_starts_is_given_up_after_three_seconds_and_the_battle_goes_on_without_a_shop()
    {
        using var game = Play.Launch(new Device { Script = services => services.Store.OnStart = Answer.Never });

        game.Seconds(2.9);
        Assert.DoesNotContain((LogLevel.Info, StoreTimeout), game.Device.LogLines);
        game.UntilLoaded();

        Assert.Single(game.Device.LogLines, (LogLevel.Info, StoreTimeout));
        // The store's silence must not make another service time out as well.
        Assert.DoesNotContain(game.Device.LogLines, line => line.Message.StartsWith("Timeout from init", StringComparison.Ordinal)
            && line.Message != StoreTimeout);
        Assert.Equal(Game.State.RUNNING, Scenes.Find<Game>()!.state);
        Assert.False(GameMaster.Instance.CanShowShopBtn());
    }
}
