/*
 * Holds the table of quality levels and applies the chosen one to the screen. DetectGameOptions
 * keeps the caller's callback, loads the table from JSON and picks a level by the screen's
 * density. Assigning CurrentQualityLevel does the rest: the setter sends the level's settings to
 * SetQualityRealtime, which runs the callback, and then raises qualityChangedEvent.
 */
namespace Tavrel.GameFramework;

/// <summary>Picks a graphics level from the screen's density, and steps down from it when the machine cannot keep up.</summary>
public partial class GameQualityOptions : PersistentSingleton<GameQualityOptions>
{
    public TextResource? localGameOptions;
    public FPSDisplay? fpsDisplay;

    GameOptions? gameOptions;
    Action? onDoneSettingQuality;
    bool shouldDownScale;

    public event Action<int>? qualityChangedEvent;

    public GameQualityLevel CurrentQualityLevel
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the settings are applied, so that the callback and the event's
            // listeners already read the new level.
            field = value;
            ConfigureQualityLevel(value);
            qualityChangedEvent?.Invoke((int)value);
        }
    } = GameQualityLevel.None;

    QualityConfig[] Configs => gameOptions?.qualityConfigs ?? [];

    public bool HasLevel(int level) => ConfigOf((GameQualityLevel)level) is not null;

    public QualityConfig? GetCurrentQualityConfig() => ConfigOf(CurrentQualityLevel);

    public void SetQuality(GameQualityLevel level) => CurrentQualityLevel = level;

    public void LoadGameQualityJson()
    {
        // Parses only while no levels are loaded, so repeated calls do not replace a table in use.
        if (Configs.Length == 0 && localGameOptions is var (name, text))
            gameOptions = JsonHelper.TryParse("Quality", name + ".json", text, Json.Parse<GameOptions>);
    }

    public void DetectGameOptions(Action? onDone = null)
    {
        onDoneSettingQuality = onDone;
        LoadGameQualityJson();
        AutoSetQualityLevel();
    }

    public void ConfigureQualityLevel(GameQualityLevel level)
    {
        if (ConfigOf(level) is { } config)
            SetQualityRealtime(config.targetDPI, config.maxFBS, config.isVsyncOff);
    }

    public void SetQualityRealtime(float targetDPI, int maxFPS, bool isVsyncOff)
    {
        var screen = Screen.Current;
        screen.TargetFrameRate = maxFPS;
        // Can only switch vertical sync off. A level with isVsyncOff false leaves the present
        // state alone.
        screen.IsVerticalSyncOn &= !isVsyncOff;
        // The level caps the density but does not raise it: with a target of 360, a screen of 480
        // gives .36 and one of 300 gives .3.
        screen.DensityFactor = Math.Min(screen.Dpi, targetDPI) / 1000;
        onDoneSettingQuality?.Invoke();
        onDoneSettingQuality = null;
    }

    /// <summary>
    /// Null for None, which is -1, and for a level past the end of the table.
    /// </summary>
    QualityConfig? ConfigOf(GameQualityLevel level) => Configs.ElementAtOrDefault((int)level);

    void AutoSetQualityLevel()
    {
        if (Configs.Length == 0)
            return;
        // Relies on the ascending order: the count of levels below the screen's density is the
        // index of the first that reaches it. For targets 200, 300 and 400, a density of 320 gives
        // index 2; a density of 500 gives 3, which the next line brings back to 2.
        int tooCoarse = Configs.Count(config => (int?)config?.targetDPI < (int)Screen.Current.Dpi);
        CurrentQualityLevel = (GameQualityLevel)Math.Min(tooCoarse, Configs.Length - 1);
        AnalyticsHelper.LogAutoQuality(CurrentQualityLevel.ToString());
    }
}
