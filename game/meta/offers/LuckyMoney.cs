namespace Korvath;

/// <summary>Comes up whenever the player is short of gold or gems.</summary>
public sealed class LuckyMoney() : LuckyOffer(ADS_LOCATION)
{
    public const string ADS_LOCATION = "LuckyMoney";

    public void Initialized() => InitLuckyMoney();

    public void OnClickBackBtn()
    {
        if (lockButton.TryLock())
            uiPopup.Hide();
    }

    protected override void OnLuckyMoneyPaid() => uiPopup.Hide();
}
