namespace Korvath;

public sealed partial class DefeatPopup
{
    /// <summary>The booster may be shown in several places. These three run side by side, one entry for each place.</summary>
    public Label[] txtBoosterNames = [];

    public Image[] icons = [], imgNameBar = [];
    public Label txtBoosterUses = null!, txtPrice = null!;
    public Button btnGems = null!;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public Sprite[] nameBarSprites = [];

    BoosterBase[] boostersList = [];
    BoosterType boosterType;

    /// <summary>None while lucky money is on offer instead.</summary>
    BoosterConfig? boosterConfig;

    public void SetBoostersList(BoosterBase[] boosters) => boostersList = boosters;

    public void OnPressedBtnGems()
    {
        if (boosterConfig is null || Profile.Gems < boosterConfig.PriceGem || !lockButton.TryLock())
            return;
        Profile.Gems -= boosterConfig.PriceGem;
        UseBooster();
    }

    public void OnPressedBtnAds()
    {
        if (boosterConfig is not null)
            lockButton.WatchVideo($"{ADS_LOCATION}_{boosterType}", UseBooster);
    }

    /// <summary>Grants the offered use, so that the next try begins with it.</summary>
    public void UseBooster()
    {
        IncreaseBoosterTotalTimer();
        OnHide(isRWHide: true);
    }

    void IncreaseBoosterTotalTimer() => boostersList.ElementAtOrDefault((int)boosterType)?.Grant();

    async Flow RandomizeBooster()
    {
        // A booster whose bar holds no time could never run, so it is not for sale.
        var candidates = Array.FindAll(boostersList,
            each => each.IsUnlocked && each.config is { TimePerBlock: > 0, MaxBlocks: > 0 });
        if (candidates.Length == 0)
        {
            ActiveLuckyMoneyGroup();
            return;
        }
        var pick = candidates[Dice.Roll(0, candidates.Length)];
        (boosterType, boosterConfig) = (pick.Type, pick.config);
        var picture = await AssetManager.Instance.GetSprite($"{boosterType}");
        foreach (var (name, icon, nameBar) in txtBoosterNames.Zip(icons, imgNameBar))
        {
            name.Text = boosterConfig.Name.ToUpperInvariant();
            icon.Sprite = picture ?? icon.Sprite;
            nameBar.Sprite = nameBarSprites[(int)boosterType];
        }
        (txtBoosterUses.Text, txtPrice.Text) = (boosterConfig.Uses, $"<sprite=0/> {boosterConfig.PriceGem}");
        btnGems.IsInteractable = Profile.Gems >= boosterConfig.PriceGem;
    }
}
