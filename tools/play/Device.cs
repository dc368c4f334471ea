namespace Korvath.Tools;

/// <summary>A pretend machine. It outlasts the runs that are started on it, as a real one does.</summary>
public sealed partial class Device : IOperatingSystem, ILogSink
{
    public MemoryFolder Home { get; } = new();

    public ShippedFolder Shipped { get; } = new();

    /// <summary>Frames move it along. It starts on a Monday morning, well away from midnight.</summary>
    public DeviceClock Time { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    public int Seed { get; set; } = 1;

    public int FrameRate { get; set; } = 60;

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>Unless this is set, a logged error stops the play. An exception that escaped always does.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Unless this is set, a prepared player has claimed today's gift, so that the calendar stays shut.</summary>
    public bool HasDailyGiftWaiting { get; set; }

    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    public IEnumerable<string> Errors => LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Unless this is cleared, a browser takes every page that the game opens.</summary>
    public bool HasBrowser { get; set; } = true;

    public string AppId => BuildSettings.AppId;

    public string DeviceModel { get; set; } = "Headless";

    public bool IsAndroid { get; set; }

    public bool IsInternetReachable { get; set; } = true;

    /// <summary>Those of the latest run.</summary>
    public ScriptedServices Services { get; private set; } = null!;

    /// <summary>Sets the services up before each run begins.</summary>
    public Action<ScriptedServices>? Script { get; set; }

    /// <summary>Whether ads and the store show their screens, as on a desktop, instead of following the script.</summary>
    public bool ShowsServiceScreens { get; set; }

    /// <summary>What the runs do at a lull in play. Left alone, nothing.</summary>
    public Action GiveBackMemory { get; set; } = static () => { };

    /// <summary>Called after every frame of every run, those behind the loading view too.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The first thing that went wrong since it was last taken.</summary>
    internal Exception? Fault { get; set; }

    public Host NewHost() => new()
    {
        ShippedFiles = Shipped,
        PlayerFiles = Home,
        Log = this,
        System = this,
        Services = Connect(),
        Time = Time,
        Seed = Seed,
        GiveBackMemory = () => GiveBackMemory(),
    };

    Services Connect()
    {
        Services = new ScriptedServices();
        Script?.Invoke(Services);
        return Services.ForHost(ShowsServiceScreens);
    }

    async Flow<bool> IOperatingSystem.OpenInBrowser(Uri address)
    {
        if (HasBrowser)
            OpenedPages.Add(address);
        return HasBrowser;
    }

    void ILogSink.Write(LogLevel level, string message, Exception? exception)
    {
        LogLines.Add((level, message));
        if (exception is not null || (level == LogLevel.Error && !ExpectsErrors))
            Fault ??= new InvalidOperationException("The game logged an error: " + message, exception);
    }
}
