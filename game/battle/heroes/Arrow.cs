/*
 * Carries a hero's damage and skill to one enemy. Initialize sets the target, UpdateLevel steers
 * towards its current hit point, and TriggerHitTarget delivers the blow and returns the arrow to
 * the pool. Initialize also resets the ticker, so a reused arrow gets its full flight time.
 */
using Korvath.Data;
using Tavrel.GameFramework;

namespace Korvath;

/// <summary>Whatever a hero shoots. It homes on its target and never misses.</summary>
public sealed class Arrow : LevelItem
{
    /// <summary>After this many seconds it hits from wherever it is.</summary>
    public const float maximumTimer = 2;

    const float TurnRate = 10;

    public VFXType vfxType;
    public float speed = 1;
    public SfxType sfxType = SfxType.Magic_Hit_1;

    Enemy? target;
    BigNumber damage;
    SkillType skillEffect;
    float ticker;

    public void Initialize(Enemy enemy, BigNumber damage, SkillType skill)
    {
        (target, this.damage, skillEffect, ticker) = (enemy, damage, skill, 0);
        // The rotation is measured from where the arrow stands, so it must be placed before
        // Initialize is called.
        Node.Rotation = GetTargetRotation(enemy);
    }

    public override void UpdateLevel(float dt)
    {
        if (!IsActive || target is null)
            return;
        var way = target.GetHitPoint() - Node.Position;
        // Checked before moving, so that a long frame can't overshoot: at speed 10 and dt 0.1,
        // anything within 1 counts as hit.
        if (speed * dt >= way.Length())
        {
            TriggerHitTarget(target);
            return;
        }
        Node.Position += way.Normalized * (speed * dt);
        Node.Rotation = Turn.Slerp(Node.Rotation, GetTargetRotation(target), dt * TurnRate);
        if ((ticker += dt) >= maximumTimer)
            TriggerHitTarget(target);
    }

    Quaternion GetTargetRotation(Enemy enemy) => Turn.Towards(enemy.GetHitPoint() - Node.Position);

    void TriggerHitTarget(Enemy enemy)
    {
        // An enemy that died during the flight ignores the hit, but the sound and effect still
        // follow.
        enemy.Hit(damage, skillEffect);
        SoundHelper.Instance.PlaySfx(Enum.GetName(sfxType)!);
        _ = level.SpawnVFX(Enum.GetName(vfxType), enemy.GetHitPoint());
        level.ReturnPool(this);
        target = null;
    }
}
