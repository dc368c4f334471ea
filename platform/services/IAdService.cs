namespace Tavrel.Platform;

public enum AdFormat { Banner, Interstitial, RewardedVideo }

public enum AdStep { Requested, Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, Rewarded, Closed }

/// <param name="Network">The network that filled the ad or, after a failed load, the reason.</param>
public sealed record AdReport(AdFormat Format, AdStep Step, string UnitId, string Network);

public sealed record AdRevenue(AdFormat Format, double Amount, string Country, string Network, string UnitId, string Placement);

/// <summary>Shows ads and says how each full-screen one ended.</summary>
public interface IAdService
{
    event Action? InterstitialCompleted, RewardEarned, RewardSkipped;

    bool IsInitialized { get; }

    /// <summary>None until the service is initialised.</summary>
    IAdMediation? Mediation { get; }

    void Initialize();

    void SetUserId(string id);

    bool IsReady(AdFormat format);

    /// <summary>A banner goes to the bottom of the screen and fits itself to its width.</summary>
    void Show(AdFormat format);

    void HideBanner();
}

/// <summary>Fetches ads from the networks and reports every step of each.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action<AdReport>? Reported;
    event Action<AdRevenue>? Paid;

    bool IsInitialized { get; }

    /// <summary>The client's own description of how it is set up.</summary>
    string Configuration { get; }

    void Load(AdFormat format);
}
