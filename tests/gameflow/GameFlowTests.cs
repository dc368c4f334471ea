/*
 * Drives the Game flow from an ended or restarted level to the next running one. The tests wait
 * until it is running and no longer loading before they look at the scene, because the old level
 * and its HUD are replaced over several frames.
 */
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public class GameFlowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_won_level_saves_and_asks_for_a_review_and_either_leads_on_to_a_fresh_one(bool isWin)
    {
        using var game = Play.From(profile => profile.WithHeroes(3).AtWave(20), new Device { ExpectsErrors = true });
        var flow = Scenes.Find<Game>()!;
        var ended = flow.level!;
        // Changed in memory without a save, so finding 77 in the file proves that ending the level
        // wrote it.
        game.Profile.Gems = 77;

        if (isWin)
            ended.SetWin();
        else
            ended.SetLose();

        Assert.Equal((Game.State.RESULT, null), (flow.state, flow.GetHUDParent()));
        Assert.Equal((isWin, isWin), (game.Saved!.gems == 77, InAppReview.Instance.IsReviewShow));

        game.Seconds(1);
        flow.NextLevel();
        game.Until(() => flow.IsRunning && !flow.IsLoadingLevel);
        game.Seconds(1);

        Assert.True(ended.IsDestroyed);
        Assert.NotEmpty(flow.GetHUDParent()!.Children);
        // The end of a level is itself logged as an error, which is why this game is told to
        // expect errors.
        Assert.Equal($"=====End Level: isWin? {isWin}", Assert.Single(game.Device.Errors));
    }

    [Fact]
    public void A_restart_asked_for_at_any_moment_of_another_ends_in_one_running_battle()
    {
        using var game = Play.From(profile => profile.WithHeroes(3));
        var flow = Scenes.Find<Game>()!;

        // The gap between the two restarts grows from 0 frames, both in the same frame, to 19.
        for (int frames = 0; frames < 20; frames++)
        {
            flow.RestartLevel();
            game.Frames(frames);
            flow.RestartLevel();
            game.Until(() => flow.IsRunning && !flow.IsLoadingLevel);
            game.Seconds(1);

            // Searches the whole scene, so a level left over from the interrupted restart would be
            // found as a second one.
            Assert.Same(flow.level, Assert.Single(Scenes.Roots.SelectMany(root => root.GetAll<Base.Level>())));
            Assert.Single(Scenes.Roots.SelectMany(root => root.GetAll<HUD>()));
        }
    }
}
