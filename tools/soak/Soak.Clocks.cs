using Tavrel.GameFramework;

namespace Korvath.Tools;

// The player sets the clock wrong for a while and then right again. Nothing may be paid for time that did not pass, no
// new list dealt on the same day, and no wait left longer than it is.
public sealed partial class Soak
{
    const double Day = 86_400;

    DateTimeOffset TrueNow => device.Time.GetUtcNow() - device.Time.Error;

    void SetClockWrongAWhile()
    {
        device.Time.Error = TimeSpan.Zero;
        play.Away(TimeSpan.FromSeconds(dice.Spread(.1, 10)));
        var (startedAt, offline) = (TrueNow, OfflineRewardSystem.Instance);
        int owedMinutes = offline.ShouldShowPopup ? offline.interruptTime : 0;
        bool isListDue = SeedingSystem.Instance is not { ListCount: > 0, IsNextDay: false };

        device.Time.Error = TimeSpan.FromSeconds(dice.Pick(-1, 1) * dice.Spread(1.5 * Day, 300 * Day));
        diary.Note("clock set wrong for a while", device.Time.Error);
        PlaySensibly(dice.Spread(1, 60));
        play.Away(TimeSpan.FromSeconds(dice.Spread(.1, 10)));
        PlaySensibly(dice.Spread(1, 30));

        // What the track deals on a wrong clock is the clock's fault; what it deals once the clock is right is its own.
        int list = play.Profile.CurrentEndlessIndex;
        play.Run.SetBackground(true);
        device.Time.Error = TimeSpan.Zero;
        device.Time.Advance(TimeSpan.FromSeconds(dice.Spread(.1, 600)));
        play.Run.SetBackground(false);
        play.Seconds(2);
        diary.Note("clock put right");

        int minutesPassed = (int)(TrueNow - startedAt).TotalMinutes + 1;
        if (OfflineRewardSystem.Instance.interruptTime > owedMinutes + minutesPassed)
            throw new SoakFault($"The gold for time away counts {OfflineRewardSystem.Instance.interruptTime} minutes, but "
                + $"{owedMinutes} were owed and {minutesPassed} have passed since.");
        if (!isListDue && play.Profile.CurrentEndlessIndex != list
            && LocalDay(startedAt) == LocalDay(TrueNow))
            throw new SoakFault($"The endless track has dealt list {play.Profile.CurrentEndlessIndex + 1} on the day of list {list + 1}.");
        CheckWaits();
    }

    DateTime LocalDay(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, device.Time.LocalTimeZone).Date;

    void CheckWaits()
    {
        foreach (var slot in Level.BoardItems.Where(slot => slot.IsUnlocking && slot.GetTimeRemainPercent() > 1.001f))
            throw new SoakFault($"Slot {slot.Index + 1} stays locked for {slot.GetRemainTimer()} s, more than its whole wait.");

        // A change of time zone may move midnight by a day at most.
        double now = Utilities.LocalSeconds();
        (string What, double Shut, double Most)[] waits =
        [
            ("daily gift", Stored(DailyReward.LAST_REWARD_TIME) - now, 2 * Day),
            ("free gem pack", Stored(GemPackFree.LAST_TIME_CLAIM_FREE_GEMS) + GemPackFree.maxTimeRemain - now,
                GemPackFree.maxTimeRemain + Day),
        ];
        foreach (var wait in waits.Where(wait => wait.Shut > wait.Most))
            throw new SoakFault($"The {wait.What} stays shut for {wait.Shut / 3600:F1} h.");

        static double Stored(string key) => CommonUtils.TryGetDouble(Preferences.GetString(key), 0);
    }
}
