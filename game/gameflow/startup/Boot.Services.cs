/*
 * Starts the outside services and passes on what they deliver. StartServices runs first and gives
 * each service a limited time to get ready; InitRemoteConfig comes later in the boot and hands the
 * remote values to the game's systems. A service that fails or is late does not stop the boot.
 */
using Tavrel.GameFramework;

public sealed partial class Boot
{
    /// <summary>Seconds that a service may keep the player waiting before the game goes on without it.</summary>
    const float ServiceTimeout = 3;

    /// <summary>
    /// Several reads pass the value now in force as the fallback, and SetCheatPass and SetAdData
    /// ignore an empty text, so those settings survive a missing remote value.
    /// </summary>
    public void InitRemoteConfig()
    {
        var (cloud, master, review) = (CloudServicesManager.Instance, GameMaster.Instance, InAppReview.Instance);
        review.SetReviewLevel(cloud.GetIntValueRemoteConfig("ReviewLevel", review.ReviewLevel));
        master.SetCheatPass(cloud.GetStringValueRemoteConfig("CheatPass", ""));
        master.SetGameParamValue(cloud.GetStringValueRemoteConfig("GameParams", ""));
        master.SetAdData(cloud.GetStringValueRemoteConfig("AdData", ""));
        int offerCount = cloud.GetIntValueRemoteConfig("InterstitialOfferCount", GameMaster.MAX_INTERSTITIAL_TO_OFFER);
        Log.Info("--interstitalCountOffer : " + offerCount);
        master.SetInterstitialOfferCount(offerCount);
        master.SetGameSpeed(cloud.GetFloatValueRemoteConfig("GameSpeed", 1));
        // The checker gets the bare number: "v1.2" becomes "1.2".
        NewVersionChecker.Instance.CheckNewVersion(master.Version.Replace("v", ""));
        master.SetDailyLevel(cloud.GetIntValueRemoteConfig("DailyUnlock", master.dailyLevel));
        master.UnlockEndlessLevel = cloud.GetIntValueRemoteConfig("EndlessUnlock", master.UnlockEndlessLevel);
    }

    public void InitNotification()
    {
        NotificationHelper.Instance?.Initialize(GameMaster.Instance.OnTrackingOpenViaPN);
        NotificationHelper.Instance?.UpdateNotificationSetting(SoundHelper.Instance.SoundSettings.IsNotificationOn);
    }

    public void OnAttributionIDReturn(string id)
    {
        _ = CloudServicesManager.Instance.SetUserProperty("attribution_id", id);
        Services.Try(services => services.Ads.SetUserId(id));
    }

    /// <summary>
    /// The three waits run side by side, so together they hold the player for about 3 seconds at
    /// worst, not 9.
    /// </summary>
    static Flow StartServices() => Flow.All(
        StartService("AdsNetwork", () => Services.Current.Ads.Initialize(), () => Services.Current.Ads.IsInitialized),
        StartService("CloudServices", CloudServicesManager.Instance.Init, CloudServicesManager.Instance.CheckServicesInit),
        StartService("IAP", IAPHelper.Instance.Init, () => IAPHelper.Instance.IsInitialized));

    static async Flow StartService(string name, Action start, Func<bool> isReady)
    {
        // A service whose start fails is not waited for. Otherwise isReady is polled until it is
        // true or the time is up, and a poll that fails counts as not ready.
        if (Services.Try(_ => start()) && !await Wait.Until(() => Services.Ask(_ => isReady(), false), ServiceTimeout))
            Log.Info("Timeout from init " + name);
    }
}
