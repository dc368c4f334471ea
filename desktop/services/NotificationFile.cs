/*
 * Holds the scheduled notifications in memory and writes the whole list to a JSON file after a
 * change. The file is not read back here, so a new instance starts empty, with ids from 1, and its
 * first write replaces what was there.
 */
namespace Korvath.Desktop;

/// <summary>Keeps the scheduled reminders in a file. Nothing runs while the game is closed, so none is ever delivered.</summary>
public sealed class NotificationFile : INotifications
{
    public const string Name = "notifications.json";

    readonly List<Notification> scheduled = [];
    int lastId;

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public Notification? Opener { get; set; }

    public void Register(NotificationChannel channel, bool isDefault) => Log.Info($"[Notifications]Local channel: {channel.Id}");

    public int Schedule(Notification notification)
    {
        scheduled.Add(notification with { Id = ++lastId });
        PlayerRecord.Write(Name, scheduled);
        return lastId;
    }

    public void Cancel(int id) => CancelWhere(notification => notification.Id == id);

    public void CancelAll() => CancelWhere(_ => true);

    public void Dismiss(int id) { }

    public void DismissAll() { }

    void CancelWhere(Predicate<Notification> isCancelled)
    {
        scheduled.RemoveAll(isCancelled);
        // Cancelling before anything was ever scheduled creates no file, while one left by an
        // earlier run is overwritten.
        if (Run.Host.PlayerFiles.Exists(Name))
            PlayerRecord.Write(Name, scheduled);
    }
}
