namespace Tavrel.GameFramework;

/// <summary>Turns kinds of feedback into vibrations. The player's switch is checked by <see cref="SoundHelper"/>.</summary>
public class HapticManager : SingletonNoAutoGen<HapticManager>
{
    string buttonJSON = "";

    public void TriggerHaptic(HapticType type)
    {
        if (type is HapticType.Soft or HapticType.Light or HapticType.Medium or HapticType.Heavy)
            PlayTransientHaptics(1, 1);
        else if (type == HapticType.Button)
            PlayButtonPattern();
    }

    /// <summary>Few motors can tell intensity or sharpness apart, so every tap feels the same.</summary>
    public void PlayTransientHaptics(float intensity, float sharpness) => AndroidVibration.Vibrate(100);

    public void PlayContinuousHaptics(float intensity, float sharpness, float duration) => AndroidVibration.Vibrate(250, 100);

    protected override void WhenCreated() => StartHapticEngine();

    static void StartHapticEngine() => AndroidVibration.Initialize();

    void PlayButtonPattern()
    {
        if (buttonJSON == "")
            buttonJSON = TextResource.Find("Haptic/Button")?.Text ?? "";
        Services.Try(services => services.Haptics.Play(buttonJSON));
    }
}
