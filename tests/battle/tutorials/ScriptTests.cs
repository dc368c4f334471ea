/*
 * Runs tutorial scripts line by line on small boards and checks what the commands do, how bad
 * lines are handled and how a script waits. RunScript writes the lines over the trash can's
 * script, starts that tutorial and plays one frame, so commands up to the first wait have run when
 * it returns. After that the tests drag heroes, trigger actions or let time pass, and read the
 * locks, the labels and the slots. Arena.Board takes the hero of each slot in order, with null for
 * an empty one.
 */
using Korvath.Tools;
using static Korvath.HandDrag.State;

namespace Korvath.Tests;

public class ScriptTests
{
    [Fact]
    public void A_script_runs_up_to_a_wait_and_only_the_named_action_lets_it_go_on()
    {
        using var game = Arena.Board(2, 2, null);

        // "merge" is named twice and must be locked once, and the empty line must be passed over
        // without an error.
        game.RunScript("LockAction merge,swap,merge", "", "ShowText UI_NOTICE board|4",
            "WaitAction move", "HideText", "ClearLockActions");
        // Would merge the twins if merging were not locked. "Move" on the next line differs from
        // "move" only in its capital, and must not end the wait either.
        game.Drag(0, 1);
        game.Level.TriggerAction("Move");
        game.Frame();
        Assert.Equal(["merge", "swap"], game.Level.actionsLocked);
        Assert.True(game.Shows("NOTICE"));
        Assert.False(game.CanTap(game.Hud.btnPurchaseHero.Node));

        // A move to the empty slot is the awaited action, so the rest of the script runs and the
        // locks are lifted.
        game.Drag(0, 2);
        Assert.Equal([null, 2, 2], game.HeroIds(0, 1, 2));
        Assert.False(game.Shows("NOTICE") || game.Level.HasTutorial || game.Level.IsLockMerge);
        Assert.True(game.CanTap(game.Hud.btnPurchaseHero.Node));
    }

    [Theory]
    [InlineData("Dance"), InlineData("Base"), InlineData("[a,b"), InlineData(" Wait"), InlineData("MoveAnyHero board|12")]
    [InlineData("ShowHand Hand board|-1"), InlineData("WorldHighLight hero|40"), InlineData("ShowText UI_NOTICE shelf|1")]
    public void A_bad_line_is_logged_and_the_script_goes_on(string line)
    {
        using var game = Arena.Board(1);
        game.Device.ExpectsErrors = true;

        game.RunScript(line, "LockAction swap");

        // Exactly one error, and it has to hold the last word of the line. For " Wait" the split
        // gives an empty word and "Wait".
        Assert.Contains(line.Split(' ')[^1], Assert.Single(game.Device.Errors));
        Assert.True(game.Level.IsLockSwap);
    }

    /// <summary>
    /// Names must match in case. A word that fits no name or number, such as "trash_can" or "99",
    /// counts as INTRO.
    /// </summary>
    [Theory]
    [InlineData("TRASH_CAN", Tutorial.TRASH_CAN), InlineData("2", Tutorial.BOOSTER_SLOW)]
    [InlineData("trash_can", Tutorial.INTRO), InlineData("99", Tutorial.INTRO)]
    public void A_tutorial_is_passed_by_its_exact_name_or_its_number(string word, Tutorial passed)
    {
        using var game = Arena.Board(1);
        game.Profile.profile.passedTutorial.Clear();

        game.RunScript("SaveTutorial " + word);

        Assert.Equal([passed], game.Profile.profile.passedTutorial);
    }

    [Theory]
    [InlineData(""), InlineData("\n\n")]
    public void Without_a_first_script_the_battle_simply_begins(string script)
    {
        var device = new Device();
        device.Shipped.WriteText("resources/tutorials/INTRO.txt", script);
        using var game = Play.Start(device);

        game.FirstEnemy();

        Assert.True(game.CanTap(game.Hud.btnPurchaseHero.Node));
    }

    [Fact]
    public void A_forced_move_waits_for_a_hero_and_changes_places_with_a_gift_box()
    {
        using var game = Arena.Board(null, null, null);
        game.Level.SendGift(heroID: 5, numberOfGifts: 1);
        game.RunScript("MoveAnyHero board|0");
        // Only the gift box is on the board, which is no hero, so the script must still be
        // waiting.
        game.Seconds(1);
        Assert.True(game.Level.HasTutorial);

        game.Level.SpawnCharacter(3);
        game.Until(() => !game.Level.HasTutorial, 1);

        Assert.Equal([3, null], game.HeroIds(0, 1));
        // The hero took slot 0 and the box went to slot 1. That it opens there into hero 5 shows
        // that the swap did not lose it.
        game.Until(() => game.Slot(1).Hero?.ID == 5);
    }

    [Fact]
    public void Highlights_find_their_heroes_and_a_reset_also_calls_off_one_that_is_still_waiting()
    {
        using var game = Arena.Board(5, 2, 9, 2, null);
        int highlight = Layers.Mask(BattleLayers.Highlight);
        IEnumerable<int> Lit() => game.Level.BoardItems
            .Where(slot => slot.Hero?.Node.GetAll<Model>().Any(model => model.Node.IsOn(highlight)) == true)
            .Select(slot => slot.Index);

        // The lowest hero, 2, stands on slots 1 and 3, and the first of them is taken. "it" keeps
        // its first meaning, or the 9 on slot 2 would be lit. Slot 4 is empty, so its highlight
        // waits for a hero.
        game.RunScript("MapItem hero|min it", "MapItem hero|max it",
            "WorldHighLight it", "WorldHighLight hero|0", "WorldHighLight hero|4");
        Assert.Equal([0, 1], Lit());

        game.RunScript("ResetWorldHighLight");
        // Fills slot 4, the only free one, which would light up if the reset had left the waiting
        // highlight in place.
        game.Level.SpawnCharacter(0);
        game.Seconds(1);
        Assert.Empty(Lit());
        Assert.False(game.Level.highlightCam.Active);
    }

    [Theory]
    [InlineData("ShowHand HandDrag"), InlineData("ShowWorldHand WorldHandDrag")]
    public void A_dragging_hand_fades_in_slides_across_fades_out_and_starts_over(string command)
    {
        using var game = Arena.Board(1, 1, 1);
        game.RunScript(command + " board|0 board|2", "WaitAction merge", "HideHand");
        game.Until(() => game.Gesture is not null);
        var hand = Scenes.Find<HandDrag>()!;
        // Either the display or the image may do the fading, so what the player sees is the
        // product of both.
        float Opacity() => hand.display.Opacity * hand.Node.GetAll<Image>().Single().Color.A;

        (HandDrag.State, float, float)[] cycle = [(MOVING, 0, 1), (FADE_OUT, 1, 1), (DELAY, 1, 0), (FADE_IN, 0, 0)];
        // Each row holds at the moment its state begins: the share of the way covered and the
        // opacity. FADE_IN is back at the start and still unseen, so the hand never slides back in
        // view.
        foreach (var (state, along, opacity) in cycle)
        {
            game.Until(() => hand.state == state);
            Assert.True(hand.Node.Position.IsNear(Vector3.Lerp(hand.startPosition, hand.destPosition, along)));
            Assert.Equal(opacity, Opacity(), tolerance: .01);
        }

        game.FollowTutorial();
        Assert.Equal([null, 1, 2], game.HeroIds(0, 1, 2));
        Assert.True(hand.IsDestroyed);
    }
}
