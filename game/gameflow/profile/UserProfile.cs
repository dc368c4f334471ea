/*
 * Wraps one ProfileData record. Setters for plain values compare first; a real change is stored,
 * marks the profile dirty and only then reaches the listeners. The queue, slot and tutorial
 * methods mark it dirty themselves. Slots, boosters and the endless track are handed out as live
 * objects with dirty flags of their own, which IsDirty gathers as well.
 */
using Korvath;

/// <summary>The way to the player's progress: it announces changes, and knows when there is something to save.</summary>
public sealed partial class UserProfile
{
    public ProfileData profile = new();

    public event Action<int>? CurrentWaveChangedEvent;
    public event Action<int>? GemChangedEvent;
    public event Action<BigNumber>? GoldChangedEvent;
    public event Action<int>? KeysChangedEvent;
    public event Action<BoosterType>? BoosterAmountChangedEvent;

    public ProfileData Profile => profile;
    public int CurrentWave { get => profile.currentWave; set => Set(ref profile.currentWave, value, CurrentWaveChangedEvent); }
    public int Gems { get => profile.gems; set => Set(ref profile.gems, value, GemChangedEvent); }
    public BigNumber Golds { get => profile.golds; set => Set(ref profile.golds, value, GoldChangedEvent); }
    public int Keys { get => profile.keys; set => Set(ref profile.keys, value, KeysChangedEvent); }
    public bool IsOldUser { get => profile.isOldUser; set => Set(ref profile.isOldUser, value); }
    public int SavedQualityLevel { get => profile.savedQualityLevel; set => Set(ref profile.savedQualityLevel, value); }
    public BigNumber BestTotalDamage { get => profile.bestTotalDamage; set => Set(ref profile.bestTotalDamage, value); }
    public int ChestWave { get => profile.chestWave; set => Set(ref profile.chestWave, value); }
    public SeedingData SeedingData => profile.seedingData;
    public int SlotCount => profile.slots.Count;

    public int TimeStampInSeconds_firstTimeOpen
    {
        get => profile.timeStampInSeconds_firstTimeOpen;
        set => Set(ref profile.timeStampInSeconds_firstTimeOpen, value);
    }

    public bool IsRequestNotification
    {
        get => profile.isRequestNotification;
        set => Set(ref profile.isRequestNotification, value);
    }

    /// <summary>
    /// Unlike the other setters, this one marks the profile dirty even for an equal value. The
    /// starting -1 can be read but not set again: assigning -1 stores 0.
    /// </summary>
    public int CurrentEndlessIndex
    {
        get => profile.currentEndlessIndex;
        set
        {
            profile.currentEndlessIndex = Math.Max(value, 0);
            MarkedDirty();
        }
    }

    /// <summary>
    /// Swaps the whole record without raising an event or touching isDirty. Slots and boosters
    /// fetched earlier still belong to the old record, so fetch them again afterwards.
    /// </summary>
    public void SetProfile(ProfileData record) => profile = record;

    public bool IsPassTutorial(Tutorial tutorial) => profile.passedTutorial.Contains(tutorial);

    public void FinishTutorial(Tutorial tutorial)
    {
        if (IsPassTutorial(tutorial))
            return;
        profile.passedTutorial.Add(tutorial);
        MarkedDirty();
    }

    public int QueuedGiftCount => profile.queuedGifts.Count;

    public void QueueGift(int heroID)
    {
        profile.queuedGifts.Add(heroID);
        MarkedDirty();
    }

    /// <summary>The hero of the gift that has waited longest. Call it only while one waits.</summary>
    public int TakeQueuedGift()
    {
        int heroID = profile.queuedGifts[0];
        profile.queuedGifts.RemoveAt(0);
        MarkedDirty();
        return heroID;
    }

    public SlotInfo? GetSlotInfo(int id) => profile.slots.ElementAtOrDefault(id);

    /// <summary>
    /// A slot's id is its place in the list, so slots must be added in id order: the first becomes
    /// 0.
    /// </summary>
    public void AddSlotInfo(SlotInfo slot)
    {
        profile.slots.Add(slot);
        MarkedDirty();
    }

    /// <summary>
    /// Asking for a type that has no entry yet stores a new one, so a mere read can leave the
    /// profile dirty.
    /// </summary>
    public BoosterData GetBoosterData(BoosterType type)
    {
        if (profile.boosterDatas.TryGetValue(type, out var data))
            return data;
        MarkedDirty();
        return profile.boosterDatas[type] = new BoosterData();
    }

    /// <summary>
    /// Pass the entry of the same type: only data is changed, while type just tells the listeners
    /// which booster to read again.
    /// </summary>
    public void IncreaseBoosterAmount(BoosterData data, BoosterType type, int amount)
    {
        data.amount += amount;
        MarkedDirty();
        BoosterAmountChangedEvent?.Invoke(type);
    }
}
