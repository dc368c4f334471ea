/*
 * Chooses the hero that the buy button offers, prices it and sells it. A change of gold or of the
 * highest hero runs RefreshPurchaseButton, which leaves its choice in purchaseHeroID and
 * canPurchase; SpawnCharacter acts on these two when it is called, and asks the level to place the
 * hero.
 */
using Korvath.Data;

namespace Korvath;

public sealed partial class HUD
{
    public BtnPurchase btnPurchaseHero = null!;
    public ToggleButton purchaseButton = null!;
    public Label purchasePrice = null!;

    CharacterData? minCharData;
    int lastPurchaseHeroID = -1;

    public int purchaseHeroID { get; private set; }

    public bool canPurchase { get; private set; }

    static GameParams Params => GameMaster.Instance.GetGameParams();

    /// <summary>A hero's price in gold, which rises each time that level is bought.</summary>
    public static BigNumber GetPrice(int heroID) => GameMaster.Instance.GetCharacterDataAt(heroID) is { } data
        ? data.Golds + data.Golds * (Params.DeltaPrice * Profile.GetHeroLevel(heroID))
        : new BigNumber(Params.StartupGold);

    /// <summary>
    /// Kept until OnMaxHeroIDChange clears it. A null result is not kept, so the next call looks
    /// again.
    /// </summary>
    public CharacterData? GetMinCharacterData() =>
        minCharData ??= GameMaster.Instance.GetCharacterDataAt(Profile.GetMinLevel(Params.DeltaLevel));

    /// <summary>The buy button.</summary>
    public void SpawnCharacter()
    {
        if (level is null || level.IsLockPurchase)
            return;
        int heroID = purchaseHeroID;
        if (!canPurchase)
        {
            level.ShowLuckyMoneyPopup();
        }
        else if (level.SpawnCharacter(heroID))
        {
            level.TriggerPurchaseAction();
            // Read before the hero's level goes up, or the buyer would pay the next price. The
            // level goes up before the gold goes down, so a refresh that answers the gold change
            // counts the new price.
            var price = GetPrice(heroID);
            Profile.IncreaseHeroLevel(heroID);
            Profile.Golds -= price;
        }
        else
        {
            Warning.Instance.Trigger("Board is full!");
        }
    }

    void OnGoldChangeEvent(BigNumber gold) => RefreshPurchaseButton(gold);

    void OnMaxHeroIDChange(int maxHeroID)
    {
        minCharData = null;
        RefreshPurchaseButton(Profile.Golds);
    }

    /// <summary>Puts the best affordable hero on the button, or else the cheapest that is still sold.</summary>
    void RefreshPurchaseButton(BigNumber gold)
    {
        int minID = Profile.GetMinPurchaseID();
        purchaseHeroID = Math.Max(Profile.GetMinLevel(Params.DeltaMaxLevel), minID);
        // With a floor of 2, a start of 5 and gold enough only for 3, this goes 5, 4, 3. It stops
        // at the floor even when that is too dear, and canPurchase is then false.
        while (purchaseHeroID > minID && gold < GetPrice(purchaseHeroID))
            purchaseHeroID--;

        var price = GetPrice(purchaseHeroID);
        canPurchase = gold >= price;
        purchasePrice.Text = $"<sprite=0> {price}";
        purchaseButton.OnToggle(canPurchase);
        if (purchaseHeroID != lastPurchaseHeroID)
            _ = btnPurchaseHero.UpdateIcon(lastPurchaseHeroID = purchaseHeroID);
    }
}
