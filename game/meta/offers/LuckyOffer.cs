namespace Korvath;

/// <summary>A popup that gives one gold unit or a few gems for a video, whichever the player chooses.</summary>
public abstract class LuckyOffer(string placement) : Component
{
    public Popup uiPopup = null!;
    public Label goldAmount = null!, gemAmount = null!;
    public Template rewardItemUI = null!;
    public TopHUD topHUD = null!;

    /// <summary>Where the coins and the gems fly from.</summary>
    public readonly Node[] rewardsTransf = new Node[2];

    protected readonly ButtonLock lockButton = new();

    readonly RewardClaim goldClaim = new(), gemClaim = new();

    public void OnPressedBtnAds(bool rewardGem) =>
        lockButton.WatchVideo(placement, () => _ = ClaimReward(rewardGem ? gemClaim : goldClaim));

    protected void InitLuckyMoney()
    {
        var (golds, gems) = (GameMaster.Instance.GoldProccess, GameMaster.Instance.GetGameParams().GemsPrice);
        (goldAmount.Text, gemAmount.Text) = ($"<sprite=0/> {golds}", $"<sprite=1/> {gems}");

        // The labels show the offer. The widgets only pay.
        goldClaim.AddGold(rewardItemUI, rewardsTransf[0], golds, topHUD).Node.Active = false;
        gemClaim.Add(rewardItemUI, rewardsTransf[1], new RewardEntry(RewardType.Gems, gems), topHUD).Node.Active = false;
    }

    /// <summary>The money has been paid, and seen to land.</summary>
    protected abstract void OnLuckyMoneyPaid();

    async Flow ClaimReward(RewardClaim choice)
    {
        choice.Pay(isX2: false);
        await Wait.Milliseconds(RewardClaim.LingerMilliseconds, this);
        OnLuckyMoneyPaid();
    }
}
