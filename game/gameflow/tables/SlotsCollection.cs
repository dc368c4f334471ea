public sealed class SlotsData
{
    public string SlotID = "";

    /// <summary>A <see cref="BigNumber"/> of gold or a whole number of gems; empty for a slot that starts open.</summary>
    public string Price = "";

    /// <summary>The name of a <see cref="Korvath.Currency"/>.</summary>
    public string Currency = "";

    /// <summary>Seconds from paying until the slot opens.</summary>
    public int Time_Unlock;
}

/// <summary>One row for each slot of the board.</summary>
public sealed class SlotsCollection : TableCollection<SlotsData>
{
    protected override SlotsData Read(TableRow row) =>
        new() { SlotID = row.Text(0), Price = row.Text(1), Currency = row.Text(2), Time_Unlock = row.Int(3) };
}
