/*
 * Registers the game's channels, schedules notifications on them, and clears them when the player
 * returns. Initialize must succeed before the platform can be used: Platform and
 * CreateNotification throw until then, while ScheduleNotification just returns -1. Scheduling also
 * needs UpdateNotificationSetting(true), since the switch starts off. ReportAndCancel runs at the
 * end of Initialize and on each return to the foreground.
 */
namespace Tavrel.GameFramework;

/// <summary>Schedules reminders for a player who is away, and calls them all off as soon as the player is back.</summary>
public class NotificationHelper : SingletonNoAutoGen<NotificationHelper>
{
    const int NotScheduled = -1;

    /// <summary>The first is the default one.</summary>
    public List<ChannelInfo> channels = [];

    public string defaultSmallIcon = "smallicon", defaultLargeIcon = "largeicon";

    Action<int, string>? OnTrackingOpenViaPN;
    bool isNotificationOn;

    public bool Initialized { get; private set; }
    public bool IsGrantedPermission { get; private set; }

    INotifications Platform => Initialized ? Services.Current.Notifications : throw NotInitialized();

    /// <param name="onOpened">Told the id and title of a notification that the game is opened from.</param>
    public void Initialize(Action<int, string>? onOpened)
    {
        // With no channels Initialized stays false, so a later call can still succeed once some
        // are added.
        if (channels.Count == 0)
            return;
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");
        OnTrackingOpenViaPN = onOpened;
        // All stops at the first channel that fails, leaving the later ones unregistered and
        // Initialized false, so Initialize may be called again. Channels compare by value.
        Initialized = channels.All(channel => Register(channel, isDefault: channel == channels[0]));
        ReportAndCancel();
        IsGrantedPermission = Initialized;
    }

    public void UpdateNotificationSetting(bool isOn) => isNotificationOn = isOn;

    /// <returns>The notification's id, or -1 when none was scheduled.</returns>
    public int ScheduleNotification(string title, string body, DateTime deliveryTime, ChannelID channel,
        string? smallIcon = null, string? largeIcon = null, int? badgeNumber = null)
    {
        if (!Initialized || !IsGrantedPermission || !isNotificationOn)
            return NotScheduled;
        // Group holds the same enum name that Register passes as the channel's id, so the two must
        // change together.
        var notification = CreateNotification() with
        {
            Title = title,
            Body = body,
            Group = channel.ToString(),
            DeliveryTime = deliveryTime,
            SmallIcon = smallIcon ?? defaultSmallIcon,
            LargeIcon = largeIcon ?? defaultLargeIcon,
            Badge = badgeNumber,
        };
        // The fallback is the same -1 that a refusal returns, so callers have one value to test.
        int id = Services.Ask(_ => Platform.Schedule(notification), NotScheduled);
        if (id != NotScheduled)
            Log.Info($"ScheduleNotification at {deliveryTime} with ID {id}");
        return id;
    }

    public Notification CreateNotification() => Initialized ? new() : throw NotInitialized();

    public Notification? GetLastNotification() => Platform.Opener;

    public void CancelNotification(int id) => Platform.Cancel(id);

    public void CancelAllNotifications() => Platform.CancelAll();

    public void DismissNotification(int id) => Platform.Dismiss(id);

    public void DismissAllNotifications() => Platform.DismissAll();

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            ReportAndCancel();
    }

    /// <summary>
    /// Goes past Platform, which would throw here if Initialize had never succeeded.
    /// </summary>
    protected override void WhenDestroyed() => (Services.Current.Notifications as IDisposable)?.Dispose();

    static InvalidOperationException NotInitialized() => new("Must call Initialize() first.");

    static bool Register(ChannelInfo info, bool isDefault)
    {
        var channel = new NotificationChannel(info.ChannelID.ToString(), info.Name, info.Description)
        {
            Importance = NotificationImportance.High,
            ShowsBadge = true,
            Vibrates = true,
            ShowsOnLockScreen = true,
        };
        return Services.Try(services => services.Notifications.Register(channel, isDefault));
    }

    void ReportAndCancel()
    {
        if (!Initialized)
            return;
        // The opener is reported before everything is cancelled, so a reminder scheduled inside
        // the callback would not outlast this method.
        if (Services.Ask(_ => GetLastNotification(), null) is { } opener)
            OnTrackingOpenViaPN?.Invoke(opener.Id, opener.Title);
        Services.Try(_ => CancelAllNotifications());
    }
}
