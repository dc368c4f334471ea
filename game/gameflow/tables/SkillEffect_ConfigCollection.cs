public sealed class SkillEffect_ConfigData
{
    public string Id = "";

    /// <summary>The name of a <see cref="Korvath.Data.SkillType"/>.</summary>
    public string Name = "";

    /// <summary>The factor on the enemy's speed or, for a critical hit, on the damage.</summary>
    public float Value;

    /// <summary>Seconds that the effect lasts.</summary>
    public float Time;

    /// <summary>What the player knows the skill as.</summary>
    public string UnlockDes = "";
}

/// <summary>One row for each skill.</summary>
public sealed class SkillEffect_ConfigCollection : TableCollection<SkillEffect_ConfigData>
{
    public SkillEffect_ConfigData? GetConfigByName(string name) => records.Find(skill => skill.Name == name);

    protected override SkillEffect_ConfigData Read(TableRow row) =>
        new() { Id = row.Text(0), Name = row.Text(1), Value = row.Float(2), Time = row.Float(3), UnlockDes = row.Text(4) };
}
