using Tavrel.GameFramework;

namespace Korvath.Tools;

/// <summary>
/// Taken while the clock is right, before the player sets it wrong for a while, and judged once it is right again: nothing
/// may be paid for time that did not pass, no new list dealt on the same day, and no wait left longer than it is.
/// </summary>
sealed class ClockCheck
{
    const double Day = 86_400;

    readonly Play play;
    readonly DateTimeOffset startedAt;
    int owedMinutes;
    readonly double day;
    readonly bool isListDue;
    int list;

    public ClockCheck(Play play)
    {
        this.play = play;
        (startedAt, day) = (TrueNow, Today);
        var offline = OfflineRewardSystem.Instance;
        owedMinutes = offline.ShouldShowPopup ? offline.interruptTime : 0;
        isListDue = SeedingSystem.Instance is not { ListCount: > 0, IsNextDay: false };
    }

    DeviceClock Clock => play.Device.Time;

    DateTimeOffset TrueNow => Clock.GetUtcNow() - Clock.Error;

    /// <summary>The local day as the game reads it.</summary>
    static double Today => Math.Floor(Utilities.LocalSeconds() / Day);

    /// <summary>
    /// What the endless track deals, and the time away that the game counts when it starts, on a wrong clock are the clock's
    /// doing: a clock set ahead while the game is closed looks just like time away. Once the clock is right, they are its own.
    /// </summary>
    public void BeforeRight()
    {
        list = play.Profile.CurrentEndlessIndex;
        var offline = OfflineRewardSystem.Instance;
        owedMinutes = Math.Max(owedMinutes, offline.ShouldShowPopup ? offline.interruptTime : 0);
    }

    public void AfterRight()
    {
        int minutesPassed = (int)(TrueNow - startedAt).TotalMinutes + 1;
        if (OfflineRewardSystem.Instance.interruptTime is var minutes && minutes > owedMinutes + minutesPassed)
            throw new SoakFault($"The gold for time away counts {minutes} minutes, but {owedMinutes} were owed and "
                + $"{minutesPassed} have passed since.");
        if (!isListDue && day == Today && play.Profile.CurrentEndlessIndex is var dealt && dealt != list)
            throw new SoakFault($"The endless track has dealt list {dealt + 1} on the day of list {list + 1}.");
        CheckWaits();
    }

    void CheckWaits()
    {
        foreach (var slot in play.Level.BoardItems.Where(slot => slot.IsUnlocking && slot.GetTimeRemainPercent() > 1.001f))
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
