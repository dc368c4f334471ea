namespace Korvath;

/// <summary>Pictures are loaded by these names and labels pick their sprites by these numbers, so neither may change.</summary>
public enum RewardType { NONE = -1, Gold = 0, Gems = 1, Key = 3, B0, B1, B2, B3, B4, Eggs, B }

public static class RewardTypes
{
    extension(RewardType type)
    {
        public bool IsBooster => type is >= RewardType.B0 and <= RewardType.B4;

        public BoosterType Booster => (BoosterType)(type - RewardType.B0);
    }
}
