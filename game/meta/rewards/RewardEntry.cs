using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvath;

/// <summary>A reward as the data files write it: G|8 is eight gold units, GEM|3 three gems, B2|1 a use of booster 2.</summary>
public readonly partial record struct RewardEntry(RewardType Type, int Amount)
{
    public const char Separator = '_';

    /// <summary>What a gold reward is worth just now; it grows with the highest hero.</summary>
    public BigNumber Golds => Type == RewardType.Gold ? GameMaster.Instance.GoldProccess * Amount : default;

    /// <returns>None for an entry that names no reward, or no whole amount of it that could be paid.</returns>
    public static RewardEntry? Read(string? entry) =>
        entry?.Split('|') is [var code, var number, ..] && TypeOf(code) is not RewardType.NONE and var type
        && int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount) && amount >= 0
            ? new RewardEntry(type, amount)
            : null;

    public static IEnumerable<RewardEntry> ReadAll(IEnumerable<string> entries) => entries.Select(Read).OfType<RewardEntry>();

    /// <summary>Puts a reward into the profile. Keys and gift boxes are not kept there, so they add nothing.</summary>
    public static void Credit(RewardType type, int amount, BigNumber golds)
    {
        var profile = GameMaster.Instance.GetUserProfile();
        if (type == RewardType.Gold)
            profile.Golds += golds;
        else if (type == RewardType.Gems)
            profile.Gems = int.CreateSaturating((long)profile.Gems + amount);
        else if (type.IsBooster)
            profile.IncreaseBoosterAmount(profile.GetBoosterData(type.Booster), type.Booster, amount);
    }

    /// <summary>For when there is no time or no screen for a widget to pay it.</summary>
    public void Credit() => Credit(Type, Amount, Golds);

    public OwedReward AsOwed() => new(Type, Amount, Golds);

    static RewardType TypeOf(string code) => code switch
    {
        GameMaster.GOLD_PREFIX => RewardType.Gold,
        GameMaster.KEY_PREFIX => RewardType.Key,
        GameMaster.GEM_PREFIX => RewardType.Gems,
        GameMaster.EGGS_PREFIX => RewardType.Eggs,
        _ when code.Contains(GameMaster.BOOSTER_PREFIX) && BoosterIn(code) is { IsBooster: true } booster => booster,
        _ => RewardType.NONE,
    };

    static RewardType BoosterIn(string code) =>
        WholeNumber().Match(code) is not { Success: true } digits ? RewardType.B0
        : int.TryParse(digits.Value, CultureInfo.InvariantCulture, out int number) ? RewardType.B0 + number
        : RewardType.NONE;

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex WholeNumber();
}
