/*
 * Tests what taps and drags do to the heroes on the board. Arena.Board starts a game with the
 * given hero ids in the slots from 0 on, null leaving one empty. The tests then drag, hold or tap,
 * let the flights end, and compare the ids slot by slot. Several interrupt a gesture or flight
 * with a pause, a popup or a spawn, since that is where a hero could be lost or doubled.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class TouchTests
{
    const int Locked = 11;

    /// <summary>
    /// Equal heroes merge into the next level on the target slot, as 2 and 2 give 3. A pair of 63
    /// has no next level and is swapped instead. With merging locked an equal pair falls back to a
    /// swap, while a locked swap or move leaves both slots as they were and reports no action.
    /// </summary>
    [Theory]
    [InlineData(2, 2, null, null, 3, Level.MERGE)]
    [InlineData(2, 4, null, 4, 2, Level.SWAP)]
    [InlineData(63, 63, null, 63, 63, Level.SWAP)]
    [InlineData(2, null, null, null, 2, Level.MOVE)]
    [InlineData(2, 2, Level.MERGE, 2, 2, Level.SWAP)]
    [InlineData(2, 4, Level.SWAP, 2, 4, null)]
    [InlineData(2, null, Level.MOVE, 2, null, null)]
    public void A_drop_merges_swaps_or_moves_unless_that_is_locked(
        int held, int? other, string? locked, int? left, int? right, string? action)
    {
        using var game = Arena.Board(held, other);
        string? fired = null;
        game.Level.actionEvent += name => fired = name;
        if (locked is not null)
            game.Level.actionsLocked.Add(locked);

        game.Drag(fromSlot: 0, toSlot: 1);
        game.Seconds(1);

        Assert.Equal([left, right], game.HeroIds(0, 1));
        Assert.Equal(action, fired);
        AssertAllStandOnTheirSlots(game);
    }

    [Fact]
    public void A_click_on_the_title_screen_does_not_reach_the_board_behind_it()
    {
        var device = new Device();
        // Plays once only to leave a profile with gold on the device; Launch then begins from the
        // title screen with it, so the tap on the priced slot could be paid for.
        Play.From(profile => profile.WithGold("1E9"), device).Dispose();
        using var game = Play.Launch(device);
        game.Seconds(2);
        int priced = game.Level.BoardItems.First(slot => !slot.IsUnlocked).Index;

        game.TapSlot(priced);
        Assert.False(game.Slot(priced).IsUnlocking);

        game.UntilLoaded();
        game.TapSlot(priced);
        Assert.True(game.Slot(priced).IsUnlocking);
    }

    [Fact]
    public void A_held_hero_follows_the_pointer_lights_up_its_twins_and_returns_from_a_locked_slot()
    {
        using var game = Arena.Board(2, 3, 2);

        game.Hold(0, over: game.SlotPoint(Locked));
        game.Seconds(.5);
        // The hero's place on the screen must lie within one pixel of the pointer, though the slot
        // below is locked.
        var seenAt = game.Level.mCamera.WorldToScreen(game.Slot(0).Hero!.Node.Position);
        Assert.InRange(Vector2.Distance(seenAt, Pointer.Position), 0, 1);
        // Only slot 2 holds another hero of level 2; the slot being dragged from is not lit.
        Assert.Equal([2], game.Level.BoardItems.Where(slot => slot.IsHighLight).Select(slot => slot.Index));
        Assert.True(game.Level.trashCan.IsActive);
        // The purchase button takes no taps while the trash can is out, and both are back to
        // normal after the release.
        Assert.False(game.CanTap(game.Hud.btnPurchaseHero.Node));

        game.LetGo();
        game.Seconds(1);
        AssertAllStandOnTheirSlots(game);
        Assert.DoesNotContain(game.Level.BoardItems, slot => slot.IsHighLight);
        Assert.False(game.Level.trashCan.IsActive);
        Assert.True(game.CanTap(game.Hud.btnPurchaseHero.Node));
    }

    [Fact]
    public void A_double_tap_draws_in_the_first_twin_and_two_slow_taps_do_not()
    {
        using var game = Arena.Board(5, 2, 2, 2);

        game.TapSlot(3);
        // The pause is as long as the double tap limit, so the second tap counts as a new first
        // one.
        game.Seconds(Level.DOUBLE_TAP_TIMER);
        game.TapSlot(3);
        game.Seconds(1);
        Assert.Equal([5, 2, 2, 2], game.HeroIds(0, 1, 2, 3));

        game.DoubleTap(3);
        // The twin in slot 1 flies to the tapped slot 3, which becomes a 3; the one in slot 2
        // stays.
        Assert.Equal([5, null, 2, 3], game.HeroIds(0, 1, 2, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_can_be_touched_during_a_merge_flight_even_after_a_pause(bool isTutorial)
    {
        using var game = Arena.Board(2, 2, 2);
        // Returns while the hero is still in flight, so the pause and the drag to the trash can
        // fall into the merge.
        game.DoubleTap(1, waits: false);
        game.Level.tutorialPause = isTutorial;
        game.Away();

        game.Trash(0);
        game.Seconds(1);

        Assert.Equal([null, 3, 2], game.HeroIds(0, 1, 2));
    }

    [Fact]
    public void A_tutorials_pause_leaves_the_board_in_play_but_not_behind_a_popup()
    {
        using var game = Arena.Board(2, 2);
        game.Level.tutorialPause = true;
        game.OpenMessage();

        game.Drag(0, 1);
        Assert.Equal([2, 2], game.HeroIds(0, 1));

        // Once the popup is closed the drag works, although the level still counts as paused
        // because of the tutorial.
        game.CloseMessage();
        game.Drag(0, 1);
        Assert.Equal([null, 3], game.HeroIds(0, 1));
        Assert.True(game.Level.IsPaused);
    }

    [Fact]
    public void The_trash_can_takes_what_is_dropped_on_it_and_nothing_after_a_drag_that_was_cut_short()
    {
        using var game = Arena.Board(2, 4);
        game.Hold(0, over: game.TrashPoint);
        Assert.True(game.Level.trashCan.IsSelected);
        // Leaving the game in mid drag must end the drag, or the later tap on slot 1 could drop a
        // hero into the trash can.
        game.Away();
        game.LetGo();
        Assert.False(game.Level.trashCan.IsSelected);

        game.TapSlot(1);
        game.Trash(0);

        Assert.Equal([null, 4], game.HeroIds(0, 1));
        Assert.True(game.Slot(0).IsAvailable());
    }

    [Fact]
    public void A_slot_whose_hero_is_still_being_fetched_takes_no_drop()
    {
        using var game = Arena.Board(2, null);
        game.Hold(0, over: game.SlotPoint(1));

        // Started without waiting, so that the slot looks empty but is already taken when the held
        // hero is let go.
        _ = game.Slot(1).SpawnHero(9);
        Assert.True(game.Slot(1).IsSpawning);
        game.LetGo();
        game.UntilBoardIsStill();

        Assert.Equal([2, 9], game.HeroIds(0, 1));
    }

    [Fact]
    public void Only_two_heroes_of_one_level_can_be_merged()
    {
        using var game = Arena.Board(2, 4, null);

        // Calls the merge directly, past the checks of a drag: unequal levels, an empty target, an
        // empty source, and a slot with itself, which would otherwise merge a hero alone.
        foreach (var (from, to) in new[] { (0, 1), (0, 2), (2, 0), (0, 0) })
            game.Level.MergeHero(game.Slot(from), game.Slot(to));
        game.UntilBoardIsStill();

        Assert.Equal([2, 4, null], game.HeroIds(0, 1, 2));
    }

    [Fact]
    public void Auto_merge_works_up_from_the_lowest_pair_one_flight_at_a_time()
    {
        using var game = Arena.Board(3, 1, 3, 1, 2, 63, 63);
        game.Level.IsAutoMergeTime = true;
        game.Level.TriggerAutoMerge();
        game.Seconds(.2);
        game.Away();

        // When the first of the 1s has left slot 1, the pair of 3s must still be in place, as
        // flights do not overlap.
        game.Until(() => !game.Slot(1).HasHero);
        Assert.Equal([3, 3, 2], game.HeroIds(0, 2, 4));
        game.UntilBoardIsStill();

        // The 1s make a 2 in slot 3, which joins the 2 in slot 4 to make a 3. The 3s in slots 0
        // and 2 then make a 4, and the 3 in slot 4 is left without a partner. The two 63s cannot
        // rise further.
        Assert.Equal([null, null, 4, null, 3, 63, 63], game.HeroIds(0, 1, 2, 3, 4, 5, 6));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1000)]
    public void From_every_camera_each_slot_is_clear_of_buttons_and_the_trash_can_is_within_reach(int width, int height)
    {
        using var game = Arena.Board(1, 2);
        // The size changes after the board has started, so the layout and cameras must adapt while
        // running.
        Screen.Current.Size = new Vector2(width, height);
        foreach (int slot in new[] { 0, 1 })
        {
            game.Seconds(1);
            Assert.All(Enumerable.Range(0, 12), index => Assert.Null(Canvas.TargetAt(Canvas.FromScreen(game.SlotPoint(index)))));

            // The trash can is reached at the place of the purchase button. Slot 0 is emptied from
            // the first camera and slot 1 from the other, as View switches at the end of the pass.
            game.DragPointer(game.SlotPoint(slot), Canvas.ToScreen(game.Hud.btnPurchaseHero.Node.Position.XY));
            Assert.False(game.Slot(slot).HasHero);
            game.Tap("View");
        }
    }

    [Fact]
    public void The_camera_button_waits_for_the_blend_and_the_labels_follow_their_heroes()
    {
        using var game = Arena.Board(1);
        game.Seconds(1);

        game.Tap("View");
        // Comes during the blend and must be ignored; if it counted, the view would go on past
        // camera 1.
        game.Tap("View");
        game.Seconds(1);

        Assert.Same(game.Level.listCamera[1].vCam, game.Level.brainCam.Live);
        // One hero on the board means exactly one active label, which Single also checks.
        var label = game.Hud.lvlGroup.Children.Single(node => node.Active);
        Assert.InRange(Vector2.Distance(Canvas.ToScreen(label.Position.XY), game.SlotPoint(0)), 0, 1);
    }

    /// <summary>
    /// Compares positions in the world, so a hero with the right slot in the data but left hanging
    /// in the air is found too.
    /// </summary>
    static void AssertAllStandOnTheirSlots(Play game) => Assert.All(game.Level.BoardItems.Where(slot => slot.HasHero), slot =>
        Assert.InRange(Vector3.Distance(slot.Node.Position, slot.Hero!.Node.Position), 0, .01f));
}
