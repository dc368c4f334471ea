using Korvath.Desktop;

namespace Korvath.Tools;

public sealed record RecordedEvent(string Service, string Name, OrderedDictionary<string, object?> Parameters);

/// <summary>The outside services of one headless run. They do as they are told, on the frame clock.</summary>
public sealed class ScriptedServices : IJournal
{
    public ScriptedServices() => Cloud = new ScriptedCloud(this);

    public ScriptedAds Ads { get; } = new();
    public ScriptedStore Store { get; } = new();
    public ScriptedCloud Cloud { get; }
    public ScriptedRemoteConfig Remote { get; } = new();
    public NotificationFile Notifications { get; } = new();

    public INativeBridge? NativeBridge { get; set; }

    /// <summary>What every service has been sent, in order.</summary>
    public List<RecordedEvent> Journal { get; } = [];

    /// <summary>The game's analytics events, with their parameters as the game gave them.</summary>
    public IEnumerable<RecordedEvent> Events =>
        Journal.Where(entry => entry.Service == LocalDesignAnalytics.Name && entry.Parameters.ContainsKey("created_at"));

    public IEnumerable<string> EventNames => Events.Select(entry => entry.Name);

    internal Services ForHost(bool withScreens) => LocalServices.AroundJournal(this,
        withScreens ? new HouseAds() : Ads, withScreens ? new TestStore() : Store, Cloud, Remote, Notifications, NativeBridge);

    void IJournal.Write(string service, string eventName, params IEnumerable<(string Name, object? Value)> parameters) =>
        Journal.Add(new(service, eventName, new(parameters.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)))));
}
