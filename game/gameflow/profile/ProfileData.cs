using Korvath;

/// <summary>All of the player's progress, saved field by field under these names. Change it through the user profile.</summary>
public sealed class ProfileData
{
    /// <summary>0 is the very first wave; a new chapter does not start the count again.</summary>
    public int currentWave;

    /// <summary>The start-up gold has been granted.</summary>
    public bool isOldUser;

    public int savedQualityLevel = -1;
    public int timeStampInSeconds_firstTimeOpen;
    public BigNumber golds;
    public int gems;
    public string formation = "";
    public List<SlotInfo> slots = [];

    /// <summary>By hero id, the purchases that have raised its gold price.</summary>
    public List<int> heroLevels = [];

    public Dictionary<BoosterType, BoosterData> boosterDatas = [];
    public List<Tutorial> passedTutorial = [];
    public List<OwedReward> owedRewards = [];

    /// <summary>The heroes of gift boxes that have been paid for and wait for room on the board.</summary>
    public List<int> queuedGifts = [];

    /// <summary>The boss wave whose key last reached a chest; -1 before any has.</summary>
    public int chestWave = -1;
    public int maxHeroID;
    public int keys;
    public BigNumber bestTotalDamage;

    /// <summary>The purchases that have raised the prices of the two gem cards, the higher hero first.</summary>
    public int[] gemsLevel = [0, 0];

    public SeedingData seedingData = new();
    public int currentEndlessIndex = -1;
    public bool isPurchaseNoAds;

    /// <summary>The notification switch has been matched to the system's permission once.</summary>
    public bool isRequestNotification;
}
