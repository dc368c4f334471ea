using Tavrel.GameFramework;

namespace Korvath;

/// <summary>The calendar's week: one gift for each day on which the player comes. Days that are missed cost nothing.</summary>
public sealed partial class DailyReward : SingletonNoAutoGen<DailyReward>
{
    public const string LAST_REWARD_KEY = "LastReward", DAY_ID = "DayID", LAST_REWARD_TIME = "LastRewardTime";
    public const int MAX_DAY = 7;

    const string remoteKey = "DailyConfig", fileName = remoteKey + ".dat";

    double timeStampNextDay;
    int day_id;

    /// <summary>Told the id of the day's chest, once the claim is stored.</summary>
    public event Action<string>? onClaimReward;

    public Reward Reward { get; private set; } = new();

    public bool isInitialized => Reward.IsValid;

    /// <summary>The day that can be claimed, from 1; 0 for none.</summary>
    public int availableReward { get; private set; }

    /// <summary>The last day claimed this week, from 1; 0 for none.</summary>
    public int lastReward { get; private set; }

    /// <summary>Counts the days with a claim, through all the weeks.</summary>
    public int DayId => day_id;

    /// <summary>When the next day opens, in local seconds.</summary>
    public double NextDayInSeconds { get => timeStampNextDay; set => timeStampNextDay = value; }

    public bool IsDue => isInitialized && (IsNextDay(Utilities.LocalSeconds()) || IsFirstTimeOpen());

    static double StoredNextDay => CommonUtils.TryGetDouble(Preferences.GetString(LAST_REWARD_TIME), 0);

    public async Flow InitData()
    {
        string defaultDailyRW = await JsonHelper.LoadLocalConfig(fileName);
        Reward = Read("The remote value", JsonHelper.LoadRemoteConfig(remoteKey))
            ?? Read(fileName, defaultDailyRW) ?? new Reward();

        static Reward? Read(string source, string json) =>
            JsonHelper.TryParse(remoteKey, source, json, Json.Parse<Reward>) is { IsValid: true } reward ? reward : null;
    }

    public void InitializeDate()
    {
        // A claim on a clock that ran fast, or further east, would otherwise keep the next day away for as long.
        double now = Utilities.LocalSeconds();
        timeStampNextDay = Stamps.Settle(StoredNextDay, now, wait: Utilities.LocalMidnight(daysAhead: 1) - now);
        if (timeStampNextDay != StoredNextDay)
            Preferences.SetString(LAST_REWARD_TIME, CommonUtils.ConverDoubleToString(timeStampNextDay));
    }

    public bool IsFirstTimeOpen() => StoredNextDay == 0;

    public bool IsNextDay(double now) => now >= timeStampNextDay || timeStampNextDay == 0;

    public string GetReward(int day) => Reward.Chest_id![day - 1];

    public void CheckRewards(double nowInSeconds)
    {
        lastReward = Math.Max(Preferences.GetInt(LAST_REWARD_KEY), 0);
        day_id = Preferences.GetInt(DAY_ID);
        if (IsFirstTimeOpen())
        {
            (day_id, availableReward) = (1, 1);
            return;
        }
        availableReward = 0;
        if (IsNextDay(nowInSeconds))
            (day_id, availableReward) = (day_id + 1, lastReward + 1);
        if (lastReward >= MAX_DAY)
            Refresh();
    }

    public void Claim()
    {
        if (availableReward == 0)
        {
            Log.Error("User is trying to claim the same reward twice.");
            return;
        }
        (lastReward, availableReward) = (availableReward, 0);
        timeStampNextDay = Utilities.LocalMidnight(daysAhead: 1);
        Preferences.SetInt(LAST_REWARD_KEY, lastReward);
        Preferences.SetString(LAST_REWARD_TIME, CommonUtils.ConverDoubleToString(timeStampNextDay));
        Preferences.SetInt(DAY_ID, day_id);
        Preferences.Flush();
        onClaimReward?.Invoke(GetReward(lastReward));
    }

    /// <summary>Begins a new week, whose first day the next check can offer.</summary>
    public void Refresh()
    {
        (availableReward, lastReward) = (0, 0);
        Preferences.SetInt(LAST_REWARD_KEY, 0);
    }

    public void Reset()
    {
        Preferences.Remove(LAST_REWARD_KEY);
        Preferences.Remove(LAST_REWARD_TIME);
    }
}
