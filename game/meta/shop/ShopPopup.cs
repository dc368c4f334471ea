using GeneralGame;
using Tavrel.GameFramework;

namespace Korvath;

/// <summary>The shop: a life without ads, a free handful of gems now and then, and gem packs for money.</summary>
public sealed partial class ShopPopup : Component
{
    const string ADS_LOCATION = "Shop";
    const float ScrollDelay = .5f;

    public Popup uiPopup = null!;
    public Label priceForever = null!;
    public Node blockRemoveAds = null!, btnOneSession = null!;
    public ScrollArea scrollRect = null!;
    public Action? closeAction;

    readonly ButtonLock lockButton = new();

    public void Initilized()
    {
        var master = GameMaster.Instance;
        blockRemoveAds.Active = !master.IsPurchaseNoAds;
        btnOneSession.Active = !master.IsAdTurnOff;
        if (blockRemoveAds.Active)
            priceForever.Text = IAPHelper.Instance.GetLocalizationPrice(GameIAPHandler.RemoveAds);
        StockPacks();
        _ = EnableScrolling();
    }

    public void SetCloseAction(Action? action) => closeAction = action;

    public void OnClickBtnIAPForever() => IAPHelper.Instance.PurchaseItem(GameIAPHandler.RemoveAds);

    public void OnClickRewardFreeOneSession() => lockButton.WatchVideo(ADS_LOCATION, () =>
    {
        Log.Info("Shop View Reward ---------- Turn Off Ads");
        GameMaster.Instance.TurnOffAds();
        Hide();
    });

    public void OnClickBackBtn() => Hide();

    public void Hide()
    {
        closeAction?.Invoke();
        uiPopup.Hide();
    }

    protected override void WhenActivated() => IAPHelper.Instance.PurchaseCompletedEvent += PurchaseIAPComplete;

    protected override void WhenDeactivated() => IAPHelper.Instance?.PurchaseCompletedEvent -= PurchaseIAPComplete;

    // The goods are handed over by the store's handler, which hears of a purchase whether or not the shop is open.
    void PurchaseIAPComplete(string productName, decimal price, string currencyCode, string transactionId)
    {
        if (productName == GameIAPHandler.RemoveAds)
            Hide();
    }

    async Flow EnableScrolling()
    {
        await Wait.Seconds(ScrollDelay, this);
        scrollRect.IsEnabled = true;
    }
}
