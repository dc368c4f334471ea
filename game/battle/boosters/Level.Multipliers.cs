/*
 * Holds the multipliers that boosters put on the battle, each resting at 1. The two activity tests
 * compare with that base, so a booster of strength 1 doesn't count as active.
 */
namespace Korvath;

public sealed partial class Level
{
    public const float baseAtkSpeed = 1, baseMovingSpeed = 1, baseEfficiencyCoin = 1;

    /// <summary>Plays over the field while the enemies are slowed.</summary>
    public Particles? slowFX;

    public float AtkSpeed { get; set; } = baseAtkSpeed;

    public float MovingSpeed { get; set; } = baseMovingSpeed;

    public float EfficiencyCoin { get; set; } = baseEfficiencyCoin;

    public bool IsAutoMergeTime { get; set; }

    public bool IsAngryBoosterActivated => AtkSpeed != baseAtkSpeed;

    public bool IsSlowBoosterActivated => MovingSpeed != baseMovingSpeed;
}
