namespace Tavrel.Platform;

public enum NotificationImportance { Low, Normal, High }

public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public NotificationImportance Importance { get; init; } = NotificationImportance.Normal;
    public bool ShowsBadge { get; init; }
    public bool BlinksLight { get; init; }
    public bool Vibrates { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsOnLockScreen { get; init; }
}

public sealed record Notification
{
    /// <summary>Given by the device when the notification is scheduled.</summary>
    public int Id { get; init; }

    public string Title { get; init; } = "";
    public string Body { get; init; } = "";

    /// <summary>The id of the channel it goes out on.</summary>
    public string Group { get; init; } = "";

    public DateTime DeliveryTime { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public int? Badge { get; init; }
}

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    /// <summary>The notification that the player opened the game from, if any.</summary>
    Notification? Opener { get; }

    void Register(NotificationChannel channel, bool isDefault);

    /// <returns>Its id.</returns>
    int Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Takes away one that is already showing.</summary>
    void Dismiss(int id);

    void DismissAll();
}
