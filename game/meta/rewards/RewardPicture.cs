namespace Korvath;

/// <summary>A reward whose picture is loaded by its type: a template for gold and the boosters, a sprite for the rest.</summary>
public abstract class RewardPicture : RewardItemUI
{
    const int GemsPerHeap = 20, LargestHeap = 3;

    public Image icon = null!;

    /// <summary>Where the copy of a picture's template goes.</summary>
    public Node iconTransf = null!;

    /// <returns>The new copy, when the picture is a template.</returns>
    protected async Flow<Node?> LoadSprite(RewardType type, int numberReward, string templateFolder)
    {
        string key = type == RewardType.Gems ? $"{type}{Math.Min(numberReward / GemsPerHeap + 1, LargestHeap)}" : $"{type}";
        icon.Node.Active = type != RewardType.Gold && !type.IsBooster;
        if (!icon.Node.Active)
            return (await AssetManager.Instance.GetTemplate(templateFolder + key))?.Instantiate(iconTransf);
        icon.Sprite = await AssetManager.Instance.GetSprite(key) ?? icon.Sprite;
        return null;
    }
}
