/*
 * Schedules a reminder of the daily gift each time the game goes to the background, once
 * IsUnlocked is set.
 */
using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class DailyReward
{
    const int ReminderHour = 12, CheatReminderMinutes = 5;

    /// <summary>Nobody is reminded of a calendar that they have not met.</summary>
    public bool IsUnlocked { get; set; }

    public void ScheduleNotification()
    {
        if (!IsUnlocked)
            return;
        var noon = Clock.LocalNow.Date.AddHours(ReminderHour);
        // After today's claim the next day opens at the coming midnight, which is later than
        // today's noon, so the reminder goes to tomorrow's noon.
        var delivery = GameMaster.Instance.IsCheatActive ? Clock.LocalNow.AddMinutes(CheatReminderMinutes)
            : Utilities.LocalSeconds(noon) < timeStampNextDay ? noon.AddDays(1)
            : noon;
        var texts = Localization.Instance;
        NotificationHelper.Instance?.ScheduleNotification(texts.GetText("PN_DAILY_REWARD_TITLE"),
            texts.GetText("PN_DAILY_REWARD_DESCRIPTION"), delivery, ChannelID.DailyReward_Channel);
    }

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (isInBackground)
            ScheduleNotification();
    }
}
