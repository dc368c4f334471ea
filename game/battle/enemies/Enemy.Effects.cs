using Korvath.Data;

namespace Korvath;

// The heroes' skills. A new slow or stun starts its time afresh; they never add up.
public sealed partial class Enemy
{
    /// <summary>How far above the hit point the stars circle on an enemy that has no place for them.</summary>
    public const float OFFSET_STUN = .5f;

    const float speedEffectNoneCoeffi = 1;

    public static readonly Color slowColor = 0x00D5FF;

    public Node? stunPoint;

    Material[] materials = [];
    VFXParticleSystem? stunFX;
    float speedEffectSlow = speedEffectNoneCoeffi, speedEffectSlowTime;
    float speedEffectStun = speedEffectNoneCoeffi, speedEffectStunTime;

    protected override void WhenCreated() =>
        materials = [.. Node.GetAll<Model>().Select(model => model.Material).Where(material => material.Blend == Blend.Opaque)];

    void TriggerEffectSlow()
    {
        var slow = SkillEffectSystem.Instance.GetDataBySkillType(SkillType.SLOW);
        (speedEffectSlow, speedEffectSlowTime) = (slow.Value, slow.Time);
        SetActiveSlowFX(true);
    }

    void TriggerEffectStun()
    {
        var stun = SkillEffectSystem.Instance.GetDataBySkillType(SkillType.STUN);
        (speedEffectStun, speedEffectStunTime) = (stun.Value, stun.Time);
        SetActiveStunFX(true);
    }

    void UpdateEffects(float dt)
    {
        if (speedEffectStunTime > 0 && (speedEffectStunTime -= dt) <= 0)
            EndStun();
        if (speedEffectSlowTime > 0 && (speedEffectSlowTime -= dt) <= 0)
            EndSlow();
    }

    void EndSlow()
    {
        (speedEffectSlow, speedEffectSlowTime) = (speedEffectNoneCoeffi, 0);
        SetActiveSlowFX(false);
    }

    void EndStun()
    {
        (speedEffectStun, speedEffectStunTime) = (speedEffectNoneCoeffi, 0);
        SetActiveStunFX(false);
    }

    void SetActiveSlowFX(bool isActive)
    {
        foreach (var material in materials)
            material.Tint = isActive ? slowColor : Color.White;
    }

    void SetActiveStunFX(bool isActive)
    {
        if (!isActive)
            stunFX?.StopEffect();
        else if (stunFX is null)
            _ = ShowStunFX();
    }

    async Flow ShowStunFX()
    {
        if (await level.GetFree<VFXParticleSystem>(nameof(VFXType.VFXStun)) is not { } effect)
            return;
        // While it was being fetched the enemy may have fallen, or a second stun may have brought its own stars.
        if (speedEffectStunTime <= 0 || stunFX is not null)
        {
            level.ReturnPool(effect);
            return;
        }
        stunFX = effect;
        effect.Node.Position = stunPoint?.Position ?? GetHitPoint() + Vector3.UnitY * OFFSET_STUN;
        effect.SetVFXEndEvent(ReturnStunToPool);
        effect.Node.Active = true;
        effect.PlayEffect();
    }

    void ReturnStunToPool(LevelItem fx)
    {
        if (fx == stunFX)
            stunFX = null;
        level.ReturnPool(fx);
    }
}
