/*
 * Checks that Preferences outlast failing disks and damaged files, and that a DiskFolder keeps to
 * its own folder. The Preferences tests share a Device between runs or prepare its Home before the
 * Workbench starts, because the device is what remains when a run ends. Expected errors are taken
 * from the log, or else disposing of the Workbench would fail the test.
 */
using System.Text;
using Korvath.Tools;

namespace Korvath.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void Preferences_survive_a_failed_flush_and_reach_the_next_run()
    {
        var device = new Device { Home = { IsFailing = true } };
        // The first run ends before the second begins, because both work through the same static
        // Preferences.
        using (var first = new Workbench(device))
        {
            Preferences.SetInt("count", -3);
            Preferences.SetFloat("volume", .1f);
            Preferences.SetString("name", "Zoë \"the\" bold");
            Preferences.Flush();
            Assert.Single(first.TakeErrors());

            device.Home.IsFailing = false;
            // Flush is not called again: values left over from the failed attempt must be written
            // when the app goes to the background or the run ends.
            first.Run.SetBackground(true);
        }

        using var second = new Workbench(device);

        Assert.Equal((-3, .1f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        // A number asked for under a key that holds text gives the fallback.
        Assert.Equal(("Zoë \"the\" bold", 7), (Preferences.GetString("name"), Preferences.GetInt("name", fallback: 7)));
    }

    [Fact]
    public void A_disk_that_keeps_refusing_the_preferences_is_logged_once_for_each_spell()
    {
        var device = new Device { Home = { IsFailing = true } };
        using var bench = new Workbench(device);

        for (int flush = 0; flush < 6; flush++)
        {
            // Flushes 0 to 2 fail, 3 succeeds, 4 and 5 fail: two spells, hence two errors and one
            // message of recovery.
            device.Home.IsFailing = flush != 3;
            Preferences.SetInt("count", flush);
            Preferences.Flush();
        }

        // Must come before TakeErrors, which clears the whole log.
        Assert.Single(device.LogLines, line => line.Message == "[Preferences]prefs.json is written again.");
        Assert.Equal(2, bench.TakeErrors().Length);
    }

    /// <summary>
    /// Empty, cut off, not an object, a key given twice, and half of a surrogate pair. The last two
    /// contain a count of 1, but a damaged file is rejected as a whole, so the fallback of 7 holds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 1, \"count\": 2}")]
    [InlineData("{\"count\": 1, \"name\": \"\\ud800\"}")]
    public void Damaged_preferences_are_set_aside_beside_earlier_ones_and_the_defaults_hold(string damaged)
    {
        var device = new Device();
        var disk = device.Home;
        disk.Write("prefs.json", Encoding.UTF8.GetBytes(damaged));
        disk.Write("prefs.json.damaged", "earlier"u8);
        using var bench = new Workbench(device);

        Assert.Equal((7, ""), (Preferences.GetInt("count", fallback: 7), Preferences.GetString("name")));
        Preferences.SetInt("count", 8);
        Preferences.Flush();

        // The name with .damaged is already taken, so the new file gets a number and the earlier
        // one is kept.
        Assert.Equal(("earlier", damaged), (disk.ReadText("prefs.json.damaged"), disk.ReadText("prefs.json.damaged2")));
        Assert.Single(bench.TakeErrors());
    }

    /// <summary>
    /// The secret's name begins with the folder's own name, so comparing the bare beginnings of
    /// paths would not tell them apart. The third pattern becomes an absolute path, and the fourth
    /// ends in a null character.
    /// </summary>
    [Theory]
    [InlineData("../data-secret")]
    [InlineData("art/../../data-secret")]
    [InlineData("{0}/data-secret")]
    [InlineData("inside\0")]
    public void A_path_that_leaves_its_folder_fails_as_a_missing_file(string pattern)
    {
        using var scratch = new ScratchFolder();
        DiskFolder outer = new(scratch.Root), folder = new(scratch.Locate("data"));
        outer.Write("data-secret", "secret"u8);
        folder.Replace("inside", "open"u8);
        string path = string.Format(pattern, scratch.Root);

        Assert.False(folder.Exists(path));
        Assert.Throws<FileNotFoundException>(() => folder.Read(path));
        Assert.Throws<FileNotFoundException>(() => folder.Write(path, "changed"u8));
        Assert.Throws<FileNotFoundException>(() => folder.Move("inside", path));
        // The failed calls must have changed nothing: the secret is as it was, and "inside" has
        // not been moved away.
        Assert.Equal(("secret", "open"), (outer.ReadText("data-secret"), folder.ReadText("inside")));
    }
}
