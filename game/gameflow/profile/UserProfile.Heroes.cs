public sealed partial class UserProfile
{
    public MinIDConfig? minIDConfig;

    public event Action<int>? MaxHeroIDChangedEvent;

    public int MaxHeroID => profile.maxHeroID;
    public int MaxHeroesUnlocked => profile.heroLevels.Count;
    public int GetGemsLevelCount => profile.gemsLevel.Length;

    public async Flow InitMinConfig() => minIDConfig = await JsonHelper.ConvertJsonToConfig<MinIDConfig>("MinID");

    /// <summary>Only ever raises it.</summary>
    public void SetMaxHeroID(int id)
    {
        if (id <= MaxHeroID)
            return;
        if (MaxHeroIDChangedEvent is not null)
            RefreshGemsLevel();
        Store(out profile.maxHeroID, id, MaxHeroIDChangedEvent);
    }

    /// <summary>The purchases that have raised this hero's gold price.</summary>
    public int GetHeroLevel(int id) => profile.heroLevels.ElementAtOrDefault(id);

    /// <summary>Counts a purchase for gold. Lower heroes that were never bought count as bought once.</summary>
    public void IncreaseHeroLevel(int id)
    {
        if (id < 0)
            return;
        if (id < MaxHeroesUnlocked)
            profile.heroLevels[id]++;
        while (id >= MaxHeroesUnlocked)
            profile.heroLevels.Add(1);
        MarkedDirty();
    }

    public int GetGemsLevel(int index) => profile.gemsLevel.ElementAtOrDefault(index);

    public void IncreaseGemsLevel(int index)
    {
        if (index >= 0 && index < GetGemsLevelCount)
            Store(out profile.gemsLevel[index], GetGemsLevel(index) + 1, null);
    }

    /// <summary>The hero in a gift box.</summary>
    public int GetMinDropID() => BelowHighest(minIDConfig?.MinDropID);

    /// <summary>The buy button never offers less than this hero.</summary>
    public int GetMinPurchaseID() => BelowHighest(minIDConfig?.MinPurchaseID);

    public int GetMinLevel(int limit) => Math.Max(MaxHeroID - limit, 0);

    int BelowHighest(int[]? distances)
    {
        if (distances is null or [])
            return 0;
        long distance = distances[Math.Min(MaxHeroID, distances.Length - 1)];
        return (int)Math.Clamp(MaxHeroID - distance, 0, GameMaster._MAX_HERO_ID - 1);
    }

    // The gem-priced cards move up with the highest hero: the upper one becomes the lower and keeps its price.
    void RefreshGemsLevel() => (profile.gemsLevel[0], profile.gemsLevel[1]) = (0, profile.gemsLevel[0]);
}
