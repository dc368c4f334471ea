using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath;

// What waits for a player who comes back: the calendar and the gold of their absence.
public sealed partial class Level
{
    const float OFFLINE_GOLD_TIMER = .5f;
    const int levelAfterTutorial = 2;

    float offlineGoldTicker;

    static bool IsPastFirstWaves => Profile.CurrentWave + 1 > levelAfterTutorial;

    static void CheckDailyReward()
    {
        // A lesson under way waits for the popups to close, and holds the save back only while its booster's own popup is open.
        // Two calendars on top of each other would each offer the same day.
        if (GameMaster.Instance.ShouldUnlockDaily && DailyReward.Instance is { IsDue: true }
            && Scenes.Find<DailyRewardUI>() is null)
            Popups.Open(UINameConstants.DailyReward);
    }

    static void UnlockReminders()
    {
        if (IsPastFirstWaves && !OfflineRewardSystem.Instance.IsUnlocked)
        {
            OfflineRewardSystem.Instance.IsUnlocked = true;
            if (!Profile.IsRequestNotification)
                AdoptNotificationPermission();
        }
        if (GameMaster.Instance.ShouldUnlockDaily)
            DailyReward.Instance?.IsUnlocked = true;
    }

    /// <summary>Once for each player. From then on the switch in the settings is theirs alone.</summary>
    static void AdoptNotificationPermission()
    {
        bool isGranted = NotificationHelper.Instance is { IsGrantedPermission: true };
        var settings = SoundHelper.Instance.SoundSettings;
        if (settings.IsNotificationOn != isGranted)
            settings.ToggleNotification();
        NotificationHelper.Instance?.UpdateNotificationSetting(isGranted);
        Profile.IsRequestNotification = true;
    }

    void CheckOfflineGold(float dt)
    {
        if (state is not (State.WAIT_SPAWN or State.WAVE_HAPPEN) || !IsPastFirstWaves || (offlineGoldTicker -= dt) > 0)
            return;
        offlineGoldTicker = OFFLINE_GOLD_TIMER;
        if (OfflineRewardSystem.Instance.ShouldShowPopup && Popups.IsEmpty && !HasTutorial)
            Popups.Open<OfflineGold>(UINameConstants.OfflineGoldPopup)?.InitOfflineGold();
    }
}
