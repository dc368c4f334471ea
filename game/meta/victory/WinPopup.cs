using Korvath;
using Tavrel.GameFramework;

/// <summary>Celebrates a cleared stage and pays for it, twice over after a video.</summary>
public sealed partial class WinPopup : Component
{
    public const string ADS_LOCATION = "WinPopup";

    const int HideDelay = 500;

    public Popup? uiPopup;
    public Template rewardUI = null!;
    public Node rewardGroupTransf = null!;
    public Label txtTitle = null!;
    public TopHUD? topHUD;

    readonly RewardClaim OnClaimRewardEvent = new();
    readonly ButtonLock lockButton = new();
    Action? OnHideEvent;

    /// <param name="chapter">Still at the stage that was cleared.</param>
    public async Flow Initilized(string[] reward, Chapter chapter, Action? onHide)
    {
        OnHideEvent = onHide;
        txtTitle.Text = $"STAGE {chapter.Stage}\n COMPLETED!";
        (currentStage, numberStage) = (chapter.Stage - 1, chapter.ChapterConfig.NumberStage);
        UpdateKeyText();
        await InitChapterRWProgression(chapter);
        ParseReward(reward);
        chapterRWProgressionGroup.Active = true;
    }

    public void OnStartShowView()
    {
        GameMaster.Instance.TriggerWinFX();
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_WIN);
    }

    public void OnFinishShowView() { }

    public void OnPressedBtnClaim()
    {
        if (OnClaimRewardEvent.Count > 0 && lockButton.TryLock())
            _ = ClaimReward(isClaimX2: false);
    }

    public void OnPressedBtnClaimX2()
    {
        if (OnClaimRewardEvent.Count > 0)
            lockButton.WatchVideo(ADS_LOCATION, OnRewardSuccess);
    }

    void OnRewardSuccess() => _ = ClaimReward(isClaimX2: true);

    void ParseReward(string[] stageRewards)
    {
        foreach (var reward in RewardEntry.ReadAll(stageRewards).Append(new RewardEntry(RewardType.Key, 1)))
        {
            var widget = OnClaimRewardEvent.Add(rewardUI, rewardGroupTransf, reward, topHUD);
            if (reward.Type == RewardType.Key)
                keys.Add(widget);
        }
    }

    async Flow ClaimReward(bool isClaimX2)
    {
        AimKeys();
        OnClaimRewardEvent.Pay(isClaimX2);
        await Wait.Until(() => IsTrackDone, this);
        await Wait.Milliseconds(HideDelay, this);
        OnHide(isClaimX2);
    }

    void OnHide(bool isClaimX2)
    {
        uiPopup?.Hide();

        // Whoever has just sat through a video is spared the interstitial.
        if (isClaimX2)
            GoOn();
        else
            _ = ShowInterstitialThenGoOn();
    }

    // The player taps away at an open chest, and would press the ad that came up over it.
    async Flow ShowInterstitialThenGoOn()
    {
        await Wait.Until(static () => !ChestPopup.IsOpen);
        GameMaster.Instance.ShowInterstitial(GoOn);
    }

    // Saved at once, since a player who left before the next save would fight the same boss again.
    void GoOn()
    {
        OnHideEvent?.Invoke();
        GameMaster.Instance.SaveUserProfile();
    }
}
