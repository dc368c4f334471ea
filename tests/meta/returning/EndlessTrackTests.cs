/*
 * Plays the endless track, a row of gifts claimed in turn with waits between them, and checks what
 * it pays across midnights, restarts, videos and clock changes. OnTrack starts the game with lists
 * whose gifts differ in value, so the balance tells which list paid and how often. Claim presses a
 * slot and IsMarked reads the button that leads to the track; both let game time pass, which
 * counts towards the waits.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class EndlessTrackTests
{
    const int Slots = SeedingSystem.ItemsCountInlist, WaitSeconds = 100, UnlockWave = 74;

    [Fact]
    public void The_shipped_track_pays_every_gift_in_turn()
    {
        var device = WithoutOfflineGold();
        using var game = Play.From(profile => profile.AtWave(UnlockWave), device);
        var track = game.OpenEndlessTrack();
        var gifts = SeedingSystem.Instance.Configs;
        Assert.All(gifts, gift => Assert.True(RewardEntry.Read(gift.Reward) is not null && gift.Currency >= Currency.ADS));

        foreach (var slot in track.Slots)
        {
            game.Away(TimeSpan.FromSeconds(gifts[slot.index].CountDown));
            Claim(game, slot);
        }

        // Adds up what the first list should have paid. Boosters of different kinds are pooled
        // into one count of uses, as Holdings takes them.
        var today = RewardEntry.ReadAll(gifts.Take(Slots).Select(gift => gift.Reward))
            .ToLookup(gift => gift.Type, gift => gift.Amount);
        int uses = today.Where(kind => kind.Key.IsBooster).Sum(kind => kind.Sum());
        Assert.Equal(new Holdings(Holdings.GoldUnits(today[RewardType.Gold].Sum()), today[RewardType.Gems].Sum(), uses),
            Holdings.PurseIn(game.Saved!));
        Assert.Equal(gifts.Take(Slots).Count(gift => gift.Currency == Currency.ADS), game.Services.Ads.Shown.Count);
        Assert.False(IsMarked(game));
    }

    [Fact]
    public void The_wait_runs_on_while_the_game_is_closed_and_marks_the_button_when_it_is_over()
    {
        using var game = OnTrack();
        var track = game.OpenEndlessTrack();
        Claim(game, track.Slots[0]);
        // Pressed out of turn, so it must pay nothing: the balance at the end is still 1.
        Claim(game, track.Slots[2]);
        var claimedAt = Clock.LocalNow;

        game.Restart(after: TimeSpan.FromSeconds(40));
        Assert.False(IsMarked(game));
        game.OpenEndlessTrack();
        double waited = (Clock.LocalNow - claimedAt).TotalSeconds;
        // Closed time counts too, so about 100 seconds less those since the claim are left. The 60
        // seconds away that follow bring the sum past 100.
        Assert.Equal(WaitSeconds - waited, game.Profile.SeedingData.CountDownTime, tolerance: 2.5);
        game.Escape();
        game.Away(TimeSpan.FromSeconds(60));

        Assert.Equal((true, 1), (IsMarked(game), game.Profile.Gems));
    }

    [Fact]
    public void The_last_gift_does_not_wait()
    {
        using var game = OnTrack();
        SeedingSystem.Instance.CheckIsNextDay();
        // Skips to the last gift but one. Both claims follow with no time away, though the last
        // gift is configured with a wait of 100 seconds; 2 gems mean that it was ready at once.
        game.Profile.SeedingData.CurrentIndex = Slots - 2;
        var track = game.OpenEndlessTrack();

        Claim(game, track.Slots[^2]);
        Claim(game, track.Slots[^1]);

        Assert.Equal(2, game.Profile.Gems);
    }

    [Fact]
    public void Each_midnight_deals_the_next_list_into_the_open_popup_and_the_lists_go_round()
    {
        using var game = OnTrack();
        var first = game.OpenEndlessTrack().Slots[0];
        List<int> gems = [];

        for (int day = 0; day < 4; day++)
        {
            Claim(game, first);
            gems.Add(game.Profile.Gems);
            // Stops two seconds short, so that midnight strikes during play with the popup open.
            // The same slot object is then claimed again: 1 gem, then 10 and 100 more, and 1 again
            // from the first list.
            game.Away(UntilMidnight() - TimeSpan.FromSeconds(2));
            game.Seconds(4);
        }

        Assert.Equal([1, 11, 111, 112], gems);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void A_gift_is_paid_once_when_the_game_ends_in_the_middle_of_the_claim(bool isOrderly, double afterSeconds)
    {
        using var game = OnTrack();
        game.Tap(game.OpenEndlessTrack().Slots[0].uiButton);
        game.Seconds(afterSeconds);

        if (isOrderly)
            game.Restart();
        else
            game.KillAndRestart();
        // Pays only if the first claim was lost, so one gem and index 1 are the result either way.
        Claim(game, game.OpenEndlessTrack().Slots[0]);

        Assert.Equal((1, 1), (game.Profile.Gems, game.Profile.SeedingData.CurrentIndex));
    }

    [Fact]
    public void A_failed_video_frees_the_slot_and_one_that_runs_past_midnight_pays_the_gift_it_was_for()
    {
        using var game = OnTrack(Currency.ADS);
        var first = game.OpenEndlessTrack().Slots[0];
        game.Services.Ads.OnShow = Answer.Fail;
        Claim(game, first);
        Assert.Equal(0, game.Profile.Gems);

        game.Services.Ads.OnShow = Answer.Succeed;
        // Called directly to start the video without the .7 seconds that Claim would add before
        // the leap to midnight. The video must pay 1 gem from the old list, not 10 from the new
        // one; the next claim takes those 10.
        first.OnClaimButtonPressed();
        game.Away(UntilMidnight());
        game.Seconds(1);
        Assert.Equal(1, game.Profile.Gems);

        Claim(game, first);
        Assert.Equal(11, game.Profile.Gems);
    }

    [Fact]
    public void A_saved_list_beyond_the_last_wraps_round_and_a_clock_set_back_adds_no_wait()
    {
        using var game = OnTrack();
        // With three lists, 7 wraps to 7 % 3 = 1, whose gifts are 10 gems. The time stamp far
        // ahead must neither deal another list nor hold the gift back.
        game.Profile.CurrentEndlessIndex = 7;
        game.Profile.SeedingData.LastOnlTimeStamp = Utilities.LocalMidnight(daysAhead: 400);

        Claim(game, game.OpenEndlessTrack().Slots[0]);

        Assert.Equal(10, game.Profile.Gems);
    }

    /// <summary>
    /// Slot 0 has paid 1 gem before the change. If the clock goes back, the list stays, slot 0 pays
    /// no more and slot 1 pays 1: 2 in all. If it goes a year ahead, the second list is dealt and
    /// both slots pay 10, and putting the clock right deals no third: 1 + 10 + 10 = 21.
    /// </summary>
    [Theory]
    [InlineData(-24, 0, 2)]
    [InlineData(0, -12, 2)]
    [InlineData(24 * 365, 0, 21)]
    public void A_clock_moved_under_the_open_track_and_put_right_deals_no_extra_list_and_holds_no_wait_back(
        int hoursOff, int zoneHours, int gems)
    {
        using var game = OnTrack();
        var time = game.Device.Time;
        Claim(game, game.OpenEndlessTrack().Slots[0]);

        time.Error = TimeSpan.FromHours(hoursOff);
        time.SetLocalTimeZone(Zone(zoneHours));
        game.Seconds(2);
        time.Error = TimeSpan.Zero;
        time.SetLocalTimeZone(TimeZoneInfo.Utc);
        game.Seconds(2);
        game.Restart();
        var track = game.OpenEndlessTrack();
        game.Away(TimeSpan.FromSeconds(WaitSeconds));
        Claim(game, track.Slots[0]);
        game.Away(TimeSpan.FromSeconds(WaitSeconds));
        Claim(game, track.Slots[1]);

        Assert.Equal(gems, game.Profile.Gems);
    }

    [Theory]
    [InlineData(-24 * 3, false)]
    [InlineData(-24 * 3, true)]
    [InlineData(-24 * 200, true)]
    public void A_clock_set_back_across_a_restart_and_put_right_in_the_background_deals_no_extra_list(int hoursOff, bool isKilled)
    {
        using var game = OnTrack();
        var time = game.Device.Time;
        Claim(game, game.OpenEndlessTrack().Slots[0]);
        int list = game.Profile.CurrentEndlessIndex;

        time.Error = TimeSpan.FromHours(hoursOff);
        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();
        game.OpenEndlessTrack();
        game.Seconds(2);
        // Corrected in the background, the clock leaps forward by days on return, which must not
        // pass for new days.
        game.Run.SetBackground(true);
        time.Error = TimeSpan.Zero;
        game.Run.SetBackground(false);
        game.Seconds(2);

        Assert.Equal(list, game.Profile.CurrentEndlessIndex);
    }

    [Fact]
    public void The_button_says_when_it_unlocks_and_does_so_with_that_wave()
    {
        using var game = OnTrack(wave: UnlockWave - 1);

        game.Tap(game.EndlessButton);
        game.Seconds(.3);
        Assert.True(game.Shows("Unlock at STAGE 15"));
        Assert.False(game.IsOpen(UINameConstants.EndlessPopup));

        game.Profile.CurrentWave++;
        Assert.Equal(Slots, game.OpenEndlessTrack().Slots.Count);
    }

    static Device WithoutOfflineGold()
    {
        var device = new Device();
        device.Shipped.WriteText("config.dat", """{ "MaxOfflineTime": 0 }""");
        return device;
    }

    static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hours), null, null);

    static TimeSpan UntilMidnight() => Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow;

    static bool IsMarked(Play game)
    {
        game.Seconds(1.1);
        return game.EndlessButton.notificationGroup.Active;
    }

    /// <summary>
    /// Taps the slot and lets the claim play for .7 seconds. It does not check for payment, so
    /// tests also use it on slots that have to refuse.
    /// </summary>
    static void Claim(Play game, SeedingItem slot)
    {
        game.Tap(slot.uiButton);
        game.Seconds(.7);
    }

    /// <summary>Three lists, whose gifts are 1, 10 and 100 gems. Every slot but the first has to wait.</summary>
    static Play OnTrack(Currency price = Currency.FREE, int wave = UnlockWave)
    {
        var device = WithoutOfflineGold();
        // Gift i belongs to list i / Slots, by whole division, and i % Slots == 0 marks the first
        // slot of a list, the one without a wait.
        device.Shipped.WriteText("SeedingConfig.dat", Json.Write(new JsonHelper.Wrapper<SeedingConfig>
        {
            Items = [.. Enumerable.Range(0, 3 * Slots).Select(i => new SeedingConfig
            {
                Reward = $"GEM|{Math.Pow(10, i / Slots)}",
                CountDown = i % Slots == 0 ? 0 : WaitSeconds,
                Currency = price,
            })],
        }));
        return Play.From(profile => profile.AtWave(wave), device);
    }
}
