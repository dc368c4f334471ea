using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class StartupTests
{
    [Fact]
    public void The_loading_view_stays_for_its_three_seconds_and_then_gives_way_to_the_running_battle()
    {
        using var game = Play.Launch();
        game.Seconds(2.9);
        Assert.Equal(Visibility.Visible, GuiViewHelper.GetGeneralView(UINameConstants.View_GameLoading)!.Visibility);
        Assert.False(GameMaster.Instance.isBootCompleted);

        game.Seconds(1.5);

        Assert.Equal(Visibility.Hidden, GuiViewHelper.GetGeneralView(UINameConstants.View_GameLoading)!.Visibility);
        Assert.Equal(Game.State.RUNNING, Scenes.Find<Game>()!.state);
        Assert.DoesNotContain(game.Device.LogLines, line => line.Level != LogLevel.Info);
    }
}
