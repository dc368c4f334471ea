namespace Korvath.Tools;

/// <summary>What a player would miss after a restart, in a form that is cheap to take at every frame.</summary>
/// <param name="GiftBoxes">Those on the board and those waiting for a slot, which the record does not show.</param>
/// <param name="Heroes">This and <paramref name="Rest"/> are hashes, good only for telling whether something differs.</param>
readonly record struct Holdings(
    int Wave, BigNumber Gold, int Gems, int BoosterUses, float BoosterSeconds, int GiftBoxes, int Heroes, int Rest)
{
    public static Holdings Of(ProfileData profile, int giftBoxes = 0)
    {
        HashCode heroes = new(), rest = new();
        var (uses, seconds) = (0, 0f);
        for (int i = 0; i < profile.slots.Count; i++)
        {
            if (profile.slots[i].Occupied >= 0)
                heroes.Add((i, profile.slots[i].Occupied));
            rest.Add((profile.slots[i].isUnlocked, profile.slots[i].UnlockedTime));
        }
        foreach (var booster in profile.boosterDatas.Values)
        {
            (uses, seconds) = (uses + booster.amount, seconds + booster.totalTimer);
            rest.Add((booster.isUnlocked, booster.adsCount));
        }
        foreach (int purchases in profile.heroLevels)
            rest.Add(purchases);
        rest.Add((profile.maxHeroID, profile.passedTutorial.Count, profile.gemsLevel[0], profile.gemsLevel[1]));
        rest.Add((profile.currentEndlessIndex, profile.seedingData.CurrentIndex));
        return new(profile.currentWave, profile.golds, profile.gems, uses, seconds, giftBoxes, heroes.ToHashCode(),
            rest.ToHashCode());
    }

    public bool HasMoreThan(Holdings other) => Gold > other.Gold || Gems > other.Gems || BoosterUses > other.BoosterUses
        || BoosterSeconds > other.BoosterSeconds || GiftBoxes > other.GiftBoxes;

    public override string ToString() =>
        $"wave {Wave + 1}, {Gold} gold, {Gems} gems, {BoosterUses} uses and {BoosterSeconds} s of boosters, "
        + $"{GiftBoxes} gift boxes";
}
