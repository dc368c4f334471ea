using System.Text.RegularExpressions;
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests.Desktop;

public class FirstSessionTests
{
    const int Army = 4;

    /// <summary>Where things are, as shares of the window, and how long the first stage is.</summary>
    sealed record Route(Vector2 Buy, Vector2 FirstSlot, Vector2 SecondSlot, Vector2 ClaimHero, Vector2 ClaimStage, int Waves);

    [Fact]
    public void A_newcomer_plays_from_the_first_tutorial_to_a_stage_reward_and_finds_it_kept_the_next_time()
    {
        using var screen = new VirtualScreen();
        using var home = new ScratchFolder();
        var route = Rehearse();

        // For an instant during each save there is no file, so the last record seen stands in.
        var latest = new ProfileData();
        ProfileData Saved() => latest = SavedIn(home) ?? latest;
        int HeroCount() => Saved().slots.Count(slot => slot.Occupied >= 0);

        using (var game = new GameProcess(screen, home.Root))
        {
            game.AwaitPicture();
            Repeat("the first merge", () => Saved().passedTutorial.Contains(Tutorial.INTRO), () =>
            {
                game.Click(route.Buy);
                game.Drag(route.FirstSlot, route.SecondSlot);
            });
            Repeat("the new hero's reward", () => Saved().gems > 0, () => game.Click(route.ClaimHero));
            Repeat("an army", () => HeroCount() >= Army, () =>
            {
                Escape();
                game.Click(route.Buy);
            });

            // Escape sends away whatever offers itself meanwhile, such as the daily gift.
            for (int wave = 1; wave <= route.Waves; wave++)
                Repeat($"victory {wave}", () => Regex.Count(game.Log, "WAVE VICTORY") >= wave, Escape);
            int gems = Saved().gems;
            Repeat("the stage's reward", () => Saved().gems > gems, () => game.Click(route.ClaimStage));

            // The stage's key reaches a chest, and taps anywhere empty it; over the battle the middle is free ground.
            Repeat("the next stage", () => Saved().currentWave == route.Waves, () => game.Click(new Vector2(.5f, .5f)));

            Assert.Equal((0, ""), game.Terminate());
            void Escape() => screen.Do($"windowactivate {game.Window} key Escape");
        }

        var left = Saved();
        using var again = new GameProcess(screen, home.Root);
        string resumed = $"(?s)Loading Timer.*Loading Timer.*Start Loading Wave {route.Waves}=";
        Eventually.True(() => Regex.IsMatch(again.Log, resumed), "the second start, at the same wave");
        Assert.Equal((0, ""), again.Terminate());

        Assert.Equal(left.gems, Saved().gems);
        Assert.Subset(Heroes(Saved()), Heroes(left));
        Assert.DoesNotContain(" ERR ", again.Log);
        Assert.Equal(2, Regex.Count(File.ReadAllText(home.Locate("analytics.jsonl")), "\"first_open\""));
        Assert.Contains("\"level_start\"", File.ReadAllText(home.Locate("analytics.jsonl")));

        static HashSet<(int Slot, int Hero)> Heroes(ProfileData profile) =>
            [.. profile.slots.Select(slot => slot.Occupied).Index().Where(placed => placed.Item >= 0)];
    }

    /// <summary>Plays the same opening headless, to learn where to press.</summary>
    static Route Rehearse()
    {
        using var play = Play.Start();
        var (buy, first, second) = (OnCanvas(play.Hud.btnPurchaseHero.Node), Share(play.SlotPoint(0)), Share(play.SlotPoint(1)));
        play.Buy();
        play.Buy();
        play.Drag(0, 1);
        var claimHero = Claim(UINameConstants.UnlockPopup);
        play.Until(() => play.Level.state == Level.State.WAIT_SPAWN);
        while (play.HeroIds().Count(id => id is not null) < Army)
            play.Buy();
        play.Until(() => play.IsOpen(UINameConstants.DailyReward), 300);
        play.UntilPopup(UINameConstants.DailyReward);
        play.Escape();
        return new Route(buy, first, second, claimHero, Claim(UINameConstants.WinPopup), play.Level.GetChapter().WavePerStage);

        Vector2 Claim(string popup)
        {
            var button = play.UntilPopup(popup, 120).Node.GetAll<Label>().Single(label => label.Text == "CLAIM").Node;
            play.Tap(button);
            return OnCanvas(button);
        }

        Vector2 OnCanvas(Node node) => Share(Canvas.ToScreen(node.Position.XY));

        Vector2 Share(Vector2 point) => new(point.X / play.Device.ScreenSize.X, 1 - point.Y / play.Device.ScreenSize.Y);
    }

    /// <summary>Tries again and again, as a player would, since a press may come before the game is ready for it.</summary>
    internal static void Repeat(string goal, Func<bool> isReached, Action attempt) => Eventually.True(() =>
    {
        if (isReached())
            return true;
        attempt();
        Thread.Sleep(700);
        return false;
    }, goal);

    /// <summary>Reads a copy, so that looking never disturbs the running game's files.</summary>
    internal static ProfileData? SavedIn(ScratchFolder home)
    {
        using var reader = Play.Nothing();
        try
        {
            reader.Device.Home.Write(SaveStore.SaveFile, File.ReadAllBytes(home.Locate(SaveStore.SaveFile)));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        return reader.Saved;
    }
}
