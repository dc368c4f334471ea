namespace Korvath;

/// <summary>DailyConfig.dat: the chest that each day of the calendar gives.</summary>
public sealed class Reward
{
    public int[]? Day;

    public string[]? Chest_id;

    public bool IsValid => Chest_id is [{ Length: > 0 }, ..] and { Length: >= DailyReward.MAX_DAY };
}
