/*
 * Answers the game's cloud calls without a network, by succeeding at once and writing events and
 * user properties to the journal under one source name.
 */
namespace Korvath.Desktop;

public class LocalCloud(IJournal journal) : ICloudService
{
    public const string Name = "cloud";

    bool collectsCrashes;

    public virtual void CheckDependencies(Action<CloudStatus> done) => done(CloudStatus.Available);

    public void Start() =>
        Log.Info($"[Cloud]Local service: events stay in {JournalFile.Name}, values come from {RemoteFile.Name}.");

    /// <summary>Nothing to switch on: events are taken down from launch, as a phone queues them until it can send.</summary>
    public void CollectAnalytics() { }

    /// <summary>
    /// Until this has been called, ReportCrash drops what it is given.
    /// </summary>
    public void CollectCrashes() => collectsCrashes = true;

    public void Record(string name, IReadOnlyList<EventParameter> parameters) =>
        journal.Write(Name, name, parameters.Select(parameter => (parameter.Name, (object?)parameter.Value)));

    /// <summary>
    /// The property's name becomes the field's key, so the entry itself is named alike for each
    /// property.
    /// </summary>
    public void SetUserProperty(string name, string value) => journal.Write(Name, "user_property", (name, value));

    /// <summary>
    /// The same id that LocalAttribution takes on, so entries from both agree.
    /// </summary>
    public async Flow<string> GetInstanceId() => LocalAttribution.LocalId;

    public void ReportCrash(Exception exception)
    {
        if (collectsCrashes)
            journal.Write("crashes", exception.GetType().Name, ("message", exception.Message), ("stack", exception.StackTrace));
    }
}
