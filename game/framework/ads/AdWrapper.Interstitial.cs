namespace Tavrel.GameFramework;

public partial class AdWrapper
{
    public bool allowInterstitialDelay;

    /// <summary>The quiet spells, in real seconds.</summary>
    public int delayBeforeFirstInterstitial = 20, delayBetweenInterstitial = 20, delayBetweenRewardedVideoAndInterstitial = 15;

    /// <summary>A quiet spell lets one request in this many through.</summary>
    public int maxSessionBetweenInterstitial = 3;

    double startUpTime, interstitialShownTime, rewardVideoShownTime;
    int interstitialSessionCount;
    Request? interstitial;

    bool IsQuietSpell =>
        startUpTime + delayBeforeFirstInterstitial > Clock.RealTime
        || interstitialShownTime + delayBetweenInterstitial > Clock.RealTime
        || rewardVideoShownTime + delayBetweenRewardedVideoAndInterstitial > Clock.RealTime;

    /// <param name="success">Also runs when the ad is left out or breaks: the game goes on as if it had been seen.</param>
    /// <param name="failure">Runs only when no ad is ready.</param>
    /// <returns>Whether an ad is being shown.</returns>
    public bool ShowInterstitialAd(bool turnOffAd, Action? success, Action? failure)
    {
        if (turnOffAd || IsPacedOut())
        {
            success?.Invoke();
            return false;
        }
        if (!IsReady(AdFormat.Interstitial))
        {
            failure?.Invoke();
            AdAnalytics.LogInterstitialReadiness(isReady: false);
            return false;
        }
        AdAnalytics.LogInterstitialReadiness(isReady: true);
        if (Present(AdFormat.Interstitial, interstitial = new Request(success), OnInterstitialCountDownEnd))
            return true;
        // The service threw rather than show it, so the caller must not count it as seen.
        OnInterstitialDisplayFailed();
        return false;
    }

    bool IsPacedOut()
    {
        if (allowInterstitialDelay && IsQuietSpell && ++interstitialSessionCount < maxSessionBetweenInterstitial)
            return true;
        interstitialSessionCount = 0;
        return false;
    }

    void OnInterstitialCompleted()
    {
        interstitialShownTime = Clock.RealTime;
        if (interstitial is not { } request || !request.Close())
            return;
        LeaveFullScreen();
        request.Succeed();
    }

    void OnInterstitialDisplayFailed()
    {
        if (interstitial is not { } request || !request.Close())
            return;
        activeLoadingEvent?.Invoke(false);
        request.Succeed();
    }

    void OnInterstitialCountDownEnd(Request request)
    {
        AdAnalytics.LogClosedByCountDown(AdFormat.Interstitial);
        LeaveFullScreen();
        request.Succeed();
    }
}
