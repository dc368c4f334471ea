namespace Korvath;

public sealed partial class DefeatPopup
{
    public Label txtBoosterName = null!, txtBoosterUses = null!, txtPrice = null!;
    public Image icon = null!, imgNameBar = null!;
    public Button btnGems = null!;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public Sprite[] nameBarSprites = [];

    BoosterBase[] boostersList = [];
    BoosterBase? booster;

    public void SetBoostersList(BoosterBase[] boosters) => boostersList = boosters;

    public void OnPressedBtnGems()
    {
        if (booster is null || Profile.Gems < booster.config.PriceGem || !lockButton.TryLock())
            return;
        Profile.Gems -= booster.config.PriceGem;
        UseBooster();
    }

    public void OnPressedBtnAds()
    {
        if (booster is not null)
            lockButton.WatchVideo($"{ADS_LOCATION}_{booster.Type}", UseBooster);
    }

    /// <summary>Grants the offered use, so that the next try begins with it.</summary>
    public void UseBooster()
    {
        booster?.Grant();
        OnHide(isRWHide: true);
    }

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
        booster = candidates[Dice.Roll(0, candidates.Length)];
        var config = booster.config;
        (txtBoosterName.Text, txtBoosterUses.Text) = (config.Name.ToUpperInvariant(), config.Uses);
        imgNameBar.Sprite = nameBarSprites[(int)booster.Type];
        txtPrice.Text = $"<sprite=0/> {config.PriceGem}";
        btnGems.IsInteractable = Profile.Gems >= config.PriceGem;
        icon.Sprite = await AssetManager.Instance.GetSprite($"{booster.Type}") ?? icon.Sprite;
    }
}
