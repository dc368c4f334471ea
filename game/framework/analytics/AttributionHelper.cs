namespace Tavrel.GameFramework;

/// <param name="number">Days since the first login, or ads watched.</param>
public readonly record struct AttributionEventInfo(int number, string token);

/// <summary>Reports a player's milestones to the attribution service, each once in the life of an install.</summary>
public class AttributionHelper : PersistentSingleton<AttributionHelper>
{
    const string FIRST_LOGIN_DAY = "attribution_first_login_day", AD_COMPLETE = "ad_complete", AD_RW_COMPLETE = "ad_rw_complete";

    public bool startManually = true, launchDeferredDeeplink = true;
    public bool eventBuffering, sendInBackground;
    public string androidAppToken = "";
    public AttributionLogLevel logLevel = AttributionLogLevel.Info;
    public AttributionEnvironment environment;

    /// <summary>In ascending order.</summary>
    public AttributionEventInfo[] androidLoginDays = [], androidAdCompleteCount = [], androidAdRWCompleteCount = [];

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        var setup = new AttributionSetup(androidAppToken, environment, logLevel)
        {
            MaySuppressLogs = logLevel == AttributionLogLevel.Suppress,
            SendsInBackground = sendInBackground,
            BuffersEvents = eventBuffering,
            OpensDeferredLinks = launchDeferredDeeplink,
        };
        if (!Services.Try(services => services.Attribution.Start(setup)))
            return;
        CheckLoginDays();
        IsInitialized = true;
    }

    /// <summary>The callback never comes if the service never starts.</summary>
    public async Flow TryGetAttributionID(Action<string> callback)
    {
        string? id = "";
        await Wait.Until(() => IsInitialized && (id = GetAdid()) != "", this);
        if (id is null)
            return;
        Log.Info("[Attribution]Device id: " + id);
        callback(id);
    }

    /// <summary>Empty while the service has none yet, and null when it fails.</summary>
    public string? GetAdid() => Services.Ask<string?>(static services => services.Attribution.DeviceId, null);

    public void TrackEvent(string token) => Services.Try(services => services.Attribution.Record(token));

    public void TrackFunnelEvent(string token)
    {
        if (!AnalyticsHelper.IsEventAlreadyTracked(token))
            TrackEvent(token);
    }

    public void TrackAdCompleted() => CountTowards(androidAdCompleteCount, AD_COMPLETE);

    public void TrackRWCompleted() => CountTowards(androidAdRWCompleteCount, AD_RW_COMPLETE);

    /// <summary>The service drops revenue of nothing, so that is reported as one cent.</summary>
    public void TrackPurchaseEvent(string token, double value, string currencyCode, string transactionId) =>
        Services.Try(services => services.Attribution.RecordRevenue(token, value > 0 ? value : .01, currencyCode, transactionId));

    protected override void WhenStarted()
    {
        if (!startManually)
            Init();
    }

    void CheckLoginDays()
    {
        double today = (Clock.LocalNow.Date - DateTime.UnixEpoch).Days;
        double firstDay = CommonUtils.TryGetDouble(Preferences.GetString(FIRST_LOGIN_DAY), 0);
        if (firstDay == 0)
        {
            // Lost in a crash, the first day would start again, and the player's return days with it.
            Preferences.SetString(FIRST_LOGIN_DAY, CommonUtils.ConverDoubleToString(today));
            Preferences.Flush();
        }
        else
            foreach (var milestone in androidLoginDays.TakeWhile(milestone => milestone.number <= (int)(today - firstDay)))
                TrackFunnelEvent(milestone.token);
    }

    void CountTowards(AttributionEventInfo[] milestones, string key)
    {
        if (milestones.Length == 0)
            return;
        int count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        Preferences.Flush(); // Ads watched before a crash still count.
        var next = Array.Find(milestones, milestone => milestone.number >= count);
        if (next.number == count)
            TrackFunnelEvent(next.token);
    }
}
