using Tavrel.GameFramework;

namespace Korvath;

/// <summary>Sums up a lost boss wave and offers a booster for the next try, or lucky money while none is unlocked.</summary>
public sealed partial class DefeatPopup() : LuckyOffer(ADS_LOCATION)
{
    public const string ADS_LOCATION = "DefeatPopup";

    public Label txtStage = null!, txtTotalDamage = null!, txtBestTotalDamage = null!, txtGoldsEarn = null!;
    public Label txtGoldAmount = null!, txtGemAmount = null!;
    public Node bestDamageIcon = null!, boosterGroup = null!, luckyMoneyGroup = null!;

    Action? OnHideEvent;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    /// <param name="totalDamage">Already counted in the profile's best.</param>
    public void Initilized(Action? onHide, BigNumber totalDamage, string totalGoldsEarn, int stage)
    {
        OnHideEvent = onHide;
        _ = RandomizeBooster();
        ShowAmounts(txtGoldAmount, txtGemAmount);
        txtStage.Text = $"STAGE {stage}";
        (txtTotalDamage.Text, txtBestTotalDamage.Text) = ($"{totalDamage}", $"{Profile.BestTotalDamage}");
        bestDamageIcon.Active = totalDamage >= Profile.BestTotalDamage;
        txtGoldsEarn.Text = "<sprite=0/> " + totalGoldsEarn;
    }

    public void OnStartLoadView() => SoundHelper.Instance.PlaySfx(SoundNames.SFX_LOSE);

    public void OnPressedButton()
    {
        if (lockButton.TryLock())
            OnHide(isRWHide: false);
    }

    protected override void OnLuckyMoneyPaid() => OnHide(isRWHide: true);

    void ActiveLuckyMoneyGroup()
    {
        (luckyMoneyGroup.Active, boosterGroup.Active) = (true, false);
        InitLuckyMoney();
    }

    /// <param name="isRWHide">An offer was taken, which spares the player the interstitial.</param>
    void OnHide(bool isRWHide)
    {
        uiPopup.Hide();
        if (isRWHide)
            OnHideEvent?.Invoke();
        else
            GameMaster.Instance.ShowInterstitial(OnHideEvent);
    }
}
