/*
 * Plays one-shot, patterned and built-in vibrations on the vibrator that Initialize obtains. Each
 * request first passes CanVibrate, which initializes on demand and refuses when there is no
 * vibrator. The API level then picks the route: below EffectsApi, PlayLegacy hands the vibrator
 * plain durations, and from there on PlayEffect has the effect class build an effect first. On the
 * effect route, strengths that the device can't vary are dropped with a warning, and the vibration
 * still plays.
 */
namespace Tavrel.GameFramework;

public static partial class AndroidVibration
{
    /// <param name="amplitude">From 1 to 255; 0 is the device's default, and -1 is full strength.</param>
    public static void Vibrate(long milliseconds, int amplitude = Unset, bool cancel = false)
    {
        string call = $"Vibrate ({milliseconds}, {amplitude}, {cancel})";
        if (!CanVibrate(call))
            return;
        if (cancel)
            Cancel();
        if (Device.ApiLevel < EffectsApi)
        {
            PlayLegacy(call, milliseconds);
            return;
        }
        // Negative amplitudes become full strength and large ones are capped, so -1 and 300 both
        // give 255. A 0 stays 0 until the effect is built, when the device's default replaces it.
        amplitude = amplitude < 0 ? FullAmplitude : Math.Min(amplitude, FullAmplitude);
        // Full strength needs no amplitude control, so it passes without the check.
        if (amplitude != FullAmplitude && !HasAmplitudeControl())
        {
            Warn(call + ": Device doesn't have Amplitude Control, but Amplitude was set");
            amplitude = FullAmplitude;
        }
        PlayEffect(call + ": Effect called", "createOneShot", milliseconds, amplitude == 0 ? Device.defaultAmplitude : amplitude);
    }

    /// <param name="repeat">The place in the pattern to loop back to, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int[]? amplitudes = null, int repeat = -1, bool cancel = false)
    {
        string call = $"Vibrate (({Listed(pattern)}), ({Listed(amplitudes)}), {repeat}, {cancel})";
        if (!CanVibrate(call))
            return;
        // A waveform pairs each strength with one duration, so arrays of unequal length can't be
        // used together.
        if (amplitudes is not null && amplitudes.Length != pattern.Length)
        {
            Warn(call + ": Length of Amplitudes array is not equal to Pattern array. Amplitudes will be ignored.");
            amplitudes = null;
        }
        if (cancel)
            Cancel();
        if (Device.ApiLevel < EffectsApi)
        {
            PlayLegacy(call, pattern, repeat);
            return;
        }
        if (amplitudes is not null && !HasAmplitudeControl())
        {
            Warn(call + ": Device doesn't have Amplitude Control, but Amplitudes was set");
            amplitudes = null;
        }
        // Unlike in the one-shot overload, 0 doesn't mean the default here: it is raised to 1.
        if (amplitudes?.Select(amplitude => Math.Clamp(amplitude, 1, FullAmplitude)).ToArray() is { } strengths)
            PlayEffect(call + ": Effect with amplitudes called", "createWaveform", pattern, strengths, repeat);
        else
            PlayEffect(call + ": Effect called", "createWaveform", pattern, repeat);
    }

    public static void VibratePredefined(int effectId, bool cancel = false)
    {
        string call = $"VibratePredefined ({effectId})";
        if (!CanVibrate(call))
            return;
        // Tested before cancelling, so an unsupported request leaves a running vibration alone.
        if (Device.ApiLevel < PredefinedApi)
        {
            Warn(call + ": Device doesn't support Predefined Effects (Api Level >= 29)");
            return;
        }
        if (cancel)
            Cancel();
        PlayEffect(call + ": Predefined effect called", "createPredefined", effectId);
    }

    public static void Cancel()
    {
        // This doesn't initialize: before Initialize has succeeded in finding a vibrator, it
        // returns here.
        if (!HasVibrator())
            return;
        CallVibrator("cancel");
        Inform("Cancel (): Called");
    }

    static bool CanVibrate(string call)
    {
        // Returns at once when already initialized, so callers needn't set anything up beforehand.
        Initialize();
        bool can = Device.isInitialized && HasVibrator();
        if (!can)
            Warn(call + (Device.isInitialized ? ": Device doesn't have Vibrator" : ": Not initialized"));
        return can;
    }

    static void PlayEffect(string message, string factory, params object?[] arguments)
    {
        if (Services.Try(_ => CallVibrator("vibrate", Device.vibrationEffectClass?.Invoke(factory, arguments))))
            Inform(message);
    }

    /// <summary>
    /// The older calls take no strength, so amplitudes are left out on this route.
    /// </summary>
    static void PlayLegacy(string call, params object?[] arguments)
    {
        CallVibrator("vibrate", arguments);
        Inform(call + ": Legacy called");
    }

    static string Listed<T>(T[]? values) => values is null ? "null" : string.Join(", ", values);
}
