/*
 * Checks that a chest's rewards reach the purse exactly once, whether the player taps wildly,
 * waits, quits or is killed half way. Open starts a game, shows the chest popup and fills it from
 * a reward string; the caller then taps or waits and compares the purse with Due.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class ChestTests
{
    /// <summary>
    /// Underscores part the entries, and a bar parts a code from its amount. The entry without a
    /// bar must not stop the one after it, which Due still counts as a block.
    /// </summary>
    const string Contents = "G|2_GEM|5_K|1_nothing_B0|1";

    static Holdings Due => new(Holdings.GoldUnits(2), Gems: 5, Blocks: 1);

    [Fact]
    public void A_chest_pays_at_the_last_tap_and_once_however_wildly_the_player_taps()
    {
        using var game = Open("Silver", Contents, out var chest);

        // The purse is checked before each tap, so a reward paid while the chest is still emptying
        // fails here. The time limit keeps a stuck chest from looping forever.
        while (!chest.resultGroup.Active)
        {
            Assert.Equal(default, Holdings.PurseIn(game.Profile.Profile));
            game.Click(Vector2.One);
            Assert.True(Clock.Time < 60, "The chest never showed its result.");
        }
        game.Click(Vector2.One);
        game.Away();
        game.Until(() => chest.state == ChestPopup.State.Result);
        Assert.True(game.Shows("TAP TO CLOSE") && game.Shows("X5"));
        game.Click(Vector2.One);
        // A second tap on a chest already collected must not pay again.
        game.Click(Vector2.One);

        Assert.Equal(Due, Holdings.PurseIn(game.Saved!));
        game.Until(() => Popups.IsEmpty, 2);
    }

    [Fact]
    public void A_single_reward_comes_out_by_itself_and_leaves_no_glow_behind()
    {
        using var game = Open("Wooden", "GEM|5", out var chest);

        game.Until(() => chest.state == ChestPopup.State.Result);
        game.Click(Vector2.One);
        game.Until(() => Popups.IsEmpty, 2);

        Assert.Equal((5, false), (game.Profile.Gems, GameMaster.Instance.unlockFX!.IsPlaying));
    }

    [Theory]
    [InlineData("shut", false)]
    [InlineData("half empty", false)]
    [InlineData("empty", false)]
    [InlineData("collected", false)]
    [InlineData("shut", true)]
    [InlineData("collected", true)]
    public void A_chest_that_is_open_when_the_game_quits_or_is_killed_is_paid_once(string moment, bool isKilled)
    {
        using var game = Open("Golden", Contents, out _);
        // Due is worked out anew at each read, so the amount is fixed while this run is still
        // alive.
        var due = Due;
        if (moment == "half empty")
            game.Seconds(5);
        if (moment is "empty" or "collected")
            game.EmptyChest();
        if (moment == "collected")
            game.Click(Vector2.One);

        if (isKilled)
            game.KillAndRestart();
        else
            game.Quit();

        Assert.Equal(due, Holdings.PurseIn(game.Saved!));
        // A debt that was paid but not struck off would be paid a second time by this restart.
        game.KillAndRestart();
        Assert.Equal(due, Holdings.PurseIn(game.Profile.Profile));
    }

    [Fact]
    public void A_chest_without_a_model_still_pays()
    {
        // No model exists for this type, so the device is told to expect errors.
        using var game = Open("Glass", Contents, out _, new Device { ExpectsErrors = true });

        game.UntilPopup(UINameConstants.ChestPopup);
        game.Click(Vector2.One);
        game.Click(Vector2.One);

        Assert.Equal(Due, Holdings.PurseIn(game.Saved!));
        game.Until(() => Popups.IsEmpty, 1);
    }

    static Play Open(string type, string rewards, out ChestPopup chest, Device? device = null)
    {
        var game = Play.From(profile => profile.WithHighestHero(5), device);
        chest = Popups.Open<ChestPopup>(UINameConstants.ChestPopup)!;
        chest.SetChestData(new ChestData { ID = "Test", Type = type, Reward = rewards });
        return game;
    }
}
