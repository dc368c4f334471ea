namespace Korvath;

/// <summary>An effect that is over when its particles have died. Without any, it lasts until it is stopped.</summary>
public sealed class VFXParticleSystem : VFXBase
{
    public Particles? mainParticles;

    public override void PlayEffect()
    {
        if (isPlaying)
            return;
        mainParticles?.Play();
        base.PlayEffect();
    }

    public override void StopEffect()
    {
        mainParticles?.Stop();
        base.StopEffect();
    }

    protected override void EveryFrame(float dt)
    {
        if (isPlaying && mainParticles is { IsPlaying: false })
            StopEffect();
    }
}
