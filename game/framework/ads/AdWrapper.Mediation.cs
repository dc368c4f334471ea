/*
 * Connects the wrapper to the mediation client and reacts to what it reports. Connect waits for
 * the ad service, fetches the client and subscribes to it. From then on each report passes through
 * OnReport, which reloads, logs, and lets FollowUp handle retries, failed displays and rewards.
 * The isMediationReady flag set here is also what ShowBanner waits for.
 */
namespace Tavrel.GameFramework;

public partial class AdWrapper
{
    /// <summary>Given the mediation client's configuration once that client is initialised.</summary>
    public Action<string>? onInitializedCallbackEvent;

    IAdMediation? client;
    bool isMediationReady;
    int rewardedRetryAttempt, interstitialRetryAttempt;

    /// <summary>
    /// Seconds to wait, doubling with each failure in a row: 2, 4, 8 and so on up to 64 at the
    /// sixth, where it stays.
    /// </summary>
    public static double CalculateRetryTime(int retryCount) => Math.Pow(2, Math.Min(6, retryCount));

    public async Flow RetryLoadingAds(float seconds, Action load)
    {
        await Wait.Seconds(seconds, this);
        load();
    }

    async Flow Connect()
    {
        await Wait.Until(static () => Services.Current.Ads.IsInitialized, this);
        GetSecondaryNetworkClient();
        // Must be set before the events are registered, because OnMediationInitialized reads the
        // client's configuration and may run during registration.
        client = GetPrimaryNetworkClient();
        if (client is not null)
            RegisterMediationEvents(client);
        if (ENABLE_BANNER_ADS)
            await ShowBanner();
    }

    // Every network comes through the one mediation client, so there is no second one to fetch.
    static void GetSecondaryNetworkClient() { }

    static IAdMediation? GetPrimaryNetworkClient() => Services.Ask(services => services.Ads.Mediation, null);

    void RegisterMediationEvents(IAdMediation mediation)
    {
        mediation.Initialized += OnMediationInitialized;
        mediation.Reported += OnReport;
        mediation.Paid += AdAnalytics.LogRevenue;
        // A client that is already initialised may not raise the event again, so the handler is
        // called by hand.
        if (mediation.IsInitialized)
            OnMediationInitialized();
    }

    void OnMediationInitialized()
    {
        // The handler can be reached both by the event and by the direct call, and its work must
        // be done once.
        if (isMediationReady)
            return;
        isMediationReady = true;
        DesignAnalyticsManager.Initialized();
        onInitializedCallbackEvent?.Invoke(client!.Configuration);
    }

    void OnReport(AdReport report)
    {
        bool isFullScreen = report.Format != AdFormat.Banner;
        // A full-screen ad that has closed or could not be shown is used up, so the next one is
        // loaded at once.
        if (isFullScreen && report.Step is AdStep.Closed or AdStep.DisplayFailed)
            Load(report.Format);
        // Logged ahead of FollowUp, which raises the stored video count: with 4 stored, the reward
        // event carries 5 before 5 is stored.
        AdAnalytics.LogStep(report, rewardedAdPlacement);
        if (isFullScreen)
            FollowUp(report.Format, report.Step);
    }

    void FollowUp(AdFormat format, AdStep step)
    {
        bool isVideo = format == AdFormat.RewardedVideo;
        // By reference, so that the changes below reach the field of the right format and not a
        // copy.
        ref int retryAttempt = ref isVideo ? ref rewardedRetryAttempt : ref interstitialRetryAttempt;
        switch (step)
        {
            case AdStep.Loaded:
                retryAttempt = 0;
                break;
            case AdStep.LoadFailed:
                // Raised before use, so the first failure waits 2 seconds. A successful load
                // starts the row again from 0.
                _ = RetryLoadingAds((float)CalculateRetryTime(++retryAttempt), () => Load(format));
                break;
            case AdStep.DisplayFailed when isVideo:
                OnVideoDisplayFailed();
                break;
            case AdStep.DisplayFailed:
                OnInterstitialDisplayFailed();
                break;
            case AdStep.Closed when !isVideo:
                AttributionHelper.Instance.TrackAdCompleted();
                break;
            case AdStep.Rewarded:
                AdAnalytics.CountRewardedVideo();
                AttributionHelper.Instance.TrackAdCompleted();
                AttributionHelper.Instance.TrackRWCompleted();
                break;
        }
    }

    void Load(AdFormat format) => Services.Try(_ => client?.Load(format));
}
