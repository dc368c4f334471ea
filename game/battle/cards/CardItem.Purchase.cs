/*
 * Sells the card's hero for gold, gems or a video. The price buttons go through BuyIf to
 * SpawnHero, which places the hero first, then charges and raises the price. A video reward goes
 * straight to Place, so it costs nothing and leaves prices as they are. Profile events keep the
 * buttons' faces in step with the player's money while the card is active.
 */
namespace Korvath;

public sealed partial class CardItem
{
    const string ADS_LOCATION = "Purchase_";

    public Label txtPriceGold = null!, txtPriceGems = null!;
    public Node btnPriceGold = null!, btnPriceGems = null!, btnRV = null!;
    public Image btnPriceGoldImage = null!, btnPriceGemsImage = null!;

    /// <summary>A price button's face when the player can pay, and when not.</summary>
    public Sprite[] buttonSprites = [];

    readonly ButtonLock lockButton = new();
    int baseGems;

    public BigNumber priceGolds { get; private set; }

    public int priceGems { get; private set; }

    static bool IsFree => GameMaster.Instance.IsCheatActive;

    /// <summary>Gem prices rise by the card's place below the highest hero, not by its own level.</summary>
    int GemPlace => Profile.MaxHeroID - indexOfPriceGems - id;

    public void Reset() => lockButton.Release();

    public void OnPressedBtnPriceGold() => BuyIf(IsFree || Profile.Golds >= priceGolds);

    public void OnPressedBtnGems() => BuyIf(IsFree || Profile.Gems >= priceGems);

    public void OnPressedBtnAds()
    {
        if (lockButton.IsLocked || level is null)
            return;
        int heroID = id;
        // Looked at before the video, so that nobody watches one for a hero that has no slot.
        if (level.IsFullBoard())
            Warning.Instance.Trigger("Board is full!");
        else
            lockButton.WatchVideo(ADS_LOCATION + heroID, () => OnRewardSuccess(heroID));
    }

    public void OnPressedLockedBtn()
    {
        if (!IsFree)
            OnShowInfo?.Invoke(lockedText, Node.Offset.X, isLocked: true);
        else if (SpawnHero())
            level?.CheckUnlockMaxHero(id);
    }

    public void PurchaseHero()
    {
        SpawnHero();
        Reset();
    }

    protected override void WhenActivated()
    {
        Profile.GoldChangedEvent += CheckGolds;
        Profile.GemChangedEvent += CheckGems;
        // Money may have changed while the card was inactive and not subscribed, so the faces are
        // brought up to date here.
        ShowWhatIsAffordable();
    }

    protected override void WhenDeactivated()
    {
        Profile.GoldChangedEvent -= CheckGolds;
        Profile.GemChangedEvent -= CheckGems;
    }

    void BuyIf(bool canPay)
    {
        // While the lock is held a press does nothing at all, not even open the money popup.
        if (lockButton.IsLocked)
            return;
        if (canPay)
            PurchaseHero();
        else
            level?.ShowLuckyMoneyPopup();
    }

    // The list may have given this card to another hero while the video loaded.
    void OnRewardSuccess(int heroID)
    {
        Place(heroID);
        Reset();
    }

    bool SpawnHero()
    {
        // A full board ends the purchase here, before anything is charged or any price rises.
        if (!Place(id))
            return false;
        if (currency == Currency.GOLD)
        {
            Profile.IncreaseHeroLevel(id);
            // priceGolds still holds the price the player saw, since UpdatePriceGolds runs only
            // after the payment.
            Profile.Golds -= IsFree ? default : priceGolds;
        }
        else if (currency == Currency.GEM)
        {
            Profile.IncreaseGemsLevel(GemPlace);
            Profile.Gems -= IsFree ? 0 : priceGems;
        }
        UpdatePriceGolds();
        UpdatePriceGems();
        ShowWhatIsAffordable();
        return true;
    }

    bool Place(int heroID)
    {
        bool isPlaced = level?.SpawnCharacter(heroID) ?? false;
        // Without a level the placing fails silently; the warning is for a board that refused the
        // hero.
        if (!isPlaced && level is not null)
            Warning.Instance.Trigger("Board is full!");
        return isPlaced;
    }

    void UpdatePriceGolds()
    {
        priceGolds = HUD.GetPrice(id);
        txtPriceGold.Text = $"<sprite=0/> {priceGolds}";
    }

    void UpdatePriceGems()
    {
        float rise = GameMaster.Instance.GetGameParams().DeltaPrice * Profile.GetGemsLevel(GemPlace);
        // With a base of 50, a DeltaPrice of 0.1 and level 3, the rise is 0.3 and the price 50 +
        // 15 = 65.
        priceGems = baseGems + (int)MathF.Round(rise * baseGems);
        txtPriceGems.Text = $"<sprite=1/> {priceGems}";
    }

    /// <summary>
    /// Null hides all three buttons, as PreUnlock needs.
    /// </summary>
    void CheckEnableButton(Currency? shown)
    {
        btnPriceGold.Active = shown == Currency.GOLD;
        btnPriceGems.Active = shown == Currency.GEM;
        btnRV.Active = shown == Currency.ADS;
    }

    void ShowWhatIsAffordable()
    {
        CheckGolds(Profile.Golds);
        CheckGems(Profile.Gems);
    }

    void CheckGolds(BigNumber gold) => btnPriceGoldImage.Sprite = buttonSprites[gold >= priceGolds ? 0 : 1];

    void CheckGems(int gems) => btnPriceGemsImage.Sprite = buttonSprites[gems >= priceGems ? 0 : 1];
}
