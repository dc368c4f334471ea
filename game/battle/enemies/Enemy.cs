using Korvath.Data;

namespace Korvath;

/// <summary>Walks from the portal to the gate. It pays gold if it falls on the way; if not, the wave is lost.</summary>
public sealed partial class Enemy : LevelItem
{
    public const string RunningBool = "isRunning", DeadTrigger = "dead";

    public Animator animator = null!;

    /// <summary>Where arrows strike, and where the bar hangs.</summary>
    public Node hitPoint = null!, hpPoint = null!;

    HPBar? hpBar;
    AnimatorPause animatorPause;
    bool isReachTarget;

    /// <summary>A blow that it has survived.</summary>
    public event Action? Hurt;

    public BigNumber HP { get; private set; }

    public BigNumber MaxHP { get; private set; }

    public BigNumber Gold { get; private set; }

    public bool IsDead { get; private set; }

    public void Initialize(BigNumber maxHP, BigNumber golds, Vector3[] path, float speed, bool isBoss)
    {
        (HP, MaxHP, Gold, IsDead, isReachTarget) = (maxHP, maxHP, golds, false, false);
        StartPath(path, speed);
        hpBar = level.GetHPBar();
        hpBar?.SetBoss(isBoss);
        hpBar?.SetProgress(1);
        hpBar?.Node.Active = true;
        UpdateHPPos();
    }

    public Vector3 GetHitPoint() => hitPoint.Position;

    public void Hit(BigNumber damage, SkillType skill)
    {
        if (IsDead || isReachTarget)
            return;
        switch (skill)
        {
            case SkillType.SLOW: TriggerEffectSlow(); break;
            case SkillType.STUN: TriggerEffectStun(); break;
            case SkillType.CRITICAL: damage *= SkillEffectSystem.Instance.GetDataBySkillType(skill).Value; break;
        }
        level.TriggerAddTotalDamage(HP <= damage ? HP : damage);
        if (HP <= damage)
        {
            Die();
            return;
        }
        string textKind = skill == SkillType.CRITICAL ? nameof(TextFXType.CriticalFX) : nameof(TextFXType.TextFX);
        _ = level.SpawnTextFX(textKind, level.GetUICamPosition(GetHitPoint()), "-" + damage);
        HP -= damage;
        hpBar?.SetProgress(HP / MaxHP);
        Hurt?.Invoke();
    }

    /// <summary>The wave is lost, so it takes no more hits.</summary>
    public void TriggerReachTarget() => isReachTarget = true;

    /// <summary>Its animation calls this when it has faded. Until then the wave is not won.</summary>
    public void OnDeadEnd() => level.KillEnemy(this);

    public void UpdateHPPos() => hpBar?.UpdatePosition(level.GetUIPosition(hpPoint.Position));

    public override void PauseLevel() => animatorPause.Pause(animator);

    public override void ResumeLevel() => animatorPause.Resume(animator);

    public override void UpdateLevel(float dt)
    {
        if (IsDead || !IsActive)
            return;
        if (isRunning)
            Walk(dt);
        UpdateEffects(dt);
    }

    protected override void WhenDeactivated()
    {
        SetRunning(false);
        ReturnHPBar();
        EndSlow();
        EndStun();
    }

    void Die()
    {
        ReturnHPBar();
        animator.SetTrigger(DeadTrigger);
        animator.Speed = baseSpeed;
        SetRunning(false);
        IsDead = true;
        level.TriggerAddGoldsEarnInWave(Gold, GetHitPoint());
        EndStun();
    }

    void ReturnHPBar()
    {
        if (hpBar is not null)
            level.ReturnHPBar(hpBar);
        hpBar = null;
    }
}
