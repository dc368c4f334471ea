public sealed class Stage_ConfigData
{
    public int Waves;

    /// <summary>What clearing the stage pays, such as "G|2_GEM|1".</summary>
    public string Rewards = "";
}

/// <summary>One row for each stage, counted across all chapters.</summary>
public sealed class Stage_ConfigCollection : TableCollection<Stage_ConfigData>
{
    public Stage_ConfigData? GetDataByIndex(int index) => this[index];

    protected override Stage_ConfigData Read(TableRow row) => new() { Waves = row.Int(0), Rewards = row.Text(1) };
}
