/*
 * Assembles the set of services that the game runs with on a desktop. Create picks the ads, store,
 * cloud, configuration and notifications, and AroundJournal adds the rest, which are the same for
 * every caller.
 */
namespace Korvath.Desktop;

/// <summary>Stand-ins for a phone's outside services. They all work, and nothing that they handle leaves the machine.</summary>
public static class LocalServices
{
    public static Services Create()
    {
        // One instance serves the cloud, analytics, attribution and social services, so their
        // entries share a single file and a single size limit.
        var journal = new JournalFile();
        return AroundJournal(journal, new HouseAds(), new TestStore(),
            new LocalCloud(journal), new RemoteFile(), new NotificationFile());
    }

    public static Services AroundJournal(IJournal journal, IAdService ads, IStore store, ICloudService cloud,
        IRemoteConfig remote, INotifications notifications, INativeBridge? bridge = null) => new()
        {
            Ads = ads,
            Store = store,
            Cloud = cloud,
            RemoteConfig = remote,
            Notifications = notifications,
            NativeBridge = bridge,
            DesignAnalytics = new LocalDesignAnalytics(journal),
            Attribution = new LocalAttribution(journal),
            Social = new LocalSocial(journal),
            Push = new LocalPush(),
            Review = new LocalReview(),
            Haptics = new LocalHaptics(),
        };
}
