namespace Korvath;

/// <summary>Shortens the wait for a slot with a video, or ends it with gems.</summary>
public sealed class UnlockSlotPopup : Component
{
    public const string ADS_LOCATION = "UnlockSlot";

    public Popup self = null!;
    public Label timer = null!, btn1Description = null!, btn2GemUnlockNow = null!;
    public Image? slider;

    Level level = null!;
    BoardItem boardItem = null!;
    int adRemoveTime, numGemToUnlockNow, shownSeconds;

    static GameParams Params => GameMaster.Instance.GetGameParams();

    public void InitData(Level level, BoardItem boardItem)
    {
        (this.level, this.boardItem, adRemoveTime) = (level, boardItem, Params.AdRemoveTime);
        btn1Description.Text = $"Reduce {adRemoveTime / 60} mins";
        ShowWait();
    }

    public void OnClickRewardBtn()
    {
        // The wait runs on behind the popup, and may be over by now.
        if (boardItem.IsUnlocked)
            self.Hide();
        else
            ButtonLock.ShowVideo(ADS_LOCATION, OnRewardSuccess, reason => Warning.Instance.Trigger(reason));
    }

    public void OnClickGemBtn()
    {
        if (!boardItem.IsUnlocked && !boardItem.SpeedUpUnlockSlotByGem(numGemToUnlockNow))
            level.ShowLuckyMoneyPopup();
        self.Hide();
    }

    public void OnClose() => self.Hide();

    // The wait runs on the wall clock behind the popup, so what it shows and charges follows it second by second.
    protected override void EveryFrame(float dt)
    {
        if (boardItem is { IsUnlocked: false } && boardItem.GetRemainTimer() != shownSeconds)
            ShowWait();
    }

    void OnRewardSuccess()
    {
        if (boardItem.IsUnlocked || boardItem.SpeedUpUnlockSlotByReward(adRemoveTime))
            self.Hide();
        else
            ShowWait();
    }

    void ShowWait()
    {
        int seconds = shownSeconds = boardItem.GetRemainTimer();
        numGemToUnlockNow = (Params.GemRemoveTime > 0 ? seconds / Params.GemRemoveTime : 0) + 1;
        timer.Text = Utilities.GetTimerString(seconds);
        btn2GemUnlockNow.Text = $"<sprite=0/> {numGemToUnlockNow}";
        slider?.Fill = boardItem.GetTimeRemainPercent();
    }
}
