/*
 * Crosses four screens with three jumps in years and two time zones, 24 games in all, and checks
 * that the battle runs on and that gold has not gone below zero. The jump happens while the game
 * is in the background, and Dismiss clears what is open on return and again after a restart.
 */
using Korvath.Tools;
using static Korvath.Tests.Offers;

namespace Korvath.Tests;

public class ClockChangeTests
{
    /// <summary>
    /// Holds functions, so that each case starts a game of its own.
    /// </summary>
    static readonly Dictionary<string, Func<Play>> Screens = new()
    {
        ["calendar"] = () => DailyGift().After(game => game.Tap(game.UntilDailyGift())),
        ["offline gold"] = Returned,
        ["endless track"] = () => EndlessGift(Currency.FREE),
        ["shop"] = () => Idle().After(game => game.OpenShop()).After(game => game.Tap("CLAIM")),
    };

    public static MatrixTheoryData<string, int, int> Jumps => new(Screens.Keys, [-80, 0, 500], [-12, 14]);

    [Theory, MemberData(nameof(Jumps))]
    public void The_battle_goes_on_after_a_jump_of_the_clock_under_an_open_popup(string screen, int years, int zoneHours)
    {
        using var game = Screens[screen]();
        var time = game.Device.Time;

        game.Run.SetBackground(true);
        time.AdjustTime(time.GetUtcNow().AddYears(years));
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours), null, null));
        game.Run.SetBackground(false);
        Dismiss(game);
        game.Restart();
        Dismiss(game);

        Assert.False(game.Level.IsPaused);
        Assert.False(game.Profile.Golds < new BigNumber(0));
    }

    static void Dismiss(Play game)
    {
        game.Seconds(2);
        // Closing one popup may bring up another, hence the loop; three tries keep one that will
        // not close from hanging the test.
        for (int tries = 0; tries < 3 && !Popups.IsEmpty; tries++)
        {
            if (game.Shows("COLLECT"))
                game.Tap("COLLECT");
            else
                game.Escape();
            game.Seconds(2.5);
        }
    }
}
