using Korvath.Tools;

namespace Korvath.Tests;

/// <summary>All that a claim can give or cost. Amounts of gold are equal when they differ only by rounding.</summary>
/// <param name="Blocks">Of booster time, begun or stored.</param>
/// <param name="Pieces">Heroes and gift boxes on the board.</param>
readonly record struct Holdings(
    BigNumber Gold = default, int Gems = 0, int Blocks = 0, int Slots = 0, int Pieces = 0, bool IsAdFree = false)
{
    public static BigNumber GoldUnits(int count) => GameMaster.Instance.GoldProccess * count;

    /// <summary>Gold, gems and boosters alone.</summary>
    public static Holdings PurseIn(ProfileData profile) => new(profile.golds, profile.gems,
        profile.boosterDatas.Values.Sum(data => data.amount + (int)Math.Ceiling(data.totalTimer / Offers.BlockSeconds)));

    public static Holdings Of(Play game) => PurseIn(game.Profile.Profile) with
    {
        Slots = game.Level.BoardItems.Count(slot => slot.IsUnlocked),
        Pieces = game.Level.BoardItems.Count(slot => slot.Item is not null),
        IsAdFree = GameMaster.Instance.IsAdTurnOff,
    };

    public static Holdings operator +(Holdings a, Holdings b) => new(a.Gold + b.Gold, a.Gems + b.Gems, a.Blocks + b.Blocks,
        a.Slots + b.Slots, a.Pieces + b.Pieces, a.IsAdFree || b.IsAdFree);

    public bool Equals(Holdings other) => Counts == other.Counts
        && (HasGold && other.HasGold ? Math.Abs(Gold / other.Gold - 1) < 1e-4 : HasGold == other.HasGold);

    public override int GetHashCode() => Counts.GetHashCode();

    bool HasGold => Gold > new BigNumber(0);

    (int, int, int, int, bool) Counts => (Gems, Blocks, Slots, Pieces, IsAdFree);
}
