namespace Korvath;

/// <summary>A pooled effect. It tells whoever started it when it is over.</summary>
public class VFXBase : LevelItem
{
    Action<LevelItem>? vfxEndEvent;

    protected bool isPlaying { get; private set; }

    public void SetVFXEndEvent(Action<LevelItem>? callback) => vfxEndEvent = callback;

    public virtual void TriggerEndEvent() => vfxEndEvent?.Invoke(this);

    public virtual void PlayEffect() => isPlaying = true;

    public virtual void StopEffect()
    {
        isPlaying = false;
        TriggerEndEvent();
    }
}
