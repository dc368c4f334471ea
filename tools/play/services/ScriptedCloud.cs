/*
 * Stands in for the cloud's start-up check and its remote settings, letting Script.Act choose
 * which report the caller's callback gets.
 */
using Korvath.Desktop;

namespace Korvath.Tools;

public sealed class ScriptedCloud(IJournal journal) : LocalCloud(journal)
{
    public Answer OnStart { get; set; }

    public override void CheckDependencies(Action<CloudStatus> done) =>
        Script.Act(OnStart, () => done(CloudStatus.Available), () => done(CloudStatus.Unavailable));
}

/// <summary>Serves <see cref="Values"/> over whatever the player's folder holds.</summary>
public sealed class ScriptedRemoteConfig : RemoteFile
{
    public Answer OnFetch { get; set; }

    public Dictionary<string, string> Values { get; } = [];

    /// <summary>
    /// Skip has no action of its own here, so it ends as Faulted like Fail; only NotNow reports
    /// Throttled, with a time one hour ahead.
    /// </summary>
    public override void Fetch(TimeSpan cacheLife, Action<FetchReport> done) => Script.Act(OnFetch,
        () => base.Fetch(cacheLife, done), () => done(new FetchReport(FetchOutcome.Faulted, Clock.UtcNow)),
        putOff: () => done(new FetchReport(FetchOutcome.Throttled, Clock.UtcNow.AddHours(1))));

    /// <summary>
    /// UnionBy keeps the first entry of each key, so Values must come first to win over the base's.
    /// </summary>
    protected override Dictionary<string, string> ReadValues() =>
        Values.UnionBy(base.ReadValues(), entry => entry.Key).ToDictionary();
}
