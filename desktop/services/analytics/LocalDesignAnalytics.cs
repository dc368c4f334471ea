/*
 * Writes design events, ads and level progress to the journal under one source name, with their
 * details as named fields.
 */
namespace Korvath.Desktop;

public sealed class LocalDesignAnalytics(IJournal journal) : IDesignAnalytics
{
    public const string Name = "design";

    public void Start() => journal.Write(Name, "session_start");

    /// <summary>
    /// Call it once per mediation: each call adds another handler to Paid, so a second would write
    /// every impression twice.
    /// </summary>
    public void FollowRevenue(IAdMediation mediation) => mediation.Paid += revenue => journal.Write(Name, "impression",
        ("format", $"{revenue.Format}"), ("network", revenue.Network), ("revenue", revenue.Amount));

    public void RecordDesign(string name, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Write(Name, name, parameters.Select(parameter => (parameter.Key, parameter.Value)));

    public void RecordAd(AdAction action, AdFormat format, string unitId, string network) =>
        journal.Write(Name, "ad", ("action", $"{action}"), ("format", $"{format}"), ("unit", unitId), ("network", network));

    public void RecordProgression(Progression progression, string level) =>
        journal.Write(Name, "progression", ("status", $"{progression}"), ("level", level));
}
