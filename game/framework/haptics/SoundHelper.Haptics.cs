/*
 * Puts the player's vibration switch before each haptic request: while it is off, Haptics is null
 * and the call does nothing.
 */
namespace Tavrel.GameFramework;

public sealed partial class SoundHelper
{
    HapticManager? Haptics => SoundSettings.IsVibrateOn ? HapticManager.Instance : null;

    public void TriggerHaptic(HapticType type) => Haptics?.TriggerHaptic(type);

    public void Vibrate() => TriggerCustomHaptic(.8f, .3f);

    public void TriggerCustomHaptic(float intensive, float sharpness) =>
        Haptics?.PlayTransientHaptics(Math.Min(intensive, 1), Math.Min(sharpness, 1));
}
