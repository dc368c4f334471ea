namespace Korvath.Tests.Desktop;

public class RefusalTests
{
    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var home = new ScratchFolder();
        using var game = new GameProcess(screen: null, home.Root);

        AssertRefuses(game, "no display");
    }

    [Fact]
    public void On_too_old_an_OpenGL_it_says_so()
    {
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        using var game = new GameProcess(screen, home.Root, start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1");

        AssertRefuses(game, "OpenGL 3.3");
    }

    [Fact]
    public void Without_its_data_folder_it_says_so()
    {
        using var copy = new ScratchFolder();
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(GameProcess.Program)!))
            File.Copy(file, copy.Locate(Path.GetFileName(file)));
        using var game = new GameProcess(screen: null, copy.Locate("home"), start => start.FileName = copy.Locate("korvath"));

        AssertRefuses(game, "data folder");
    }

    [Fact]
    public void A_second_copy_says_so_but_a_crashed_one_leaves_no_lock_behind()
    {
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        using (var first = new GameProcess(screen, home.Root))
        {
            first.AwaitPicture();
            using var second = new GameProcess(screen: null, home.Root);
            AssertRefuses(second, "already running");
        }

        using var third = new GameProcess(screen, home.Root);
        third.AwaitPicture();
    }

    static void AssertRefuses(GameProcess game, string reason)
    {
        var (status, complaints) = game.AwaitExit();
        Assert.Contains(reason, Assert.Single(complaints.TrimEnd().Split('\n')));
        Assert.Equal(1, status);
    }
}
