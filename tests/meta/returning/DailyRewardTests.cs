/*
 * Plays the daily gift calendar through claims, restarts and clock changes, and reads the outcome
 * mainly from the gem balance. AtCalendar prepares the device with chests of the test's own and
 * then starts the game, so a test that needs other files or another clock sets them up before
 * calling it. The usual course is to claim, move the clock or the time zone, restart, and see
 * whether the calendar opens by itself and which day it gives.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class DailyRewardTests
{
    const string Calendar = UINameConstants.DailyReward;

    /// <summary>Day n gives 10 to the n gems, so that the balance spells out which days were paid, and how often.</summary>
    static readonly string Chests = $$"""{ "Items": [{{string.Join(',', Enumerable.Range(1, 7)
        .Select(day => $$"""{ "ID": "D{{day}}", "Reward": "GEM|{{Math.Pow(10, day)}}" }"""))}}] }""";

    [Fact]
    public void A_week_gives_each_day_once_whatever_days_are_missed_and_then_begins_again()
    {
        using var game = AtCalendar();
        List<int> days = [];

        // The gaps of 3 and 40 days skip no gift: it is the eighth claim, not the date, that
        // brings the week round to day 1.
        foreach (int daysAway in (int[])[1, 1, 3, 1, 40, 1, 1, 1])
        {
            days.Add(game.ClaimDailyGift());
            game.KillAndRestart();
            // After a kill the game has no orderly end to save in, so the claim must have been
            // saved before.
            Assert.False(game.IsOpen(Calendar));
            game.Restart(after: TimeSpan.FromDays(daysAway));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], days);
        // Days 1 to 7 add up to 11,111,110 gems and the second day 1 adds 10; the stored counter
        // goes on to 8 instead of returning to 1.
        Assert.Equal((11_111_120, 8), (game.Profile.Gems, Preferences.GetInt(DailyReward.DAY_ID)));
    }

    [Fact]
    public void Every_day_of_the_shipped_calendar_holds_rewards_that_can_be_paid()
    {
        using var game = Play.Start();

        var days = Enumerable.Range(1, DailyReward.MAX_DAY).Select(DailyReward.Instance.GetReward);

        Assert.All(days.SelectMany(id => ChestSystem.Instance.GetDataByID(id).Reward.Split('_')),
            entry => Assert.NotNull(RewardEntry.Read(entry)));
    }

    [Fact]
    public void The_next_day_opens_at_the_players_own_midnight_even_in_an_open_calendar()
    {
        var device = new Device();
        device.Time.SetLocalTimeZone(Zone(hours: 14));
        device.Time.Advance(TimeSpan.FromMinutes(59));
        using var game = AtCalendar(device);
        game.ClaimDailyGift();

        var calendar = Popups.Open<DailyRewardUI>(Calendar)!;
        game.Seconds(1);
        // Less than a minute is left, so this tap on day 2 comes too early, and the 60 seconds
        // below carry the open calendar over midnight. The total of 110 is 10 for day 1 and 100
        // for day 2.
        game.Tap(calendar.Days[1]);
        Assert.StartsWith("00:5", calendar.nextRewardTime.Text);
        game.Seconds(60);

        Assert.Equal((2, 110), (game.ClaimDailyGift(), game.Profile.Gems));
    }

    [Theory]
    [InlineData("close", 0)]
    [InlineData("quit", 0)]
    [InlineData("quit", .3)]
    [InlineData("kill", .3)]
    public void A_claim_that_is_cut_short_is_paid_exactly_once(string how, double afterSeconds)
    {
        using var game = AtCalendar();
        var today = game.UntilDailyGift();
        game.Tap(today);
        game.Tap(today);
        game.Seconds(afterSeconds);

        if (how == "close")
        {
            game.Escape();
            game.Seconds(1);
        }
        // After "close" the game is killed as well, since only "quit" takes the orderly way out.
        if (how == "quit")
            game.Restart();
        else
            game.KillAndRestart();
        // An open calendar means that the claim was lost and has to be made again; a shut one
        // means that it was kept. Both ways end at 10 gems.
        if (game.IsOpen(Calendar))
            game.ClaimDailyGift();

        Assert.Equal(10, game.Profile.Gems);
    }

    /// <summary>
    /// The first three lists are broken, lack an id or are too short, so the shipped calendar pays
    /// its day 1, 10 gems. The fourth pays D3, 1000. In the last, 0 instead of 10 shows that the
    /// remote list is in use although its first chest is unknown, and the day still counts as
    /// claimed.
    /// </summary>
    [Theory]
    [InlineData("{ broken", 10)]
    [InlineData("""{ "Chest_id": ["", "D2", "D2", "D2", "D2", "D2", "D2"] }""", 10)]
    [InlineData("""{ "Chest_id": ["D2"] }""", 10)]
    [InlineData("""{ "Chest_id": ["D3", "D2", "D2", "D2", "D2", "D2", "D2"] }""", 1000)]
    [InlineData("""{ "Chest_id": ["no such chest", null, "D2", "D2", "D2", "D2", "D2"] }""", 0)]
    public void A_remote_calendar_holds_only_when_it_is_whole_and_even_an_empty_day_can_be_claimed(string remote, int gems)
    {
        var device = new Device { ExpectsErrors = true, Script = services => services.Remote.Values["DailyConfig"] = remote };
        using var game = AtCalendar(device);

        game.ClaimDailyGift();

        Assert.Equal((gems, false), (game.Profile.Gems, DailyReward.Instance.IsDue));
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "{}")]
    public void The_calendar_stays_shut_before_its_wave_and_without_a_week_to_show(int wave, string? shipped)
    {
        var device = new Device();
        if (shipped is not null)
            device.Shipped.WriteText("DailyConfig.dat", shipped);
        using var game = AtCalendar(device, wave);

        Assert.False(game.IsOpen(Calendar));
    }

    [Fact]
    public void A_developer_can_open_the_next_day_at_once_and_start_the_week_afresh()
    {
        using var game = AtCalendar();
        game.UntilDailyGift();
        Assert.False(game.Shows("+1 DAY"));
        game.ClaimDailyGift();

        GameMaster.Instance.ActiveCheat();
        Popups.Open(Calendar);
        game.UntilPopup(Calendar);
        game.Tap("+1 DAY");
        Assert.Equal(2, game.ClaimDailyGift());
        DailyReward.Instance.Reset();
        game.Restart();

        Assert.Equal(1, game.ClaimDailyGift());
    }

    [Fact]
    public void Flying_west_does_not_bring_the_same_day_again()
    {
        using var game = AtCalendar();
        game.ClaimDailyGift();

        game.Device.Time.SetLocalTimeZone(Zone(hours: -12));
        game.Restart();

        Assert.False(game.IsOpen(Calendar));
    }

    [Theory]
    [InlineData(24 * 365, 0, 0)]
    [InlineData(0, -48, 0)]
    [InlineData(0, 0, -12)]
    public void The_next_day_opens_at_the_first_midnight_after_the_claim_however_the_clock_was_set(
        int hoursFastAtClaim, int hoursOffAfter, int zoneHoursAfter)
    {
        using var game = AtCalendar();
        var time = game.Device.Time;
        // The claim may be dated by a clock that is a year fast. The error that follows it gets
        // two seconds of play before it is put right.
        time.Error = TimeSpan.FromHours(hoursFastAtClaim);
        game.ClaimDailyGift();
        time.Error = TimeSpan.FromHours(hoursOffAfter);
        time.SetLocalTimeZone(Zone(zoneHoursAfter));
        game.Seconds(2);
        time.Error = TimeSpan.Zero;
        game.Restart();
        // Taken once the clock is right again but in the new zone, which stays, so this is
        // midnight where the player is now. The restarts below come about a minute before it and a
        // minute after.
        var untilMidnight = Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow;

        game.Restart(after: untilMidnight - TimeSpan.FromMinutes(1));
        Assert.False(game.IsOpen(Calendar));
        game.Restart(after: TimeSpan.FromMinutes(2));
        Assert.Equal(2, game.ClaimDailyGift());
    }

    [Fact]
    public void The_reminder_is_for_noon_of_the_first_day_that_is_unclaimed()
    {
        using var game = AtCalendar();
        var noon = Clock.LocalNow.Date.AddHours(12);

        Assert.Equal(noon, ReminderOnLeaving());
        game.ClaimDailyGift();
        Assert.Equal(noon.AddDays(1), ReminderOnLeaving());
        GameMaster.Instance.ActiveCheat();
        Assert.Equal(Clock.LocalNow.AddMinutes(5), ReminderOnLeaving());

        DateTime? ReminderOnLeaving()
        {
            game.Run.SetBackground(true);
            // Single also fails when an earlier reminder is still scheduled beside the new one.
            var reminder = game.Services.Notifications.Scheduled.Single(one => one.Group == "DailyReward_Channel");
            game.Run.SetBackground(false);
            return reminder.DeliveryTime;
        }
    }

    static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hours), null, null);

    static Play AtCalendar(Device? device = null, int wave = 4)
    {
        device ??= new Device();
        device.HasDailyGiftWaiting = true;
        device.Shipped.WriteText("ChestConfig.dat", Chests);
        // Caps offline time at zero, so that days away bring no gold offer in front of the
        // calendar.
        device.Shipped.WriteText("config.dat", """{ "MaxOfflineTime": 0 }""");
        return Play.From(profile => profile.AtWave(wave), device);
    }
}
