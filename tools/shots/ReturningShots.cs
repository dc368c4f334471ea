/*
 * Pictures what greets a player who comes back: the daily gift, the gold earned while away and the
 * endless track. All start from the same Veteran profile, then move the clock or set the track's
 * state.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

sealed class ReturningShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new(UINameConstants.DailyReward, ThirdDay),
        new(UINameConstants.OfflineGoldPopup, device =>
        {
            var play = Veteran(device);
            play.Away(TimeSpan.FromHours(8));
            play.Seconds(2);
            return play;
        }),
        new(UINameConstants.EndlessPopup, device => Track(device, secondsLeft: 0)),
        new(UINameConstants.EndlessPopup + "-waiting", device => Track(device, secondsLeft: 170)),
    ];

    static Play Veteran(Device device) =>
        Play.From(profile => profile.WithHeroes(20, 21, 22, 23).WithGems(48).AtWave(80), device);

    static Play ThirdDay(Device device)
    {
        // Set before Veteran, which starts the run on this device.
        device.HasDailyGiftWaiting = true;
        var play = Veteran(device);
        // Claims on days 1 and 2, moving on a day after each, so the picture shows the third day
        // with its gift unclaimed.
        for (int day = 1; day < 3; day++)
        {
            play.ClaimDailyGift();
            play.Restart(after: TimeSpan.FromDays(1));
        }
        play.Seconds(1);
        return play;
    }

    static Play Track(Device device, float secondsLeft)
    {
        var play = Veteran(device);
        // The day check goes first, so whatever it changes, the index and countdown set next are
        // what the track opens with.
        SeedingSystem.Instance.CheckIsNextDay();
        (play.Profile.SeedingData.CurrentIndex, play.Profile.SeedingData.CountDownTime) = (4, secondsLeft);
        play.OpenEndlessTrack();
        play.Seconds(1);
        return play;
    }
}
