using Korvath.Data;
using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class Hero
{
    public const string AttackTrigger = "attacked";

    /// <summary>The speed of its animation without the booster.</summary>
    public float baseAtkSPD = 1;

    public ArrowType arrowType;
    public Node arrowPoint = null!;
    public SfxType sfxType = SfxType.Magic_Shot_1;

    float attackTicker;

    /// <summary>The moment of the attack animation at which the arrow leaves.</summary>
    public void OnTriggerAttack() => _ = Shoot();

    void UpdateAttack(float dt)
    {
        animator.Speed = level.AtkSpeed * baseAtkSPD;
        if (targetEnemy is not null && (attackTicker += level.AtkSpeed * dt) >= data!.Speed)
            TriggerAttack();
    }

    void TriggerAttack()
    {
        attackTicker = Math.Max(attackTicker - data!.Speed, 0);
        animator.SetTrigger(AttackTrigger);
    }

    async Flow Shoot()
    {
        if (targetEnemy is not { IsDead: false } || await level.GetFree<Arrow>(Enum.GetName(arrowType)) is not { } arrow)
            return;
        // The enemy may have fallen while the arrow was being fetched.
        if (targetEnemy is not { IsDead: false } target)
        {
            level.ReturnPool(arrow);
            return;
        }
        var skill = Dice.Roll(0, 100) <= data!.SkillRate ? data.SkillType : SkillType.NONE;
        arrow.Node.Position = arrowPoint.Position;
        arrow.Initialize(target, data.Atk, skill);
        arrow.Node.Active = true;
        SoundHelper.Instance.PlaySfx(Enum.GetName(sfxType)!);
    }
}
