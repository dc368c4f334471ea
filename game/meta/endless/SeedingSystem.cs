namespace Korvath;

/// <summary>The endless track: its lists of gifts, and the player's way along today's.</summary>
public sealed class SeedingSystem : SingletonNoAutoGen<SeedingSystem>
{
    public const int ItemsCountInlist = 11;

    const string remoteKey = "SeedingConfig";

    SeedingConfig[] configs = [];

    public IReadOnlyList<SeedingConfig> Configs => configs;

    public int Count => configs.Length;

    public int ListCount => Count / ItemsCountInlist;

    public SeedingData SeedingData => Profile.SeedingData;

    /// <summary>Goes up whenever the track starts again. It is how a slot knows that its gift is yesterday's.</summary>
    public int Round { get; private set; }

    public bool IsNextDay => SeedingData.LastOnlTimeStamp < Utilities.LocalMidnight();

    public bool HasGiftWaiting => ListCount > 0
        && (IsNextDay || (SeedingData.CurrentIndex < ItemsCountInlist && SecondsUncounted >= SeedingData.CountDownTime));

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    double SecondsUncounted => Stamps.Since(countedUntil, Utilities.LocalSeconds());

    /// <summary>
    /// Where the count-down was last brought up to. A stamp ahead of the clock, from a clock that ran fast or from before it
    /// was set back, would stop the count-down until the clock caught up, so it counts from the start of the run instead.
    /// The stamp itself stays where it is: brought back, it would start a new day, and a new list, once the clock is right.
    /// </summary>
    double countedUntil;

    public async Flow Initialize()
    {
        countedUntil = Stamps.Settle(SeedingData.LastOnlTimeStamp, Utilities.LocalSeconds());
        configs = await JsonHelper.ConvertJsonToConfigs<SeedingConfig>(remoteKey) ?? [];
    }

    /// <summary>A slot of today's list. The saved number may be that of a list that has since been taken out.</summary>
    public SeedingConfig GetConfigByIndex(int slot) =>
        configs[slot + ItemsCountInlist * (Math.Max(Profile.CurrentEndlessIndex, 0) % ListCount)];

    public void CheckIsNextDay()
    {
        if (ListCount == 0 || !IsNextDay)
            return;
        Round++;
        SaveLastTimeStamp();
        SeedingData.CurrentIndex = 0;
        Profile.CurrentEndlessIndex = (int)((Profile.CurrentEndlessIndex + 1L) % ListCount);
        SeedingData.CountDownTime = GetConfigByIndex(0).CountDown;
    }

    /// <summary>Brings the track up to now. The wait and its time stamp change together, so any save is right.</summary>
    public void CalculateCountDownTime()
    {
        CheckIsNextDay();
        double left = SeedingData.CountDownTime - SecondsUncounted;
        SeedingData.CountDownTime = left > 0 ? (float)left : 0;
        SaveLastTimeStamp();
    }

    public void NextSeeding()
    {
        // The last gift does not wait: it keeps the spent count-down of the one before it.
        if (++SeedingData.CurrentIndex < ItemsCountInlist - 1)
            SeedingData.CountDownTime = GetConfigByIndex(SeedingData.CurrentIndex).CountDown;
    }

    // Never back: set back and put right again, the clock would otherwise start a new day, and a new list, at once.
    void SaveLastTimeStamp()
    {
        countedUntil = Utilities.LocalSeconds();
        SeedingData.LastOnlTimeStamp = Math.Max(SeedingData.LastOnlTimeStamp, countedUntil);
    }
}
