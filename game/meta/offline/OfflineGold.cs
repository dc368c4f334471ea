/*
 * Offers the gold of an absence and pays it once. InitOfflineGold works out the sum and makes a
 * hidden widget for it, so it has to run before a button or a return from the background needs
 * that widget. The three buttons share one lock and end in Claim, which pays through the widget,
 * settles the minutes and hides the popup; once Claim runs, the lock is not released.
 */
namespace Korvath;

/// <summary>Hands over the gold of an absence: as it is, or doubled for a video or for gems.</summary>
public sealed class OfflineGold : Component
{
    const string ADS_LOCATION = "OfflineGold";

    public Popup uiPopup = null!;
    public Label goldNum = null!;
    public Node rewardGroupTransf = null!;
    public Template rewardText = null!;
    public TopHUD topHUD = null!;
    public int numGemClaimX2 = 3;

    readonly ButtonLock lockButtons = new();
    readonly RewardClaim OnClaimRewardEvent = new();
    RewardItemUI rewardItem = null!;
    BigNumber goldEarn;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    static OfflineRewardSystem Absence => OfflineRewardSystem.Instance;

    /// <summary>
    /// With a hero worth 1000, 60 minutes away, a least absence of 30 and a factor of .02, the
    /// share is .02 * 60 / 30 = .04, so 40 gold is due.
    /// </summary>
    static BigNumber GoldDue =>
        (GameMaster.Instance.GetCharacterDataAt(Profile.MaxHeroID)?.Golds ?? default) * Absence.OfflineFormular;

    public void InitOfflineGold()
    {
        ShowGold(GoldDue);
        rewardItem = OnClaimRewardEvent.AddGold(rewardText, rewardGroupTransf, goldEarn, topHUD);
        rewardItem.Node.Active = false;
    }

    public void OnClickCollect()
    {
        if (lockButtons.TryLock())
            _ = Claim(isX2: false);
    }

    public void OnClickClaimX2() => lockButtons.WatchVideo(ADS_LOCATION, () => _ = Claim(isX2: true));

    public void OnClickClaimX2Gem()
    {
        if (!lockButtons.TryLock())
            return;
        if (Profile.Gems < numGemClaimX2)
        {
            Warning.Instance.Trigger("Not enough gem!");
            // Without this, a player short of gems could no longer collect the plain gold.
            lockButtons.Release();
            return;
        }
        Profile.Gems -= numGemClaimX2;
        _ = Claim(isX2: true);
    }

    public void Hide() => uiPopup.Hide();

    // A claim settles every minute that is owed, so it must include those of an absence with this popup open.
    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (isInBackground || lockButtons.IsLocked || !Absence.ShouldShowPopup)
            return;
        ShowGold(GoldDue);
        rewardItem.SetGolds(goldEarn);
    }

    void ShowGold(BigNumber golds) => goldNum.Text = $"+{goldEarn = golds}<sprite=0>";

    async Flow Claim(bool isX2)
    {
        // Changes the label and goldEarn but not the widget, which doubles its own amount in Pay.
        // For 50 gold the label says 100, and the widget still holds 50 and pays 100.
        if (isX2)
            ShowGold(goldEarn * 2);
        OnClaimRewardEvent.Pay(isX2);
        // The minutes must go as well as the stamp: while they still count as due, leaving the
        // game would carry them into the next absence.
        Absence.ClaimReward();
        Absence.ResetOfflineTime();
        await Wait.Milliseconds(RewardClaim.LingerMilliseconds);
        Hide();
    }
}
