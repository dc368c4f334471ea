namespace Korvath;

/// <summary>A reward that is only a label. For gold it shows the amount it was given, not a number of gold units.</summary>
public sealed class RewardText : RewardItemUI
{
    public override void Initilized(int numberReward, RewardType rewardType, TopHUD? topHUD)
    {
        base.Initilized(numberReward, rewardType, topHUD);
        UpdateRewardText(rewardType == RewardType.Gold ? $"{golds}" : $"{numberReward}");
    }
}
