/*
 * Runs the life of an ad without a network and raises the events that the game listens to.
 * Initialize marks the service ready at once and starts mediation shortly after, which announces
 * itself and loads the first two formats. Load fills a format, Show hands it to the subclass, and
 * the subclass calls back through ReportDisplayed and ReportClosed. Banners take their own path
 * through SetBanner, which the base class reports by itself.
 */
namespace Korvath.Desktop;

/// <summary>An ad service with no network behind it, which reports every step as a real one would.</summary>
public abstract class LocalAds : IAdService, IAdMediation
{
    const string Network = "House";

    readonly HashSet<AdFormat> loaded = [];
    bool isMediating;

    public event Action? InterstitialCompleted, RewardEarned, RewardSkipped, Initialized;
    public event Action<AdReport>? Reported;
    public event Action<AdRevenue>? Paid;

    public bool IsInitialized { get; private set; }
    public bool IsBannerUp { get; private set; }
    public IAdMediation? Mediation => IsInitialized ? this : null;
    public string Configuration => "Local house ads";

    /// <summary>
    /// Turns true later than the public property, so for a few frames the service is ready while
    /// its mediation is not.
    /// </summary>
    bool IAdMediation.IsInitialized => isMediating;

    public virtual void Initialize()
    {
        IsInitialized = true;
        _ = StartMediating();
    }

    public void SetUserId(string id) => Log.Info("[Ads]House ads are the same for everyone, " + id + " included.");

    public virtual bool IsReady(AdFormat format) => loaded.Contains(format);

    public void Load(AdFormat format)
    {
        Report(format, AdStep.Requested);
        if (CanFill(format))
        {
            loaded.Add(format);
            Report(format, AdStep.Loaded);
        }
        else
        {
            Report(format, AdStep.LoadFailed, "No fill");
        }
    }

    public void Show(AdFormat format)
    {
        if (format != AdFormat.Banner)
        {
            Play(format);
            return;
        }
        // A banner is loaded as part of showing it, so its reports still run from Requested to
        // Displayed.
        Load(format);
        SetBanner(IsBannerUp = true);
        ReportDisplayed(format);
    }

    public void HideBanner()
    {
        // Keeps a second call from reporting Closed again.
        if (!IsBannerUp)
            return;
        SetBanner(IsBannerUp = false);
        Report(AdFormat.Banner, AdStep.Closed);
    }

    /// <summary>
    /// Shows a full-screen ad. The implementation must report the outcome itself: displayed and
    /// later closed, or DisplayFailed.
    /// </summary>
    protected abstract void Play(AdFormat format);

    protected abstract void SetBanner(bool isUp);

    protected virtual bool CanFill(AdFormat format) => true;

    protected void ReportDisplayed(AdFormat format)
    {
        // Showing uses the ad up, so IsReady is false by default until the next Load.
        loaded.Remove(format);
        Report(format, AdStep.Displayed);
        Paid?.Invoke(new AdRevenue(format, 0, "local", Network, UnitOf(format), "default"));
    }

    /// <summary>
    /// The steps go out before the closing event: a watched video gives Rewarded, Closed, then
    /// RewardEarned, and a skipped one gives Closed, then RewardSkipped. Other formats ignore
    /// isWatched.
    /// </summary>
    protected void ReportClosed(AdFormat format, bool isWatched)
    {
        bool isVideo = format == AdFormat.RewardedVideo;
        if (isVideo && isWatched)
            Report(format, AdStep.Rewarded);
        Report(format, AdStep.Closed);
        (!isVideo ? InterstitialCompleted : isWatched ? RewardEarned : RewardSkipped)?.Invoke();
    }

    protected void Report(AdFormat format, AdStep step, string network = Network) =>
        Reported?.Invoke(new AdReport(format, step, UnitOf(format), network));

    static string UnitOf(AdFormat format) => $"house-{format}".ToLowerInvariant();

    // The game hooks itself up at the end of the frame in which it sees the service ready, and should hear of the first loads.
    async Flow StartMediating()
    {
        await Wait.Seconds(.05f);
        await Wait.NextFrame();
        // Set before the event, so that a handler that asks the mediation finds it initialized.
        isMediating = true;
        Initialized?.Invoke();
        Load(AdFormat.Interstitial);
        Load(AdFormat.RewardedVideo);
    }
}
