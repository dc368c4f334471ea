namespace Korvath.Tests;

/// <summary>What a player who began with nothing has been paid.</summary>
readonly record struct Takings(double GoldUnits, int Gems, int SpeedUps)
{
    public static Takings In(ProfileData profile, BigNumber goldUnit) => new(
        Math.Round(profile.golds / goldUnit, 2), profile.gems,
        profile.boosterDatas.GetValueOrDefault(BoosterType.SpeedUp)?.amount ?? 0);

    public static Takings In(ProfileData profile) => In(profile, GameMaster.Instance.GoldProccess);
}
