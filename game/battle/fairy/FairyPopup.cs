/*
 * Offers one gift, read from a reward string by Initilized, which must run before any button is
 * pressed. A watched video or a payment in gems leads to ClaimReward, which queues gift boxes or
 * pays out the gold. Claiming, refusing and lacking gems all end in
 * HidePopupAndResetTimeShowFairy.
 */
namespace Korvath;

/// <summary>The fairy's gift, to be had for a video or for gems. However it ends, she leaves.</summary>
public sealed class FairyPopup : Component
{
    const string ADS_LOCATION = "FairyPopup";

    public Popup uiPopup = null!;
    public Label gemsText = null!, eggsNumber = null!;
    public Node rewardGroup = null!, EggsGroup = null!;
    public Template rewardItem = null!;
    public TopHUD topHUD = null!;

    readonly ButtonLock lockButton = new();
    readonly RewardClaim OnClaimRewardEvent = new();
    Level level = null!;
    Fairy fairy = null!;
    RewardType rewardType;
    int rewardNumber;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    static int Price => GameMaster.Instance.GetGameParams().GemsPrice;

    public void Initilized(Level level, Fairy fairy, string reward)
    {
        (this.level, this.fairy) = (level, fairy);
        // A reward that can't be read becomes one unit of gold, so there is still something to
        // claim.
        var gift = RewardEntry.Read(reward) ?? new RewardEntry(RewardType.Gold, 1);
        (rewardType, rewardNumber) = gift;
        EggsGroup.Active = rewardType == RewardType.Eggs;
        if (EggsGroup.Active)
            eggsNumber.Text = $"x{rewardNumber}";
        else
            OnClaimRewardEvent.Add(rewardItem, rewardGroup, gift, topHUD);
        gemsText.Text = $"<sprite=1> {Price}";
    }

    public void OnPressedBtnAds() => lockButton.WatchVideo(ADS_LOCATION, OnRewardSuccess);

    public void OnPressedBtnGems()
    {
        if (!lockButton.TryLock())
            return;
        if (Profile.Gems < Price)
        {
            // Nothing has been deducted yet, and the offer closes rather than waiting for the
            // player to get more gems.
            level.ShowLuckyMoneyPopup();
            HidePopupAndResetTimeShowFairy();
            return;
        }
        Profile.Gems -= Price;
        _ = ClaimReward();
    }

    public void OnClickNoThanksBtn()
    {
        if (lockButton.TryLock())
            HidePopupAndResetTimeShowFairy();
    }

    void OnRewardSuccess() => _ = ClaimReward();

    async Flow ClaimReward()
    {
        if (rewardType == RewardType.Eggs)
        {
            // Boxes hold a hero one step above the lowest drop, capped at the last ID: with 20
            // heroes, 5 gives 6, but 19 stays 19.
            level.SendGift(Math.Min(Profile.GetMinDropID() + 1, GameMaster.Instance.MaxHeroCount - 1), rewardNumber);
        }
        else
        {
            OnClaimRewardEvent.Pay(isX2: false);
            await Wait.Milliseconds(RewardClaim.LingerMilliseconds);
        }
        HidePopupAndResetTimeShowFairy();
    }

    void HidePopupAndResetTimeShowFairy()
    {
        // Hiding the fairy also runs her OnHide callback, which restarts the countdown to her next
        // visit.
        fairy.Hide();
        uiPopup.Hide();
    }
}
