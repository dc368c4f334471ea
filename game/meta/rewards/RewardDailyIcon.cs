namespace Korvath;

/// <summary>A reward of the calendar or out of a chest: a picture over an amount.</summary>
public class RewardDailyIcon : RewardPicture
{
    public const string TemplateFolder = "UI/";

    public Node? loadingGroup;

    public override void Initilized(int numberReward, RewardType rewardType, TopHUD? topHUD)
    {
        base.Initilized(numberReward, rewardType, topHUD);
        _ = ShowReward();
    }

    public override void UpdateRewardText(string reward) => txtRewardNumber?.Text = "X" + reward;

    async Flow ShowReward()
    {
        loadingGroup?.Active = true;
        await LoadSprite(rewardType, numberReward, TemplateFolder);
        UpdateRewardText(AmountText);
        await Wait.EndOfFrame();
        loadingGroup?.Active = false;
    }
}
