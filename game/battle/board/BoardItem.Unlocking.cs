/*
 * Handles a slot's lock, from its price to its opening. InitLock picks the look from the saved
 * state, CheckUnlock takes the payment and starts the wait, and UnlockSlot ends it, whether the
 * time ran out or was bought off. The saved UnlockedTime and isUnlocked decide the stage;
 * currency, price and gems are filled in by ShowPrice.
 */
using System.Globalization;

namespace Korvath;

public sealed partial class BoardItem
{
    public Label priceUnlock = null!, priceUnlock2 = null!;

    /// <summary>Its three looks. One shows at a time.</summary>
    public Node lockGroup = null!, timerGroup = null!, openGroup = null!;

    /// <summary>The price as it looks when the player can pay it, and when not.</summary>
    public Node activePrice = null!, deactivePrice = null!;

    Currency currency;
    BigNumber price;
    int gems;

    public bool IsUnlocked => infoData.isUnlocked;

    public bool IsUnlocking => infoData.UnlockedTime > 0;

    public void PrepareToUnlock(UserProfile profile) => CheckPriceStatus(profile.Golds, profile.Gems);

    public void CheckPriceStatus(BigNumber golds, int gems)
    {
        activePrice.Active = IsAffordable(golds, gems);
        deactivePrice.Active = !activePrice.Active;
    }

    /// <summary>Pays for the slot and starts its wait, or offers money to a player who is short of it.</summary>
    public void CheckUnlock(UserProfile profile)
    {
        if (!IsAffordable(profile.Golds, profile.Gems))
        {
            level.ShowLuckyMoneyPopup();
            return;
        }
        if (currency == Currency.GOLD)
            profile.Golds -= price;
        else
            profile.Gems -= gems;
        StartUnlock();
    }

    public void UnlockSlot()
    {
        (infoData.UnlockedTime, infoData.isUnlocked) = (0, true);
        (lockGroup.Active, timerGroup.Active, openGroup.Active) = (false, false, true);
        level.TriggerPreUnlockNextBoard(Index);
    }

    bool IsAffordable(BigNumber golds, int gems) => currency == Currency.GOLD ? golds >= price : gems >= this.gems;

    void InitLock()
    {
        // An empty price makes the slot free, so it opens at once. A running wait is checked
        // before the price, so that a slot already paid for does not show its price again.
        if (IsUnlocked || data.Price == "")
            UnlockSlot();
        else if (IsUnlocking)
            InitTimer();
        else
            ShowPrice();
    }

    void ShowPrice()
    {
        currency = Enum.TryParse(data.Currency, out Currency named) ? named : Currency.GOLD;
        price = new BigNumber(data.Price);
        // A price of 50 in GEM gives 50 gems and a label of sprite 1 followed by 50. Text that is
        // not a whole number counts as 1 gem.
        gems = int.TryParse(data.Price, CultureInfo.InvariantCulture, out int count) ? count : 1;
        string amount = currency == Currency.GOLD ? price.ToString() : $"{gems}";
        priceUnlock.Text = priceUnlock2.Text = $"<sprite={(int)currency}> {amount}";
        lockGroup.Active = true;
    }
}
