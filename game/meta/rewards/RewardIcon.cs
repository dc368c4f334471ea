namespace Korvath;

/// <summary>A reward with a picture that its template holds.</summary>
public sealed class RewardIcon : RewardItemUI
{
    /// <summary>By <see cref="RewardType"/>.</summary>
    public Sprite?[] iconsSprite = [];

    public Image icon = null!;

    public override void Initilized(int numberReward, RewardType rewardType, TopHUD? topHUD)
    {
        base.Initilized(numberReward, rewardType, topHUD);
        icon.Sprite = iconsSprite.ElementAtOrDefault((int)rewardType) ?? icon.Sprite;
        UpdateRewardText(AmountText);
    }
}
