/*
 * Finds the device's vibrator and keeps what requests need to know about it: the API level, the
 * default amplitude and the ids of built-in effects. Initialize fills State through ReadDevice;
 * until then the vibrator is null, and the Has methods answer false. Calls to the vibrator go
 * through CallVibrator, and log messages through Inform and Warn, which LogLevel gates.
 */
using System.Globalization;

namespace Tavrel.GameFramework;

/// <summary>Android's vibrator, reached through the native bridge. Anywhere else every request does nothing.</summary>
public static partial class AndroidVibration
{
    const int EffectsApi = 26, PredefinedApi = 29;
    const int Unset = -1, FullAmplitude = 255;

    /// <summary>
    /// Each level adds to the one before: Disabled, the default, logs nothing, Info lets Inform
    /// through, and Warning lets both Inform and Warn through.
    /// </summary>
    public enum logLevel { Disabled, Info, Warning }

    public static logLevel LogLevel { get => Device.LogLevel; set => Device.LogLevel = value; }

    static State Device => Run.State<State>();

    public static int GetApiLevel() => Device.ApiLevel;

    public static int GetDefaultAmplitude() => Device.defaultAmplitude;

    public static bool HasVibrator() => CallVibrator("hasVibrator") is true;

    /// <summary>
    /// Android's hasAmplitudeControl exists from API 26, so the level is tested before the vibrator
    /// is asked.
    /// </summary>
    public static bool HasAmplitudeControl() =>
        HasVibrator() && Device.ApiLevel >= EffectsApi && CallVibrator("hasAmplitudeControl") is true;

    public static void Initialize()
    {
        if (Device.isInitialized || !Run.Host.System.IsAndroid || Services.Current.NativeBridge is not { } bridge)
            return;
        // When the read fails the flag stays false, so the next request tries again.
        Device.isInitialized = Services.Try(_ => ReadDevice(bridge));
        if (Device.isInitialized)
            Inform("Vibration component initialized");
    }

    /// <summary>Reads milliseconds separated by commas. What is not a length of time counts as none.</summary>
    public static long[] ParsePattern(string? text) =>
        Array.ConvertAll(text?.Split(',') ?? [],
            part => int.TryParse(part, CultureInfo.InvariantCulture, out int milliseconds) ? Math.Max(milliseconds, 0) : 0L);

    static void ReadDevice(INativeBridge bridge)
    {
        // Read first, because the level decides what may be looked up next: the effect class from
        // 26, its predefined ids from 29. Below 26 the default amplitude stays at 255.
        Device.ApiLevel = (int)bridge.FindClass("android.os.Build$VERSION").Read("SDK_INT")!;
        Device.vibrator = bridge.CurrentActivity.Invoke("getSystemService", "vibrator") as INativeObject;
        if (Device.ApiLevel < EffectsApi)
            return;
        var effects = Device.vibrationEffectClass = bridge.FindClass("android.os.VibrationEffect");
        Device.defaultAmplitude = Math.Clamp((int)effects.Read("DEFAULT_AMPLITUDE")!, 1, FullAmplitude);
        if (Device.ApiLevel >= PredefinedApi)
            foreach (string name in PredefinedEffect.Names)
                Device.PredefinedIds[name] = (int)effects.Read(name)!;
    }

    static object? CallVibrator(string method, params object?[] arguments) =>
        Services.Ask(_ => Device.vibrator?.Invoke(method, arguments), null);

    static void Inform(string message)
    {
        if (LogLevel != logLevel.Disabled)
            Log.Info(message);
    }

    static void Warn(string message)
    {
        if (LogLevel == logLevel.Warning)
            Log.Warning(message);
    }

    /// <summary>The device's numbers for its built-in effects.</summary>
    public static class PredefinedEffect
    {
        /// <summary>
        /// Each name is both the Android field that ReadDevice reads and the key that its property
        /// looks up, so a new effect needs a property and an entry here.
        /// </summary>
        internal static string[] Names =>
            [nameof(EFFECT_CLICK), nameof(EFFECT_DOUBLE_CLICK), nameof(EFFECT_HEAVY_CLICK), nameof(EFFECT_TICK)];

        /// <summary>
        /// Gives 0 until ReadDevice has stored the id, which takes API 29 or later.
        /// </summary>
        public static int EFFECT_CLICK => Device.PredefinedIds.GetValueOrDefault(nameof(EFFECT_CLICK));
        public static int EFFECT_DOUBLE_CLICK => Device.PredefinedIds.GetValueOrDefault(nameof(EFFECT_DOUBLE_CLICK));
        public static int EFFECT_HEAVY_CLICK => Device.PredefinedIds.GetValueOrDefault(nameof(EFFECT_HEAVY_CLICK));
        public static int EFFECT_TICK => Device.PredefinedIds.GetValueOrDefault(nameof(EFFECT_TICK));
    }

    sealed class State
    {
        public readonly Dictionary<string, int> PredefinedIds = [];
        public logLevel LogLevel;
        public INativeObject? vibrator, vibrationEffectClass;
        /// <summary>
        /// Level 1 lies below both thresholds, so effects are ruled out until the real level is
        /// read.
        /// </summary>
        public int defaultAmplitude = FullAmplitude, ApiLevel = 1;
        public bool isInitialized;
    }
}
