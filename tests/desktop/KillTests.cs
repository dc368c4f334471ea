using System.Text.RegularExpressions;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests.Desktop;

public class KillTests
{
    const string Mark = "this very player", Gold = "1E6";

    static readonly Vector2 BuyButton = new(.5f, .93f);

    /// <summary>A few will do for every day; KORVATH_KILLS asks for more.</summary>
    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("KORVATH_KILLS"), out int kills) ? kills : 3;

    [Fact]
    public void The_program_starts_with_its_save_whenever_it_was_killed()
    {
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        var store = new SaveStore(new DiskFolder(home.Root), CommonUtils.Decode(BuildSettings.SavePassword));
        var saved = new ProfileData { isOldUser = true, formation = Mark, passedTutorial = [.. Enum.GetValues<Tutorial>()] };
        store.Save(BuildSettings.AppId, saved.WithHeroes(9, 12, 9).WithOpenSlots(12).WithGold(Gold));
        var dice = new Random(1);

        // The last start only shows that the last kill did no harm.
        for (int start = 0; start <= Kills; start++)
        {
            File.Delete(home.Locate("korvath.log"));
            bool unchanged = saved.golds == new BigNumber(Gold);
            string log = PlayAndKill(screen, home, dice, waitsForSave: start % 3 == 2, waitsForProgress: start == Kills && unchanged);

            Assert.DoesNotMatch(" ERR |cannot be read|starting afresh", log);
            var now = Read(home);
            Assert.Equal(Mark, now.formation);
            Assert.True(Progress(now) >= Progress(saved), $"Start {start} lost progress.");
            int wave = int.Parse(Regex.Match(log, @"Start Loading Wave (\d+)").Groups[1].Value);
            Assert.Equal(saved.currentWave, wave);
            var files = Directory.GetFiles(home.Root, "save.*").Select(Path.GetFileName).Order();
            TestContext.Current.TestOutputHelper!.WriteLine($"Kill {start + 1} left {string.Join(", ", files)}.");
            saved = now;
        }
        Assert.True(saved.golds != new BigNumber(Gold), "The program never saved, so nothing was put to the test.");
    }

    /// <param name="waitsForSave">Chance alone would hardly ever hit the moment when a save is half written.</param>
    /// <param name="waitsForProgress">
    /// On a busy machine the kills can all come before the first autosave; then the last start plays on until one is
    /// written, so that there is always some saved progress for a kill to lose.
    /// </param>
    static string PlayAndKill(VirtualScreen screen, ScratchFolder home, Random dice, bool waitsForSave, bool waitsForProgress)
    {
        using var game = new GameProcess(screen, home.Root);
        game.AwaitLog("Start Loading Wave");
        DateTime end = DateTime.UtcNow.AddSeconds(2 + dice.NextDouble() * 7), limit = DateTime.UtcNow + Eventually.Limit;
        while (DateTime.UtcNow < end || waitsForProgress && DateTime.UtcNow < limit && Read(home).golds == new BigNumber(Gold))
        {
            game.Click(BuyButton);
            game.Drag(OnBoard(), OnBoard());
            game.Click(new Vector2(.5f, .6f + dice.NextSingle() * .25f));
            screen.Do("key Escape");
            Thread.Sleep(dice.Next(300));
        }
        if (waitsForSave)
        {
            using var watcher = new FileSystemWatcher(home.Root, SaveStore.SaveFile + "*");
            watcher.WaitForChanged(WatcherChangeTypes.All, TimeSpan.FromSeconds(2 * GameMaster.MAX_TIMER_SAVE));
        }
        game.Kill();
        return game.Log;

        Vector2 OnBoard() => new(.3f + dice.NextSingle() * .4f, .4f + dice.NextSingle() * .25f);
    }

    /// <summary>From a copy, so that it is the program itself that has to cope with whatever the kill left behind.</summary>
    static ProfileData Read(ScratchFolder home)
    {
        var device = new Device();
        foreach (string path in Directory.GetFiles(home.Root, "save.*"))
            device.Home.Write(Path.GetFileName(path), File.ReadAllBytes(path));
        using var reader = Play.Nothing(device);
        return reader.Saved ?? throw new InvalidOperationException("The save is gone.");
    }

    /// <summary>Unlike gold and the wave, these never go back in honest play.</summary>
    static int Progress(ProfileData profile) => profile.heroLevels.Sum() + profile.maxHeroID;
}
