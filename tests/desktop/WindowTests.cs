/*
 * Runs the game as a process on a virtual screen and steers it from outside with clicks, drags and
 * window commands. Each test waits for a picture before it sends input, then judges the game by
 * its log, exit status and complaints.
 */
using Korvath.Tools;

namespace Korvath.Tests.Desktop;

public class WindowTests
{
    [Fact]
    public void The_window_shows_a_picture_takes_each_click_once_and_ends_cleanly_on_SIGTERM()
    {
        // Usings end in reverse order, so the game is disposed before its folder and its screen.
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        using var game = new GameProcess(screen, home.Root);
        game.AwaitPicture();

        // Five clicks and one drag make the six presses in the log; the right button's click must
        // add none.
        game.Click(new Vector2(.5f, .3f), times: 5);
        game.Drag(new Vector2(.4f, .3f), new Vector2(.6f, .35f));
        screen.Do("click 3");

        // Events come in order, so once the game has heard of this it has heard of every click.
        screen.Do($"windowminimize {game.Window}");
        game.AwaitLog("Minimised");

        Assert.Equal((0, ""), game.Terminate());
        Assert.Contains(" and 6 presses.", game.Log);
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    [Fact]
    public void A_minimised_game_comes_back()
    {
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        using var game = new GameProcess(screen, home.Root);
        game.AwaitPicture();

        screen.Do($"windowminimize {game.Window}");
        game.AwaitLog("Minimised");
        screen.Do($"windowactivate {game.Window}");
        game.AwaitLog("Restored");
        game.AwaitPicture();

        Assert.Equal((0, ""), game.Terminate());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_the_game_still_runs_until_it_is_closed()
    {
        using var screen = new VirtualScreen();
        using var scratch = new ScratchFolder();
        // A plain file stands where a parent folder is needed, so the home cannot be made whatever
        // the user's rights.
        File.WriteAllText(scratch.Locate("file"), "");
        using var game = new GameProcess(screen, scratch.Locate("file/home"));
        game.AwaitPicture();

        // With --sync the key is sent only once the window is active.
        screen.Do($"windowactivate --sync {game.Window} key alt+F4");

        var (status, complaints) = game.AwaitExit();
        Assert.Equal(0, status);
        Assert.Contains("cannot write", complaints);
    }
}
