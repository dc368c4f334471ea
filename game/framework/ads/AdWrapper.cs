namespace Tavrel.GameFramework;

/// <summary>Paces and shows the ads. Whatever the ad service does, each request is answered once.</summary>
public partial class AdWrapper : PersistentSingleton<AdWrapper>
{
    /// <summary>In frame seconds. An ad that has the screen stops the frames, so this only ends one that never came.</summary>
    const float CountDownTime = 3;

    public bool ENABLE_BANNER_ADS;

    /// <summary>Raises and lowers the cover that keeps the player's fingers off the game while an ad is on its way.</summary>
    public Action<bool>? activeLoadingEvent;

    public Action? FullscreenAdCloseEvent;

    bool isBannerShow, isBannerUp;

    public async Flow ShowBanner()
    {
        if (isBannerShow)
            return;
        isBannerShow = true;
        await Wait.Until(() => isMediationReady || !isBannerShow, this);
        if (isBannerShow && !isBannerUp)
            isBannerUp = Services.Try(services => services.Ads.Show(AdFormat.Banner));
    }

    public void HideBanner()
    {
        if (!isBannerShow)
            return;
        isBannerShow = isBannerUp = false;
        Services.Try(services => services.Ads.HideBanner());
    }

    // The game is always upright, so there is nothing to lock while an ad plays or to free afterwards.
    public void AllowAutoRotationToPortraitOnly() { }

    public void AllowAutoRotationToAllOrientations() { }

    protected override void WhenCreated() => startUpTime = Clock.RealTime;

    protected override void WhenStarted() => _ = Connect();

    protected override void WhenActivated()
    {
        var ads = Services.Current.Ads;
        ads.InterstitialCompleted += OnInterstitialCompleted;
        ads.RewardEarned += OnRewardEarned;
        ads.RewardSkipped += OnRewardSkipped;
    }

    protected override void WhenDeactivated()
    {
        var ads = Services.Current.Ads;
        ads.InterstitialCompleted -= OnInterstitialCompleted;
        ads.RewardEarned -= OnRewardEarned;
        ads.RewardSkipped -= OnRewardSkipped;
    }

    static bool IsReady(AdFormat format) => Services.Ask(services => services.Ads.IsReady(format), false);

    /// <returns>False when the service threw.</returns>
    bool Present(AdFormat format, Request request, Action<Request> onCountDownEnd)
    {
        activeLoadingEvent?.Invoke(true);
        _ = CountDown(request, onCountDownEnd);
        return Services.Try(services => services.Ads.Show(format));
    }

    async Flow CountDown(Request request, Action<Request> onEnd)
    {
        for (float waited = 0; waited < CountDownTime && request.IsOpen; waited += Clock.Delta)
            await Wait.EndOfFrame(this);
        await Wait.EndOfFrame(this);
        if (request.Close())
            onEnd(request);
    }

    void LeaveFullScreen()
    {
        activeLoadingEvent?.Invoke(false);
        FullscreenAdCloseEvent?.Invoke();
    }

    /// <summary>One full-screen ad that the game is waiting for.</summary>
    sealed class Request(Action? success, Action<string>? failure = null)
    {
        public bool IsOpen { get; private set; } = true;

        /// <returns>True for the first answer only: a late or repeated one finds the request closed.</returns>
        public bool Close()
        {
            bool wasOpen = IsOpen;
            IsOpen = false;
            return wasOpen;
        }

        public void Succeed() => success?.Invoke();

        public void Fail(string reason)
        {
            var tell = failure;
            failure = null;
            tell?.Invoke(reason);
        }
    }
}
