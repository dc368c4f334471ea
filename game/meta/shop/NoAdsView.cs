/*
 * Sells the ad removal or trades one video for a run without ads. Activation starts the coin
 * effect, the price lookup and the purchase listener; deactivation undoes the effect and the
 * listener. A finished purchase or video hides the popup.
 */
using GeneralGame;
using Tavrel.GameFramework;

namespace Korvath;

/// <summary>Offered after several interstitials: no ads for good, or none for this run after one video.</summary>
public sealed class NoAdsView : Component
{
    const string ADS_LOCATION = "NoAdsOffer";

    public Label noAdsPrice = null!;
    public Popup currentPopup = null!;

    readonly ButtonLock lockButton = new();
    bool wasRaining;

    public void OnPurchaseItemPressed()
    {
        if (!IAPHelper.Instance.IsInitialized)
        {
            PopUpManager.Instance.ShowPopup("Not Available", "Item is not ready yet. Play try again later");
            return;
        }
        Analytics.LogNoAdsOfferPurchase();
        IAPHelper.Instance.PurchaseItem(GameIAPHandler.RemoveAds);
    }

    public void OnClickRewardFreeOneSession() => lockButton.WatchVideo(ADS_LOCATION, () =>
    {
        GameMaster.Instance.TurnOffAds();
        ClosePopup();
    });

    public void ClosePopup()
    {
        // A popup already on its way out logs no second skip. The video's reward comes through
        // here too, so it is logged as a skip as well.
        if (currentPopup.Visibility != Visibility.Visible)
            return;
        Analytics.LogNoAdsOfferSkip();
        currentPopup.Hide();
    }

    protected override void WhenActivated()
    {
        // Must be read before the effect is started below, or the booster's coins could not be
        // told from this popup's.
        wasRaining = GameMaster.Instance.x2CoinFX is { IsActive: true };
        GameMaster.Instance.ActiveX2CoinFX();
        _ = ShowPrice();
        IAPHelper.Instance.PurchaseCompletedEvent += PurchaseIAPComplete;
        Analytics.LogNoAdsOfferEngagement();
    }

    protected override void WhenDeactivated()
    {
        // The same coins fall for the double-gold booster, which may still be running.
        if (!wasRaining)
            GameMaster.Instance.DeActiveX2CoinFX();
        IAPHelper.Instance?.PurchaseCompletedEvent -= PurchaseIAPComplete;
    }

    async Flow ShowPrice()
    {
        noAdsPrice.Text = "Loading...";
        // Checks once a frame until the store is ready; activation does not wait for it.
        while (!IAPHelper.Instance.IsInitialized)
            await Wait.EndOfFrame(this);
        noAdsPrice.Text = IAPHelper.Instance.GetLocalizationPrice(GameIAPHandler.RemoveAds);
    }

    // The store's handler turns the ads off.
    void PurchaseIAPComplete(string productName, decimal price, string currencyCode, string transactionId)
    {
        // Hides directly instead of through ClosePopup, so a purchase is not logged as a skip.
        if (productName == GameIAPHandler.RemoveAds)
            currentPopup.Hide();
    }
}
