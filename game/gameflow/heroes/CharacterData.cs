namespace Korvath.Data;

/// <summary>One level of hero.</summary>
public sealed record CharacterData
{
    /// <summary>Counted from 0: the player sees one more.</summary>
    public int Id { get; set; }

    /// <summary>Names its figure in the catalogue, such as "H12".</summary>
    public string NameID { get; set; } = "";

    /// <summary>Seconds between two attacks.</summary>
    public float Speed { get; set; }

    public BigNumber Atk { get; set; }
    public BigNumber Golds { get; set; }
    public int Gems { get; set; }

    /// <summary>Paid once, like <see cref="RewardGems"/>, when the level is first reached.</summary>
    public BigNumber RewardGolds { get; set; }

    public int RewardGems { get; set; }
    public SkillType SkillType { get; set; }

    /// <summary>How many shots in a hundred carry the skill.</summary>
    public int SkillRate { get; set; }
}
