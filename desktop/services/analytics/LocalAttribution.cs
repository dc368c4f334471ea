namespace Korvath.Desktop;

public sealed class LocalAttribution(IJournal journal) : IAttribution
{
    public const string Name = "attribution";

    /// <summary>The same on every machine, since there is nobody to tell them apart for.</summary>
    public const string LocalId = "local-desktop";

    public string DeviceId { get; private set; } = "";

    public void Start(AttributionSetup setup) => DeviceId = LocalId;

    public void Record(string token) => journal.Write(Name, token);

    public void RecordRevenue(string token, double amount, string currencyCode, string transactionId) =>
        journal.Write(Name, token, ("revenue", amount), ("currency", currencyCode), ("transaction_id", transactionId));
}
