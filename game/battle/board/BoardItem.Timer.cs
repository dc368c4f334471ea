namespace Korvath;

// The wait after paying. It ends by the wall clock, so it goes on while the game is closed.
public sealed partial class BoardItem
{
    public Label timer = null!;

    double remainTimer;
    int shownSeconds = -1;

    public int GetRemainTimer() => (int)remainTimer;

    public float GetTimeRemainPercent() => (float)(remainTimer / data.Time_Unlock);

    /// <returns>False when the player has too few gems.</returns>
    public bool SpeedUpUnlockSlotByGem(int gemNum)
    {
        if (userProfile.Gems < gemNum)
            return false;
        userProfile.Gems -= gemNum;
        UnlockSlot();
        GameMaster.Instance.SaveUserProfile();
        return true;
    }

    /// <returns>True when that was enough to open the slot.</returns>
    public bool SpeedUpUnlockSlotByReward(double timerReduce)
    {
        infoData.UnlockedTime -= timerReduce;
        SetRemainTimer(remainTimer - timerReduce);
        return IsUnlocked;
    }

    public override void ResumeLevel()
    {
        if (IsUnlocking)
            InitTimer();
    }

    // A popup keeps the level paused when the player comes back, and must not sell a wait that ended meanwhile.
    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            ResumeLevel();
    }

    protected override void EveryFrame(float dt)
    {
        if (IsUnlocking)
            SetRemainTimer(remainTimer - dt);
    }

    void StartUnlock()
    {
        infoData.UnlockedTime = Utilities.NowInSeconds() + data.Time_Unlock;
        InitTimer();
    }

    void InitTimer()
    {
        (lockGroup.Active, timerGroup.Active) = (false, true);
        double now = Utilities.NowInSeconds();

        // Paid for on a clock that ran fast, or this one set back since: the wait is its own length at the most.
        infoData.UnlockedTime = Stamps.Settle(infoData.UnlockedTime, now, data.Time_Unlock);
        SetRemainTimer(infoData.UnlockedTime - now);
    }

    void SetRemainTimer(double seconds)
    {
        remainTimer = Math.Max(seconds, 0);
        if (remainTimer == 0)
            UnlockSlot();
        else if (shownSeconds != GetRemainTimer())
            timer.Text = Utilities.GetTimerString(shownSeconds = GetRemainTimer());
    }
}
