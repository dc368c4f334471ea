/*
 * Plays the shipped tutorials from the first hand to the last and checks that they can be
 * finished, pay out once and leave the battle free. Lessons.Begin stops a game at a tutorial's
 * first hand, FollowHand makes the gesture on show, and FollowTutorial plays a lesson through.
 * AssertFreeAfter then looks for leftovers such as locks, dialogs or a pause, and checks that
 * saving works. The other tests set up the profile themselves, to bring a lesson together with
 * popups, running boosters, gift boxes or a changed screen.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class TutorialTests
{
    /// <summary>
    /// What can come between the player and a lesson. Cause acts each of them out and leaves the
    /// game ready to be played on.
    /// </summary>
    public enum Upset { StrayPresses, Popup, StageClear, Quit, PowerCut }

    public static TheoryData<Tutorial, Upset> Upsets => [..
        from tutorial in Enum.GetValues<Tutorial>()
        from upset in Enum.GetValues<Upset>()
        // No wave runs during the first lesson.
        where (tutorial, upset) != (Tutorial.INTRO, Upset.StageClear)
        select (tutorial, upset)];

    [Fact]
    public void A_newcomer_who_only_follows_the_hands_buys_two_heroes_and_merges_them_within_half_a_minute()
    {
        // These five idle seconds and the 25 allowed below make up the half minute. They also show
        // that no enemy comes while the lesson waits.
        using var game = Lessons.Begin(Tutorial.INTRO);
        game.Seconds(5);
        Assert.Empty(game.Level.Enemies);

        game.FollowTutorial(seconds: 25);

        // Two heroes 0 on slots 0 and 1 have become one hero 1 on slot 1.
        Assert.Equal([null, 1, null], game.HeroIds(0, 1, 2));
        game.AssertFreeAfter(Tutorial.INTRO);
    }

    [Theory, MemberData(nameof(Upsets))]
    public void No_upset_at_any_step_traps_the_player_or_pays_twice(Tutorial tutorial, Upset upset)
    {
        // The number of gestures each lesson asks for. The loop runs one step further, so the
        // upset also strikes right after the last gesture: INTRO is played five times, with 0 to 4
        // gestures done. A lesson that gains a gesture needs a higher number here.
        int gestures = tutorial switch { Tutorial.INTRO => 4, Tutorial.TRASH_CAN => 1, _ => 2 };
        for (int step = 0; step <= gestures; step++)
        {
            using var game = Lessons.Begin(tutorial);
            // FollowHand returns false while no hand can be followed, so Until tries it again each
            // frame until the gesture has been made.
            for (int i = 0; i < step; i++)
                game.Until(game.FollowHand);

            Cause(upset, game);
            // The condition plays as well as tests: FollowHand comes first, so that hands shown
            // after the upset are still followed. It ends when no hand is left, no script runs and
            // the tutorial counts as passed.
            game.Until(() => !game.FollowHand() && !game.Level.HasTutorial && game.Profile.IsPassTutorial(tutorial));

            game.AssertFreeAfter(tutorial);
            if (tutorial == Tutorial.INTRO)
                Assert.Equal([1], game.HeroIds().OfType<int>());
            else if (tutorial != Tutorial.TRASH_CAN)
                AssertOneBlockRuns(game.Booster(Lessons.BoosterOf(tutorial)));
        }
    }

    [Fact]
    public void What_was_earned_just_before_a_boosters_lesson_survives_a_quit_in_the_middle_of_it()
    {
        using var game = Lessons.Begin(Tutorial.BOOSTER_SLOW);
        GameMaster.Instance.SaveUserProfile();
        // Changed after the save, so the 77 gems are lost unless the lesson saves them on its way.
        game.Profile.Gems = 77;
        game.FollowHand();
        game.UntilPopup(UINameConstants.BoosterPopup);

        game.Restart();

        Assert.Equal(77, game.Profile.Gems);
    }

    [Fact]
    public void The_calendar_comes_up_over_a_lesson_which_waits_for_it_and_its_gift_is_saved_at_once()
    {
        using var game = Play.From(profile =>
            profile.WithHeroes(Arena.Champion).AtWave(Offers.BossWave).Untaught(Tutorial.BOOSTER_SLOW), Arena.Waves());
        game.UntilPopup(UINameConstants.WinPopup);
        // The booster is won while the win popup is open, and a day that ends in one second makes
        // the calendar due during the lesson.
        game.Profile.IncreaseBoosterAmount(game.Profile.GetBoosterData(BoosterType.SlowDown), BoosterType.SlowDown, 1);
        DailyReward.Instance.NextDayInSeconds = 1;
        game.Until(() => game.Level.HasTutorial);

        game.Tap("CLAIM");
        game.EmptyChest();
        game.Click(Vector2.One);
        // Read from the saved profile, not the live one. Nothing between this line and the check
        // quits or leaves the game, so only a save made by the claim itself can change it.
        var before = Holdings.PurseIn(game.Saved!);
        game.ClaimDailyGift();
        Assert.NotEqual(before, Holdings.PurseIn(game.Saved!));

        game.FollowTutorial();
        game.AssertFreeAfter(Tutorial.BOOSTER_SLOW);
    }

    [Fact]
    public void Boosters_won_together_are_taught_in_turn_with_the_uses_that_were_won()
    {
        Tutorial[] lessons = [Tutorial.BOOSTER_X2_COIN, Tutorial.BOOSTER_AUTO_MERGE];
        using var game = Play.From(profile => profile.Untaught(lessons), Arena.Waves(Arena.Unbeatable, speed: .01f));
        game.Tap(game.Hud.btnCard);
        // From here on no frame may show a popup, so the second lesson has to follow the first
        // with nothing in between.
        game.AfterFrame = () => Assert.True(Popups.IsEmpty);

        foreach (var type in lessons.Select(Lessons.BoosterOf))
            game.Profile.IncreaseBoosterAmount(game.Profile.GetBoosterData(type), type, 1);
        // Ends with the first lesson, so the second is still not passed. The next call plays that
        // one.
        game.FollowTutorial();
        Assert.Equal([true, false], lessons.Select(game.Profile.IsPassTutorial));
        game.FollowTutorial();

        Assert.False(game.Hud.cardStore.IsShowing);
        // One use was won of each. A lesson that added a use of its own would leave an amount in
        // store or more than one block on the timer.
        Assert.All(lessons, lesson => AssertOneBlockRuns(game.Booster(Lessons.BoosterOf(lesson))));
        game.AssertFreeAfter(lessons[1]);
    }

    [Fact]
    public void A_booster_that_loads_running_but_untaught_gets_its_lesson_and_so_stops_being_free()
    {
        using var game = Play.From(profile =>
            profile.WithBooster(BoosterType.SpeedUp, seconds: 30).Untaught(Tutorial.BOOSTER_ANGRY));

        // The booster was already running for 30 seconds when the game loaded, yet the lesson must
        // still come. Passing it takes away the free button in the popup opened next.
        game.FollowTutorial();
        game.Tap(game.Booster(BoosterType.SpeedUp));

        Assert.False(game.UntilPopup(UINameConstants.BoosterPopup).Node.Get<BoosterPopup>()!.btnFree.IsActive);
    }

    [Fact]
    public void A_boosters_lesson_over_a_full_bar_keeps_its_gift_in_store_rather_than_overfill_the_bar()
    {
        using var game = Play.From(profile =>
            profile.WithBooster(BoosterType.SpeedUp, seconds: 450).Untaught(Tutorial.BOOSTER_ANGRY));
        var booster = game.Booster(BoosterType.SpeedUp);
        Assert.False(booster.HasRoom);

        game.FollowTutorial();

        // The gift stays as a use in store, and the bar remains where 450 seconds had put it.
        Assert.Equal(1, booster.data.amount);
        Assert.InRange(booster.BarFill, .8f, .9f);
    }

    [Fact]
    public void The_trash_can_is_not_taught_while_the_lowest_hero_has_a_twin()
    {
        // Slot 0 gets a second hero 1 beside the one on slot 2. The board is as full as Crowd, so
        // the twin is the only difference that can hold the lesson back.
        using var game = Play.From(profile => profile.WithHeroes([1, .. Lessons.Crowd[1..]]).Untaught(Tutorial.TRASH_CAN));

        game.Level.SpawnGiftBox();

        Assert.False(game.Level.HasTutorial);
    }

    [Fact]
    public void Auto_merge_waits_for_the_trash_cans_lesson_even_when_a_box_opens_into_the_marked_heros_twin()
    {
        using var game = Play.From(profile => profile.WithHeroes([.. Lessons.Crowd[..11], null])
            .WithBooster(BoosterType.AutoMerge, seconds: 100).Untaught(Tutorial.TRASH_CAN));
        // The box takes slot 11, the only free one, and so fills the board while its hero is still
        // hidden.
        game.Level.SendGift(heroID: 1, numberOfGifts: 1);
        game.Until(() => game.Slot(11).Item is GiftBox);

        // Starts the lesson while hero 1 on slot 2 is still the only one seen. In the five seconds
        // that follow the box opens into its twin, and the running auto merge must leave the two
        // alone.
        game.Level.SpawnGiftBox();
        game.Seconds(5);
        Assert.Equal([1, 1], game.HeroIds(2, 11));
        game.FollowTutorial();

        // The marked hero on slot 2 went into the trash can. A merge would have left a hero 2 on
        // one of the slots.
        Assert.Equal([null, 1], game.HeroIds(2, 11));
        game.AssertFreeAfter(Tutorial.TRASH_CAN);
    }

    [Theory]
    [InlineData(Tutorial.INTRO), InlineData(Tutorial.BOOSTER_ANGRY), InlineData(Tutorial.TRASH_CAN)]
    public void Hands_keep_to_their_targets_when_the_banner_the_window_or_the_camera_changes(Tutorial tutorial)
    {
        using var game = Lessons.Begin(tutorial);
        Action[] changes =
        [
            () => { GameMaster.Instance.adData!.BannerLevel = 0; GameMaster.Instance.ShowBanner(); },
            () => Screen.Current.Size = new Vector2(400, 1000),
            () => Screen.Current.Size = new Vector2(1600, 900),
            game.Level.SwitchCamera,
        ];
        // The changes pile up: each comes on top of those before it, so the camera is switched
        // with the banner shown and in the 1600 x 900 window. The target is worked out anew after
        // each, and the hand must be within one pixel of it.
        foreach (var change in changes)
        {
            change();
            game.Seconds(2);
            var target = tutorial switch
            {
                Tutorial.INTRO => Canvas.ToScreen(game.Hud.btnPurchaseHero.GetHandPosition().XY),
                Tutorial.TRASH_CAN => game.TrashPoint,
                _ => Canvas.ToScreen(game.Booster(BoosterType.SpeedUp).GetHandPosition().XY),
            };
            Assert.InRange(Vector2.Distance(target, game.Gesture!.Value.To), 0, 1);
        }
    }

    /// <summary>
    /// Proves a single payout from both sides: no use left in store, and a timer that is running
    /// but holds no more than one block.
    /// </summary>
    static void AssertOneBlockRuns(BoosterBase booster)
    {
        Assert.Equal(0, booster.data.amount);
        Assert.InRange(booster.data.totalTimer, 1, booster.config.TimePerBlock);
    }

    static void Cause(Upset upset, Play game)
    {
        switch (upset)
        {
            case Upset.StrayPresses: PressAllOver(game); break;
            case Upset.Quit: game.Restart(); break;
            case Upset.PowerCut: game.KillAndRestart(); break;
            case Upset.Popup:
                game.OpenMessage();
                game.Seconds(1);
                game.Tap("OK");
                break;
            case Upset.StageClear:
                // Forces the end of the stage in mid-lesson, then waits until the level has left
                // that state, so that the caller goes on in a normal battle.
                game.Level.SetState(Level.State.COMPLETE_STAGE);
                game.Tap("CLAIM");
                game.Until(() => game.Level.state != Level.State.COMPLETE_STAGE);
                break;
        }
    }

    static void PressAllOver(Play game)
    {
        // The fixed seed gives the same presses on each run, so a failure can be repeated.
        var dice = new Random(1);
        for (int i = 0; i < 120 && game.Level.HasTutorial; i++)
        {
            // Up to 40 of the 120 rounds drag from one of the first three slots to any of the
            // twelve, and the others click anywhere on the screen. Each round also presses Escape,
            // and all stop as soon as the lesson is over.
            if (i % 3 == 0)
                game.DragPointer(game.SlotPoint(dice.Next(3)), game.SlotPoint(dice.Next(12)), steps: 2);
            else
                game.Click(new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Current.Size);
            game.Escape();
        }
    }
}
