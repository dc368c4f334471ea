using Tavrel.GameFramework;

namespace Korvath;

/// <summary>Keeps count of the minutes that the player has been away and not yet been paid for.</summary>
public sealed class OfflineRewardSystem : PersistentSingleton<OfflineRewardSystem>
{
    public const string OFFLINE_TIMESTAMP = "OfflineTimestamp";

    const int CheatReminderMinutes = 3;

    int minOfflineTime = 30, maxOfflineTime = 360;
    float balanceCoffi = .02f;

    // Until start-up has read the last absence, leaving must not write over it.
    bool isCounting;

    // The latest moment at which the game is known to have run. A session on a clock that is behind does not undo it, so
    // putting the clock right afterwards pays only for the time that has really passed since.
    readonly SteadyTime lastRun = new();

    // The minute last stamped as one in which the game ran.
    int markedMinute;

    /// <summary>Whole minutes away, up to the limit. None while the clock reads earlier than the player left.</summary>
    public int interruptTime { get; private set; }

    /// <summary>Nobody is reminded of gold that they would not be offered.</summary>
    public bool IsUnlocked { get; set; }

    public bool ShouldShowPopup => interruptTime >= minOfflineTime;

    /// <summary>What the absence has earned, in prices of the highest hero.</summary>
    public float OfflineFormular => balanceCoffi * interruptTime / minOfflineTime;

    public void SetData(int minOfflineTime, int maxOfflineTime, float balanceCoffi)
    {
        // With no least absence, gold would be due again the moment it was collected.
        this.minOfflineTime = minOfflineTime >= 1 ? minOfflineTime : new GameParams().MinOfflineTime;
        (this.maxOfflineTime, this.balanceCoffi) = (maxOfflineTime, balanceCoffi);
    }

    public void CalInterruptTime()
    {
        isCounting = true;
        interruptTime = 0;
        if (GetOfflineTime() is not 0 and var left)
        {
            lastRun.Read(left * 60d);
            interruptTime = (int)Stamps.Since(left, NowInMinutes(), maxOfflineTime);
            Log.Info("====Offline====Calculate Time: " + interruptTime);

            // Too short to pay, the absence is over. Were its stamp kept, a crash later on would count the play since as time away.
            if (!ShouldShowPopup)
                ResetOfflineTime();
        }
    }

    public void ClaimReward() => interruptTime = 0;

    /// <summary>
    /// Ends the absence: the game is running now. Goes to the disk at once, or a crash would have the same absence paid again.
    /// The stamp is not cleared: with none, a start on a clock set back would count from that clock, and paying again for
    /// the time that it was behind once it is put right.
    /// </summary>
    public void ResetOfflineTime()
    {
        MarkRunning();
        Preferences.Flush();
    }

    public int GetOfflineTime() => Preferences.GetInt(OFFLINE_TIMESTAMP);

    public void SaveOfflineTime(int minutes) => Preferences.SetInt(OFFLINE_TIMESTAMP, minutes);

    /// <summary>The current UTC minute, or if the clock is behind, the latest at which the game is known to have run.</summary>
    public int NowInMinutes() => int.CreateSaturating(lastRun.Read(Utilities.NowInSeconds()) / 60);

    /// <summary>While nothing is owed, the stamp follows the play minute by minute, so that a crash counts as leaving then.</summary>
    protected override void EveryFrame(float dt)
    {
        if (isCounting && !ShouldShowPopup && NowInMinutes() != markedMinute)
        {
            MarkRunning();
            Preferences.Flush();
        }
    }

    void MarkRunning() => SaveOfflineTime(markedMinute = NowInMinutes());

    // Quitting passes through the background too, so an absence counts from when the player really left.
    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isCounting)
            return;
        if (isInBackground)
            Leave();
        else
            CalInterruptTime();
    }

    void Leave()
    {
        // Minutes that are due and unclaimed are carried into the next absence.
        int now = NowInMinutes();
        SaveOfflineTime(ShouldShowPopup ? now - interruptTime : now);
        if (IsUnlocked)
            ScheduleNotification();
        Log.Info("====Offline====Save Time: " + now);
    }

    void ScheduleNotification()
    {
        var delivery = Clock.LocalNow.AddMinutes(GameMaster.Instance.IsCheatActive ? CheatReminderMinutes : minOfflineTime);
        var texts = Localization.Instance;
        NotificationHelper.Instance?.ScheduleNotification(texts.GetText("PN_OFFLINE_GOLD_TITTLE"),
            texts.GetText("PN_OFFLINE_GOLD_DESCRIPTION"), delivery, ChannelID.OfflineGold_Channel);
    }
}
