namespace Korvath;

/// <summary>Shows one reward and pays it, just as well while hidden or after its popup has gone.</summary>
public partial class RewardItemUI : Component
{
    /// <summary>Also where the flying icons start.</summary>
    public Label? txtRewardNumber;

    protected TopHUD? topHUD;

    Action? onClaimedFinish;

    public RewardType rewardType { get; private set; }

    public int numberReward { get; private set; }

    /// <summary>What a gold reward pays, whatever its number says.</summary>
    public BigNumber golds { get; private set; }

    /// <summary>For gold, the number counts gold units.</summary>
    protected string AmountText =>
        rewardType == RewardType.Gold ? $"{new RewardEntry(rewardType, numberReward).Golds}" : $"{numberReward}";

    public virtual void Initilized(int numberReward, RewardType rewardType, TopHUD? topHUD) =>
        (this.numberReward, this.rewardType, this.topHUD) = (numberReward, rewardType, topHUD);

    public void Initilized(RewardEntry reward, TopHUD? topHUD)
    {
        SetGolds(reward.Golds);
        Initilized(reward.Amount, reward.Type, topHUD);
    }

    public virtual void SetGolds(BigNumber golds) => this.golds = golds;

    public void SetClaimedFinishEvent(Action? callback) => onClaimedFinish = callback;

    public virtual void UpdateRewardText(string reward) => txtRewardNumber?.Text = $"<sprite={(int)rewardType}/> {reward}";

    /// <summary>The reward is in the save when this returns; only the icons take time.</summary>
    public virtual void ClaimReward(bool isX2) => _ = Claim(isX2);

    public virtual void SetGreyMaterial(Material material) { }

    public virtual void UnsetGreyMaterial() { }

    async Flow Claim(bool isX2)
    {
        var profile = GameMaster.Instance.GetUserProfile();
        var (oldGolds, oldGems, paidGolds) = (profile.Golds, profile.Gems, isX2 ? golds * 2 : golds);
        if (isX2 && rewardType != RewardType.Key)
        {
            numberReward = int.CreateSaturating(2L * numberReward);
            UpdateRewardText($"{numberReward}");
        }
        RewardEntry.Credit(rewardType, numberReward, paidGolds);
        GameMaster.Instance.SaveUserProfile();

        if (rewardType == RewardType.Gold)
        {
            UpdateRewardText($"{paidGolds}");
            await PlayCoinFlyerAnim(oldGolds, paidGolds);
        }
        else if (rewardType == RewardType.Gems)
            await PlayGemsFlyerAnim(oldGems);
        else if (rewardType == RewardType.Key)
            await PlayKeysFlyerAnim();

        GameMaster.Instance.SaveUserProfile();
        await Wait.EndOfFrame();
        onClaimedFinish?.Invoke();
    }
}
