/// <summary>One wave. Its totals are texts of <see cref="BigNumber"/>s, shared out among its enemies.</summary>
public sealed class LevelsData
{
    public string Total_HP = "";
    public int NumberCreep;

    /// <summary>The boss's percentage of both totals; 0 in a wave without one.</summary>
    public int Boss_HP;

    public string BossID = "";
    public string Total_Gold = "";
    public float Speed;

    /// <summary>Seconds between two enemies.</summary>
    public float SpawnTime;

    public string EnemyID = "";
}

/// <summary>One row for each wave of the campaign.</summary>
public sealed class LevelsCollection : TableCollection<LevelsData>
{
    protected override LevelsData Read(TableRow row) => new()
    {
        Total_HP = row.Text(0),
        NumberCreep = row.Int(1),
        Boss_HP = row.Int(2),
        BossID = row.Text(3),
        Total_Gold = row.Text(4),
        Speed = row.Float(5),
        SpawnTime = row.Float(6),
        EnemyID = row.Text(7),
    };
}
