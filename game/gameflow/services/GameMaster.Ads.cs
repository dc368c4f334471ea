/*
 * Decides when ads may appear and passes the allowed ones to AdWrapper. Interstitials and banners
 * need a high enough CurrentLevel, ads not turned off and no active cheat. Interstitials that were
 * shown are counted, and the count leads to a single offer to remove ads. SetAdData supplies the
 * level limits, and the two Register methods connect the loading view and the error popup.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

public partial class GameMaster
{
    public const int MAX_INTERSTITIAL_TO_OFFER = 5;

    /// <summary>
    /// Null until SetAdData has run. A comparison with a null limit is false, so no interstitial or
    /// banner can show before then.
    /// </summary>
    public AdData? adData;

    /// <summary>How many interstitials a player sees before being offered a life without them.</summary>
    public int maxInterstitalCount = MAX_INTERSTITIAL_TO_OFFER;

    int countInterstitial;
    bool isShowNoAdsOffer, isPurchasedNoads, isShowBanner;

    public event Action<bool>? BannerStatusChangedEvent;

    /// <summary>For this run only. A purchase is learnt from the store again at each start.</summary>
    public bool IsAdTurnOff { get; private set; }

    public bool IsPurchaseNoAds => isPurchasedNoads;
    public bool IsShowingBanner => isShowBanner;

    /// <summary>
    /// With a limit of 5, the fifth interstitial shown makes this true, provided the store is
    /// ready. ShowNoAdsOffer makes it false again, so the offer does not repeat.
    /// </summary>
    public bool CanShowNoAdsOffer => !isShowNoAdsOffer && countInterstitial >= maxInterstitalCount && CanShowShopBtn();

    public bool CanShowShopBtn() => IAPHelper.Instance is { IsInitialized: true };

    public bool CanShowInterstitial() => !IsAdTurnOff && CurrentLevel >= adData?.InterstitialLevel;

    public bool CanShowBanner() => !IsAdTurnOff && CurrentLevel >= adData?.BannerLevel;

    /// <summary>The player asks for these, so removing ads does not take them away.</summary>
    public void ShowRewardedVideo(Action? rewardCallback, Action<string>? failedCallback) =>
        AdWrapper.Instance.ShowRewardVideo(rewardCallback, failedCallback, placement: "", isAdOff: IsCheatActive);

    /// <param name="callback">Runs once, whether or not an ad is shown.</param>
    public void ShowInterstitial(Action? callback)
    {
        // Without an ad the callback runs at once, so a caller waiting on it can go on. Only an ad
        // that AdWrapper reports as shown is counted.
        if (IsCheatActive || !CanShowInterstitial())
            callback?.Invoke();
        else if (AdWrapper.Instance.ShowInterstitialAd(turnOffAd: false, callback, callback))
            countInterstitial++;
    }

    public void ShowBanner()
    {
        if (IsCheatActive || !CanShowBanner())
            return;
        // The result is not awaited, so isShowBanner means that a banner was asked for, not that
        // one is visible yet.
        _ = AdWrapper.Instance.ShowBanner();
        isShowBanner = true;
        BannerStatusChangedEvent?.Invoke(true);
    }

    public void HideBanner()
    {
        // Listeners run before isShowBanner is cleared, so they must go by the event's argument
        // rather than IsShowingBanner.
        BannerStatusChangedEvent?.Invoke(false);
        isShowBanner = false;
        AdWrapper.Instance.HideBanner();
    }

    public void TurnOffAds()
    {
        // Set before hiding, so that a listener that answers by calling ShowBanner is turned down.
        IsAdTurnOff = true;
        HideBanner();
    }

    public void SavePurchaseNoAds() => isPurchasedNoads = true;

    public void SetInterstitialOfferCount(int count) => maxInterstitalCount = count;

    public void ShowNoAdsOffer()
    {
        isShowNoAdsOffer = true;
        Popups.Open(UINameConstants.NoAdsPopup);
    }

    /// <summary>An empty or damaged text changes nothing.</summary>
    public void SetAdData(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Log.Warning("[AdData]" + text);
        // Falls back from the parsed text to the values already held, then to the defaults of a
        // new AdData, so adData is not null after this.
        adData = JsonHelper.TryParse(nameof(AdData), "The remote value", text, Json.Parse<AdData>) ?? adData ?? new AdData();
    }

    public void RegisterAdsEvents()
    {
        AdWrapper.Instance.activeLoadingEvent = ActiveLoading;
        AdWrapper.Instance.rewardVideoFailedEvent = RewardedFailedEvents;
    }

    public void RegisterIAPEvents() => IAPHelper.Instance.activeLoadingEvent = ActiveLoading;

    public void ActiveLoading(bool isActive)
    {
        if (isActive)
            GuiViewHelper.ShowGeneralGUI(UINameConstants.UI_View_Loading, isInstant: true);
        else
            GuiViewHelper.HideGeneralGUI(UINameConstants.UI_View_Loading, isInstant: true);
    }

    public void RewardedFailedEvents(string? error, Action? failAction)
    {
        const string unexplained = "Failed to load rewarded ad. Please check your Internet connection and try again later.";
        PopUpManager.Instance.ShowPopup("Ad Error!", string.IsNullOrEmpty(error) ? unexplained : error, failAction);
    }
}
