namespace Korvath;

/// <summary>Passes the end of a banner's animation on to the HUD.</summary>
public sealed class AnimTextHandle(HUD hud) : Component
{
    public void TriggerHideDefeatAnim() => hud.TriggerHideDefeatAnim();

    public void TriggerHideBossTextAnim() => hud.TriggerHideBossTextAnim();
}
