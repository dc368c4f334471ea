/*
 * Tests the notice shown when the remote latest_version is newer than the running game. Both tests
 * script that value on the device, wait for the default popup and close it, then play on through
 * the tutorial to show that nothing stays blocked.
 */
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public class NewVersionTests
{
    [Fact]
    public void The_notice_comes_once_leads_to_the_store_and_does_not_block_the_first_lesson()
    {
        var device = new Device { Script = services => services.Remote.Values["latest_version"] = "99.0_0" };
        using var game = Play.Start(device);
        game.UntilPopup(PopUpManager.DefaultPopupName);
        Assert.True(game.Shows(Localization.Instance.GetText("UI_NEW_VERSION")));

        // Closing the message opens the store, and the list must hold that one page only.
        game.CloseMessage();
        Assert.Equal([new Uri(CommonUtils.GetStoreUrl(device.AppId))], device.OpenedPages);
        game.FollowTutorial();
        game.FirstEnemy();

        // The old level is kept so that the wait cannot end on it: the restart is over when it is
        // destroyed and another one is loaded.
        var old = game.Level;
        Scenes.Find<Game>()!.RestartLevel();
        game.Until(() => old.IsDestroyed && Scenes.Find<Level>() is { IsLoaded: true });
        Assert.True(Popups.IsEmpty);
    }

    [Fact]
    public void Without_a_browser_the_update_button_shows_the_store_address_and_the_lesson_goes_on()
    {
        var device = new Device
        {
            HasBrowser = false,
            Script = services => services.Remote.Values["latest_version"] = "99.0_0",
        };
        using var game = Play.Start(device);
        game.UntilPopup(PopUpManager.DefaultPopupName);

        game.Tap("OK");
        // Without a browser the address itself has to appear, below the text that asks the player
        // to visit it.
        game.Until(() => game.Shows(Localization.Instance.GetText("UI_NO_BROWSER_VISIT") + "\n" + CommonUtils.GetStoreUrl(device.AppId)));
        game.CloseMessage();
        game.FollowTutorial();

        Assert.Empty(device.OpenedPages);
    }
}
