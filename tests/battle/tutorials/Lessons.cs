using Korvath.Tools;

namespace Korvath.Tests;

static class Lessons
{
    /// <summary>A full board, on which the lowest hero stands alone on slot 2.</summary>
    public static readonly int?[] Crowd = [4, 5, 1, 6, 7, 8, 9, 10, 11, 12, 13, 14];

    public static BoosterType BoosterOf(Tutorial tutorial) => (BoosterType)(tutorial - 1);

    /// <summary>A game at the moment when that shipped tutorial shows its first hand.</summary>
    public static Play Begin(Tutorial tutorial)
    {
        var device = Arena.Waves(Arena.Unbeatable, speed: .01f);
        // No chest at the first stage, since one could hold the booster that is being taught.
        device.Shipped.WriteText("ChapterConfig.dat", """
            { "Items": [{ "WaveUnlock": 1, "NumberWave": 50, "NumberStage": 10, "Reward": "5|C1", "ChapterName": "Here" }] }
            """);
        var game = tutorial switch
        {
            Tutorial.INTRO => Play.Start(device),
            Tutorial.TRASH_CAN => Play.From(profile => profile.WithHeroes(Crowd).Untaught(tutorial), device),
            _ => Play.From(profile => profile.WithHeroes(3, 4).WithBooster(BoosterOf(tutorial)).Untaught(tutorial), device),
        };
        game.Until(() => game.Gesture is not null);
        return game;
    }

    /// <summary>Starts a script of the test's own, in place of the trash can's, and plays its first frame.</summary>
    public static void RunScript(this Play game, params string[] lines)
    {
        game.Device.Shipped.WriteText("resources/tutorials/TRASH_CAN.txt", string.Join('\n', lines));
        game.Level.ActiveTutorial(Tutorial.TRASH_CAN);
        game.Frame();
    }

    /// <summary>It is passed, nothing of it is left, the battle goes on and saving works.</summary>
    public static void AssertFreeAfter(this Play game, Tutorial tutorial)
    {
        game.Until(() => game.Level.Enemies.Count > 0 && !game.Level.IsPaused, 5);
        Assert.Empty(game.Level.actionsLocked);
        Assert.Null(game.Gesture);
        Assert.False(game.Hud.dialog!.dialog.Active || game.Level.highlightCam.Active || game.Level.trashCan.IsActive);
        Assert.True(game.CanTap(game.Hud.btnPurchaseHero.Node) && game.CanTap(game.Hud.btnCard.Node));

        game.Profile.Gems++;
        game.Away();
        Assert.Equal(game.Profile.Gems, game.Saved!.gems);
        Assert.Contains(tutorial, game.Saved.passedTutorial);
    }
}
