/*
 * Builds the nodes that carry the outside services, from cloud and ads to the quality options.
 * FrameRateMeter has to come first, since Build takes the meter it makes. Ads, Attribution and
 * Notifications each configure one wrapper, and Milestones makes the event lists for Attribution.
 */
using GeneralGame;
using Tavrel.GameFramework;

namespace Korvath.Content;

/// <summary>The wrappers of the outside services, set up as the start-up scene holds them.</summary>
static class ServiceManagers
{
    /// <summary>
    /// 300 seconds, both before the first interstitial and between two of them, so a change moves
    /// both waits.
    /// </summary>
    const int QuietSeconds = 5 * 60;

    /// <summary>No ad comes unasked in the first chapter.</summary>
    public static AdData AdGates => new() { BannerLevel = 50, InterstitialLevel = 50 };

    /// <summary>
    /// The store's handler is attached first and caught in a variable, because the IAPHelper on the
    /// same node needs a reference to it.
    /// </summary>
    public static Node Build(FPSDisplay meter) => new Node("Outside services", new GlobalServices()).Holding(
        new Node("Cloud", new CloudServicesManager { enableRemoteConfig = true }, new NewVersionChecker()),
        new Node("Ads", Ads()),
        new Node("Store").With(new GameIAPHandler(), out var handler).With(new IAPHelper { handler = handler }),
        new Node("Attribution", Attribution(), new SocialServiceManager()),
        new Node("Device", Notifications(), new HapticManager(), new InAppReview()),
        new Node("Quality", new GameQualityOptions { localGameOptions = TextResource.Find("Quality"), fpsDisplay = meter }));

    /// <summary>
    /// The meter sits on the parent and only the label below it starts hidden, so the component's
    /// own node stays shown.
    /// </summary>
    public static Node FrameRateMeter(out FPSDisplay meter) =>
        new Node("FPS", new CanvasLayer(Sheets.Toast), meter = new FPSDisplay()).Stretched().Holding(
            Kit.Text(Lettering.Outlined(50) with { Align = TextAlign.Left }, 1000, 300, out meter.readout)
                .Anchored(Anchors.Top + Anchors.Left).At(510, -190).Hidden());

    // Waves are short, so no number of requests may break a quiet spell.
    static AdWrapper Ads() => new()
    {
        allowInterstitialDelay = true,
        delayBeforeFirstInterstitial = QuietSeconds,
        delayBetweenInterstitial = QuietSeconds,
        delayBetweenRewardedVideoAndInterstitial = 90,
        maxSessionBetweenInterstitial = int.MaxValue,
    };

    static AttributionHelper Attribution() => new()
    {
        startManually = false,
        androidAppToken = "korvath",
        androidLoginDays = Milestones("login_day", 1, 3, 7, 14, 30),
        androidAdCompleteCount = Milestones("ads_watched", 5, 10, 25, 50),
        androidAdRWCompleteCount = Milestones("videos_watched", 1, 5, 10, 25),
    };

    /// <summary>
    /// Joins each number to the name: login_day with 1 and 3 gives login_day_1 and login_day_3.
    /// Changing a name or a number therefore changes the name of the event.
    /// </summary>
    static AttributionEventInfo[] Milestones(string name, params int[] numbers) =>
        [.. numbers.Select(number => new AttributionEventInfo(number, $"{name}_{number}"))];

    static NotificationHelper Notifications() => new()
    {
        channels =
        [
            new(ChannelID.DailyReward_Channel, "Daily reward", "Tells you when the next day's reward is ready."),
            new(ChannelID.OfflineGold_Channel, "Offline gold", "Tells you when your heroes have filled the treasury."),
        ],
    };
}
