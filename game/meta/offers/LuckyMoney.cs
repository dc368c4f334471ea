namespace Korvath;

/// <summary>A way out for a player who has just tried to buy what they cannot afford.</summary>
public sealed class LuckyMoney() : LuckyOffer(ADS_LOCATION)
{
    public const string ADS_LOCATION = "LuckyMoney";

    public Label goldAmount = null!, gemAmount = null!;

    public void Initialized() => InitLuckyMoney();

    public void OnClickBackBtn()
    {
        if (lockButton.TryLock())
            uiPopup.Hide();
    }

    protected override void WhenActivated() => ShowAmounts(goldAmount, gemAmount);

    protected override void OnLuckyMoneyPaid() => uiPopup.Hide();
}
