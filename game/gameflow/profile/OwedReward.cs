namespace Korvath;

/// <summary>What is saved of a reward that has been earned but not yet claimed.</summary>
public sealed record OwedReward(RewardType type, int amount, BigNumber golds);
