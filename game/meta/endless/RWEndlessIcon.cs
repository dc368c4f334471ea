namespace Korvath;

/// <summary>The gift in a slot of the endless track. The same one shows a new gift each day.</summary>
public sealed class RWEndlessIcon : RewardPicture
{
    public const string TemplateFolder = "UI/Endless/";

    BoosterIcon? rewardIcon;

    public async Flow Initialize(int numberReward, RewardType rewardType, TopHUD? topHUD)
    {
        Initilized(numberReward, rewardType, topHUD);
        var picture = await LoadSprite(rewardType, numberReward, TemplateFolder);
        rewardIcon?.Node.DestroyNow();
        rewardIcon = picture?.Get<BoosterIcon>();
        UpdateRewardText(AmountText);
        await Wait.EndOfFrame();
    }

    // Gold is counted in gold units, which would read as a hundredth of what is paid; the others are counted as they are.
    public override void UpdateRewardText(string reward) => txtRewardNumber?.Text = rewardType == RewardType.Gold
        ? $"{reward} Gold"
        : $"{numberReward} {(!rewardType.IsBooster ? $"{rewardType}" : numberReward < 2 ? "Booster" : "Boosters")}";

    public override void ClaimReward(bool isX2)
    {
        if (rewardType.IsBooster)
            rewardIcon?.TriggerUnlock();
        base.ClaimReward(isX2);
    }

    public void ShowClaimedState() => rewardIcon?.TriggerShowUnlockState();

    public void Reset() => rewardIcon?.Reset();

    public override void SetGreyMaterial(Material material)
    {
        rewardIcon?.SetGreyMaterial(material);
        icon.Material = material;
    }

    public override void UnsetGreyMaterial()
    {
        rewardIcon?.UnsetGreyMaterial();
        icon.Material = null;
    }
}
