/*
 * Checks how much gold an absence earns, when it is offered, and that it is paid only once. Player
 * fixes the limits at 100 and 300 minutes unless told otherwise, and PricesPaid turns the balance
 * into multiples of one hero's price, so the expected numbers do not depend on that price. Under
 * these settings a minute is worth .02 prices. Tests leave by background, quit or kill, move the
 * clock, come back and collect; Return makes that whole trip for the test of a clock set back.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

public class OfflineGoldTests
{
    const string Offer = UINameConstants.OfflineGoldPopup;
    const int Hero = 10;

    /// <summary>
    /// At .02 prices a minute, 299 minutes give 5.98, while 301 are cut to 300 and give 6. 99 fall
    /// short of the lower limit, and a clock 500 minutes back counts as no absence.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 2)]
    [InlineData(299, 5.98)]
    [InlineData(301, 6)]
    [InlineData(-500, 0)]
    public void An_absence_pays_by_the_minute_between_its_limits_and_only_once(int minutes, double prices)
    {
        using var game = Player();
        game.Run.SetBackground(true);
        game.Device.Time.AdjustTime(game.Device.Time.GetUtcNow().AddMinutes(minutes));

        game.Restart();
        game.Seconds(1);
        if (game.IsOpen(Offer))
            game.Tap("COLLECT");
        // A second start must neither offer the gold again nor have lost what was collected.
        game.KillAndRestart();
        game.Seconds(1);

        Assert.Equal((prices, false), (PricesPaid(game), game.IsOpen(Offer)));
    }

    /// <summary>
    /// 100 minutes give 2 prices, or 4 when doubled. A video that answers twice still pays 4, and 2
    /// gems are too few for the button that asks 3, so they stay and the plain 2 prices can be
    /// collected.
    /// </summary>
    [Theory]
    [InlineData("x2 FREE", Answer.Twice, 0, 4, 0)]
    [InlineData("x2 FREE", Answer.Fail, 0, 2, 0)]
    [InlineData("x2  <sprite=1>3", Answer.Succeed, 3, 4, 0)]
    [InlineData("x2  <sprite=1>3", Answer.Succeed, 2, 2, 2)]
    public void It_is_doubled_for_a_video_or_for_gems_and_can_still_be_collected_when_that_fails(
        string button, Answer video, int gems, double prices, int gemsLeft)
    {
        using var game = Player(gems: gems);
        game.Services.Ads.OnShow = video;
        game.Away(TimeSpan.FromMinutes(100));
        var offer = game.UntilPopup(Offer).Node.Get<OfflineGold>()!;

        game.Tap(button);
        game.Tap("COLLECT");
        game.Seconds(3);

        Assert.Equal((prices, gemsLeft, false), (PricesPaid(game), game.Profile.Gems, game.IsOpen(Offer)));
        Assert.Equal($"+{game.Profile.Golds}<sprite=0>", offer.goldNum.Text);
    }

    [Fact]
    public void Unclaimed_gold_outlasts_leaving_again_and_grows_with_each_absence()
    {
        using var game = Player();
        game.Away(TimeSpan.FromMinutes(150));
        game.UntilPopup(Offer);

        game.Restart(after: TimeSpan.FromMinutes(10));
        game.UntilPopup(Offer);
        // 10 and 40 minutes are each under the limit of 100, but they add to the 150 still
        // unclaimed: 200 minutes give 4 prices.
        game.Away(TimeSpan.FromMinutes(40));
        game.Tap("COLLECT");

        Assert.Equal(4, PricesPaid(game));
    }

    /// <summary>Twice over: away with the clock set back, a while in the game so, then away with the clock right.</summary>
    [Theory]
    [InlineData(false, 5, 0, 1, 0)]
    [InlineData(true, 5, 0, 1, 0)]
    [InlineData(true, 5, 0, 150, 6)]
    [InlineData(true, 24, 3, 1, 0)]
    [InlineData(false, 24, 3, 150, 6)]
    public void A_clock_set_back_and_put_right_pays_only_the_absences_that_really_passed(
        bool quits, int hoursBehind, int hoursPlayed, int minutesAway, double prices)
    {
        using var game = Player();

        // A round pays for minutesAway alone: 150 minutes give 3 prices, 6 after both rounds, and
        // 1 minute gives none, however far the clock was set back or however long the game was
        // played.
        for (int round = 0; round < 2; round++)
        {
            Return(game, quits, TimeSpan.Zero, clockError: TimeSpan.FromHours(-hoursBehind));
            game.Device.Time.Advance(TimeSpan.FromHours(hoursPlayed));
            Return(game, quits, TimeSpan.FromMinutes(minutesAway), clockError: TimeSpan.Zero);
        }

        Assert.Equal(prices, PricesPaid(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_after_hours_of_play_pays_none_of_them_when_the_absence_before_was_too_short(bool wasAway)
    {
        using var game = Player();
        if (wasAway)
            game.Away(TimeSpan.FromMinutes(10));
        // Three hours would exceed the lower limit if they were counted as absence. The frame lets
        // the running game see the later time before it is killed.
        game.Device.Time.Advance(TimeSpan.FromHours(3));
        game.Frame();

        game.KillAndRestart(after: TimeSpan.FromMinutes(1));
        game.Seconds(1);

        Assert.Equal((0, false), (PricesPaid(game), game.IsOpen(Offer)));
    }

    [Fact]
    public void Quitting_while_the_game_loads_keeps_the_absence()
    {
        var device = new Device();
        Player(device).Quit();
        device.Time.Advance(TimeSpan.FromMinutes(100));

        // This launch ends before loading is done and must not become the new start of the
        // absence, or the 100 minutes would be lost.
        Play.Launch(device).Quit();
        using var game = Play.Start(device);
        game.Tap("COLLECT");

        Assert.Equal(2, PricesPaid(game));
    }

    /// <summary>
    /// Wave 1 gets no offer even for 200 minutes, and a lower limit of 0 still does not make one
    /// minute worth an offer.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 200)]
    [InlineData(2, 0, 1)]
    public void Nothing_is_offered_in_the_first_waves_or_for_no_absence_to_speak_of(int wave, int leastMinutes, int minutes)
    {
        using var game = Player(wave: wave, leastMinutes: leastMinutes);

        game.Away(TimeSpan.FromMinutes(minutes));
        game.Seconds(1);

        Assert.False(game.IsOpen(Offer));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Reminders_are_switched_on_once_and_come_when_gold_is_due(bool hasSwitchedThemOff, int reminders)
    {
        using var game = Play.From(profile => profile.AtWave(2).isRequestNotification = hasSwitchedThemOff);
        var due = Clock.LocalNow.AddMinutes(GameMaster.Instance.GetGameParams().MinOfflineTime);

        game.Run.SetBackground(true);

        Assert.Equal(reminders, game.Services.Notifications.Scheduled.Count(reminder => reminder.DeliveryTime == due));
    }

    /// <summary>Leaves by the background or by quitting, sets the clock while away, and collects whatever is offered.</summary>
    static void Return(Play game, bool quits, TimeSpan away, TimeSpan clockError)
    {
        if (quits)
            game.Quit();
        else
            game.Run.SetBackground(true);
        // The clock changes between leaving and returning, so the game meets the error only when
        // it comes back.
        game.Device.Time.Error = clockError;
        game.Device.Time.Advance(away);
        if (quits)
        {
            game.Relaunch();
            game.UntilLoaded();
        }
        else
            game.Run.SetBackground(false);
        game.Seconds(1);
        if (game.IsOpen(Offer))
        {
            game.Tap("COLLECT");
            game.Seconds(1.5);
        }
    }

    static double PricesPaid(Play game) =>
        Math.Round(game.Profile.Golds / GameMaster.Instance.GetCharacterDataAt(Hero)!.Golds, 2);

    /// <summary>With no hero on the board, so that all their gold is offline gold.</summary>
    static Play Player(Device? device = null, int gems = 0, int wave = 2, int leastMinutes = 100)
    {
        device ??= new Device();
        device.Shipped.WriteText("config.dat",
            $$"""{ "MinOfflineTime": {{leastMinutes}}, "MaxOfflineTime": 300, "OfflineCoefficient": 2 }""");
        return Play.From(profile => profile.WithHighestHero(Hero).WithGems(gems).AtWave(wave), device);
    }
}
