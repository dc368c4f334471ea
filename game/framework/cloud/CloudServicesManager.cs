/*
 * Brings the cloud service up step by step. Init asks for a check of its dependencies, the status
 * is posted back to the run that asked, and InitializeServices starts the service, then analytics
 * and crash reports, then push messages and remote values where enabled. _isDoneInit marks the end
 * of this and releases those who wait in SetUserProperty.
 */
namespace Tavrel.GameFramework;

/// <summary>The game's side of the cloud service: analytics, crash reports, remote values and push messages.</summary>
public partial class CloudServicesManager : PersistentSingleton<CloudServicesManager>
{
    CloudStatus dependencyStatus = CloudStatus.Unavailable;
    bool _isDoneInit;

    public static event Action<bool>? onCheckServicesDependencyFinish
    {
        add => Run.State<Listeners>().DependencyCheck += value;
        remove => Run.State<Listeners>().DependencyCheck -= value;
    }

    public bool IsAnalyticsInitSuccess { get; private set; }

    public void Init()
    {
        var run = Run.Current;
        Services.Try(services => services.Cloud.CheckDependencies(status => run.Post(() => OnDependenciesChecked(status))));
    }

    /// <summary>
    /// With remote values enabled this also needs an activated fetch, so it can turn false again
    /// while FetchRemoteDataData is getting new ones.
    /// </summary>
    public bool CheckServicesInit()
    {
        bool isReady = _isDoneInit && (!enableRemoteConfig || IsRemoteConfigReady);
        if (isReady)
            Log.Info("[Cloud]The cloud service is initialised.");
        return isReady;
    }

    public void EnableCrashReportModule() => Services.Try(services => services.Cloud.CollectCrashes());

    void OnDependenciesChecked(CloudStatus status)
    {
        // A further status after a finished start is ignored, so nothing is enabled twice. After a
        // failure the flag is still false, and Init can be called again.
        if (_isDoneInit)
            return;
        dependencyStatus = status;
        if (dependencyStatus == CloudStatus.Available)
            InitializeServices();
        else
            Log.Error($"[Cloud]The cloud service cannot start: {dependencyStatus}");
    }

    void InitializeServices()
    {
        if (!Services.Try(services => services.Cloud.Start()))
            return;
        EnableAnalyticModule();
        EnableCrashReportModule();
        if (enableCloudMessage)
            EnableCloudMessageModule();
        if (enableRemoteConfig)
            EnableRemoteConfigModule();
        // Reached only after a successful start. The flag is set after the listeners have run, so
        // one that calls CheckServicesInit still gets false.
        Run.State<Listeners>().DependencyCheck?.Invoke(true);
        _isDoneInit = true;
    }

    void EnableAnalyticModule() => IsAnalyticsInitSuccess = Services.Try(services => services.Cloud.CollectAnalytics());

    sealed class Listeners
    {
        public Action<bool>? DependencyCheck, Fetch;
    }
}
