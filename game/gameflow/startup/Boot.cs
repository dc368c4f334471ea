/*
 * Runs the start-up as one flow: LoadDependencies loads the game's data while the services start,
 * then OnDoneLoadingDependencies applies the remote values, sets up the systems and starts the
 * battle if there is one. The loading view goes down only when the battle is running and the
 * minimum time has passed. The order of the steps matters, since later ones read what earlier ones
 * have set.
 */
using Korvath;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

/// <summary>Brings the game up behind the loading view. Its flow outlives it, since the battle replaces its scene.</summary>
public sealed partial class Boot : Component
{
    /// <summary>Seconds that the loading view stays up at the least.</summary>
    public const float MIN_LOADING_TIMER = 3;

    public Game? mainGame;

    float startLoadingTime;

    protected override void WhenCreated() => Screen.Current.TargetFrameRate = 60;

    protected override void WhenStarted() => _ = LoadDependencies();

    async Flow LoadDependencies()
    {
        startLoadingTime = Clock.SceneTime;
        AnalyticsHelper.LogEventLoadDependencyStart();
        // Started here but awaited only after the services, so that both load at the same time.
        var data = GameMaster.Instance.Initialize();
        Localization.Instance.Init();
        GuiViewHelper.ShowGeneralGUI(UINameConstants.View_GameLoading);
        await StartServices();

        // Everything that follows needs the profile and the shipped tuning, however quick the services were.
        await data;
        await OnDoneLoadingDependencies();
    }

    async Flow OnDoneLoadingDependencies()
    {
        var master = GameMaster.Instance;
        AnalyticsHelper.LogEventLoadDependencyFinish();
        // Reads the saved level from the profile, so it cannot move ahead of the wait for the
        // data.
        master.CheckAutoQuality();
        master.RegisterAdsEvents();
        master.RegisterIAPEvents();
        // Must come before InitOfflineGold, which copies its limits out of the game parameters
        // that this call may update.
        InitRemoteConfig();
        InitBoosterConfig();
        InitSkillEffectConfig();
        InitChapterConfig();
        InitChestConfig();
        InitOfflineGold();
        InitDailyReward();
        InitEndlessSeeding();
        InitNotification();
        master.CheckNewUser();
        RewardPledge.PayLeftOvers();
        // Awaited before the battle starts, because GetMinDropID and GetMinPurchaseID answer 0 for
        // as long as this config is missing.
        await master.GetUserProfile().InitMinConfig();
        _ = AttributionHelper.Instance.TryGetAttributionID(OnAttributionIDReturn);

        if (mainGame is not null)
        {
            OfflineRewardSystem.Instance.CalInterruptTime();
            mainGame.Startup();
            // Keeps the loading view over the battle until it runs. There is no time limit here,
            // unlike for the services.
            await Wait.Until(() => mainGame.IsRunning);
        }
        await KeepLoadingViewUp();
        GuiViewHelper.HideGeneralGUI(UINameConstants.View_GameLoading);
        master.BootCompleted();
    }

    static void InitBoosterConfig() => _ = BoosterSystem.Instance.InitData();

    static void InitSkillEffectConfig() => SkillEffectSystem.Instance.InitSkillEffect();

    static void InitChapterConfig() => _ = ChapterSystem.Instance?.InitData();

    static void InitChestConfig() => _ = ChestSystem.Instance?.InitData();

    static void InitOfflineGold()
    {
        var tuning = GameMaster.Instance.GetGameParams();
        OfflineRewardSystem.Instance.SetData(tuning.MinOfflineTime, tuning.MaxOfflineTime, tuning.OfflineCoefficient);
    }

    static void InitDailyReward()
    {
        _ = DailyReward.Instance?.InitData();
        DailyReward.Instance?.InitializeDate();
    }

    static void InitEndlessSeeding() => _ = SeedingSystem.Instance?.Initialize();

    async Flow KeepLoadingViewUp()
    {
        // Elapsed time counts from the start of LoadDependencies: after 1.5 seconds another 1500
        // ms are waited, while after 4 the rest is -1 and the view can go at once.
        float elapsed = Clock.SceneTime - startLoadingTime, remaining = MIN_LOADING_TIMER - elapsed;
        Log.Info($"=====Loading Timer: {elapsed} vs remain loading timer: {remaining}");
        if (remaining > 0)
            await Wait.Milliseconds((int)(remaining * 1000));
    }
}
