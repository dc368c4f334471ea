/*
 * Starts the real program where it cannot run and checks that it ends by itself and gives the
 * reason on standard error. AssertRefuses also asks for status 1 and a single line, while the test
 * of the read-only folder looks only for the words. The test of the second copy goes on to show
 * that a killed program does not keep the next one from starting.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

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
        // Mesa takes this variable as the OpenGL version to report, so no old driver is needed.
        using var game = new GameProcess(screen, home.Root, start => start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1");

        AssertRefuses(game, "OpenGL 3.3");
    }

    [Fact]
    public void Without_its_data_folder_it_says_so()
    {
        using var copy = new ScratchFolder();
        // GetFiles does not go into subfolders, so the program is copied without its data folder.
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
            // A picture shows that the first copy is well under way. The second has no display, so
            // it must notice the first before it looks for one.
            first.AwaitPicture();
            using var second = new GameProcess(screen: null, home.Root);
            AssertRefuses(second, "already running");
        }

        // Leaving the block above killed the first copy with SIGKILL, so it had no chance to tidy
        // up.
        using var third = new GameProcess(screen, home.Root);
        third.AwaitPicture();
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_folder_that_takes_no_new_files_is_reported_although_the_files_in_it_can_be_written()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there is a player dropped to another account for the test.");
        using var scratch = new ScratchFolder();
        string home = scratch.Locate("home");
        Directory.CreateDirectory(home);
        // The lock file is there already and stays writable, so only the making of a new file can
        // fail.
        File.WriteAllText(Path.Combine(home, "korvath.lock"), "");
        // The system lets its administrator write anywhere, so the game is run as a player without rights.
        bool asRoot = Environment.UserName == "root";
        if (asRoot)
            Process.Start("chown", ["-R", "nobody", home]).WaitForExit();
        // Others may pass through the outer folder, which the player "nobody" needs, but the inner
        // one is closed to writing even for its owner.
        File.SetUnixFileMode(scratch.Root, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(home, (UnixFileMode)0b101_101_101);
        try
        {
            using var game = new GameProcess(screen: null, home, start =>
            {
                if (!asRoot)
                    return;
                // The program becomes the last argument before setpriv takes its place as the file
                // to start. The options are then put in front of it.
                start.ArgumentList.Add(start.FileName);
                (start.FileName, start.Environment["HOME"]) = ("setpriv", home);
                foreach (string option in (string[])["--reuid=nobody", "--regid=nogroup", "--clear-groups"])
                    start.ArgumentList.Insert(0, option);
            });

            Assert.Contains("cannot write", game.AwaitExit().Complaints);
        }
        finally
        {
            // Files in a folder that cannot be written to cannot be deleted by an ordinary user.
            File.SetUnixFileMode(home, (UnixFileMode)0b111_101_101);
        }
    }

    static void AssertRefuses(GameProcess game, string reason)
    {
        var (status, complaints) = game.AwaitExit();
        Assert.Contains(reason, Assert.Single(complaints.TrimEnd().Split('\n')));
        Assert.Equal(1, status);
    }
}
