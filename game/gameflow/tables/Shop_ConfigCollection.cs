public sealed class Shop_ConfigData
{
    public int ID;
    public int Gems;

    /// <summary>Shown until the store has named its own price.</summary>
    public float Price;

    /// <summary>The pack's ribbon; empty for none.</summary>
    public string Note = "";
}

/// <summary>One row for each gem pack.</summary>
public sealed class Shop_ConfigCollection : TableCollection<Shop_ConfigData>
{
    protected override Shop_ConfigData Read(TableRow row) =>
        new() { ID = row.Int(0), Gems = row.Int(1), Price = row.Float(2), Note = row.Text(3) };
}
