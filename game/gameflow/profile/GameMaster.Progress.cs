using Tavrel.GameFramework;

public partial class GameMaster
{
    /// <summary>Seconds after the first open that analytics count as the first day.</summary>
    public int Day_0_Time_limit = 18000;

    Gold_ConfigCollection? goldCollection;

    /// <summary>The unit of gold rewards. It grows with the highest hero.</summary>
    public BigNumber GoldProccess { get; private set; }

    public int CurrentLevel => userProfile.CurrentWave;
    public bool ShouldUnlockDaily => CurrentLevel + 1 >= dailyLevel;
    public bool ShouldUnlockEndless => CurrentLevel + 1 >= UnlockEndlessLevel;

    public void IncreaseLevel() => userProfile.CurrentWave++;

    /// <summary>Gives a new player their first gold.</summary>
    public void CheckNewUser()
    {
        if (userProfile.IsOldUser)
            return;
        userProfile.IsOldUser = true;
        userProfile.Golds = new BigNumber(GetGameParams().StartupGold);
        SaveUserProfile();
    }

    public void UpdateGoldProcess(int towerLevel)
    {
        if (goldCollection?.GetDataByTowerLevel(towerLevel) is { } row)
            GoldProccess = new BigNumber(row.Gold);
        else
            Log.Error($"The gold table has no row for hero {towerLevel}.");
    }

    public void OnQualityChange(int level) => userProfile.SavedQualityLevel = level;

    void InitGoldProcess()
    {
        userProfile.MaxHeroIDChangedEvent += UpdateGoldProcess;
        goldCollection = ConfigManagerBase.Instance.GetConfig<Gold_ConfigCollection>();
        UpdateGoldProcess(userProfile.MaxHeroID);
    }

    void TrackFirstOpen()
    {
        AnalyticsHelper.day0TimeLimit = Day_0_Time_limit;
        AnalyticsHelper.LogEventFirstOpenWithTime(out int firstOpen);

        // The save can outlive the preferences, and then it knows the first open better than this run does.
        if (userProfile.TimeStampInSeconds_firstTimeOpen < 1)
            userProfile.TimeStampInSeconds_firstTimeOpen = firstOpen >= 0 ? firstOpen : (int)AnalyticsHelper.GetTimestamp();
        AnalyticsHelper.firstOpenTimestamp = userProfile.TimeStampInSeconds_firstTimeOpen;
    }
}
