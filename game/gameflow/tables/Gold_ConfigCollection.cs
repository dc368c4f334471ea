public sealed class Gold_ConfigData
{
    /// <summary>The unit of gold rewards, as the text of a <see cref="BigNumber"/>.</summary>
    public string Gold = "";
}

/// <summary>One row for each hero that can be the player's highest.</summary>
public sealed class Gold_ConfigCollection : TableCollection<Gold_ConfigData>
{
    public Gold_ConfigData? GetDataByTowerLevel(int level) => this[level];

    protected override Gold_ConfigData Read(TableRow row) => new() { Gold = row.Text(0) };
}
