namespace Korvath;

/// <summary>Shows on the buy button which hero it sells.</summary>
public sealed class BtnPurchase : TutorialItem
{
    public Image icon = null!;
    public LevelBar? levelBadge;

    int shownID;

    public async Flow UpdateIcon(int characterID)
    {
        shownID = characterID;
        levelBadge?.UpdateText(characterID + 1);
        // A portrait that had to be loaded can be overtaken by a later one that was at hand.
        if (await AssetManager.Instance.GetSprite($"T{characterID}") is { } portrait && shownID == characterID)
            icon.Sprite = portrait;
    }
}
