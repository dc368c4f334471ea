namespace Korvath;

/// <summary>What the two popups with lucky money share: a video buys the gold or the gems, never both.</summary>
public abstract class LuckyOffer(string placement) : Component
{
    public Popup uiPopup = null!;
    public Template rewardItemUI = null!;
    public TopHUD topHUD = null!;

    /// <summary>Where the coins and the gems fly from.</summary>
    public readonly Node[] rewardsTransf = new Node[2];

    protected readonly ButtonLock lockButton = new();

    readonly RewardClaim goldClaim = new(), gemClaim = new();

    static BigNumber Golds => GameMaster.Instance.GoldProccess;

    static int Gems => GameMaster.Instance.GetGameParams().GemsPrice;

    public void OnPressedBtnAds(bool rewardGem) =>
        lockButton.WatchVideo(placement, () => _ = ClaimReward(rewardGem ? gemClaim : goldClaim));

    protected static void ShowAmounts(Label gold, Label gems) =>
        (gold.Text, gems.Text) = ($"<sprite=0/> {Golds}", $"<sprite=1/> {Gems}");

    protected void InitLuckyMoney()
    {
        // Hidden, or each card would show its amount twice.
        goldClaim.AddGold(rewardItemUI, rewardsTransf[0], Golds, topHUD).Node.Active = false;
        gemClaim.Add(rewardItemUI, rewardsTransf[1], new RewardEntry(RewardType.Gems, Gems), topHUD).Node.Active = false;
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
