using System.Diagnostics;
using Korvath.Tools;

namespace Korvath.Tests.Desktop;

/// <summary>The Windows build, run by Wine on a virtual screen, when KORVATH_WINDOWS_PROGRAM names its korvath.exe.</summary>
public class WindowsBuildTests
{
    [Fact]
    public void The_windows_build_draws_plays_the_first_merge_saves_it_and_ends_when_its_window_is_closed()
    {
        string? program = Environment.GetEnvironmentVariable("KORVATH_WINDOWS_PROGRAM");
        Assert.SkipWhen(program is null or "", "Set KORVATH_WINDOWS_PROGRAM to a published korvath.exe to try it under Wine.");
        var (buy, first, second) = FirstLesson();
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        using var wine = new WinePrefix();
        using var game = new GameProcess(screen, home.Root, start => wine.Runs(start, Path.GetFullPath(program)));

        game.AwaitPicture();
        FirstSessionTests.Repeat("the first merge, saved", () => FirstSessionTests.SavedIn(home) is { } saved
            && saved.passedTutorial.Contains(Tutorial.INTRO), () =>
        {
            game.Click(buy);
            game.Drag(first, second);
        });
        screen.Do($"windowactivate --sync {game.Window} key alt+F4");

        Assert.Equal(0, game.AwaitExit().Status);
        Assert.Contains("[Window]Quitting after", game.Log);
        Assert.DoesNotContain(" ERR ", game.Log);
        Assert.True(File.Exists(home.Locate("prefs.json")), "The settings were not kept on the way out.");
    }

    /// <summary>Where the first lesson's buy button and first two slots are, as shares of the window, learnt headless.</summary>
    static (Vector2 Buy, Vector2 First, Vector2 Second) FirstLesson()
    {
        using var play = Play.Start();
        Vector2 Share(Vector2 point) => new(point.X / play.Device.ScreenSize.X, 1 - point.Y / play.Device.ScreenSize.Y);
        return (Share(Canvas.ToScreen(play.Hud.btnPurchaseHero.Node.Position.XY)), Share(play.SlotPoint(0)), Share(play.SlotPoint(1)));
    }

    /// <summary>A Windows of its own for one test, whose server is ended with it rather than left to linger.</summary>
    sealed class WinePrefix : IDisposable
    {
        readonly ScratchFolder folder = new();

        public void Runs(ProcessStartInfo start, string program)
        {
            start.FileName = "wine";
            start.ArgumentList.Add(program);
            start.Environment["WINEPREFIX"] = folder.Root;
            start.Environment["WINEDEBUG"] = "-all";

            // A crash then ends the program, where Wine's debugger would hold it until the wait for the window ran out.
            start.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";
            start.Environment["KORVATH_HOME"] = "Z:" + start.Environment["KORVATH_HOME"]!.Replace('/', '\\');

            // Wine cannot run the runtime's write-xor-execute code pages. Windows itself needs no such setting.
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        }

        public void Dispose()
        {
            using (var server = Process.Start(new ProcessStartInfo("wineserver", ["--kill"])
            {
                Environment = { ["WINEPREFIX"] = folder.Root },
            })!)
                server.WaitForExit();
            folder.Dispose();
        }
    }
}
