/// <summary>The game's single tuning values, as in config.dat. The values here hold for the keys that it leaves out.</summary>
public sealed class GameParams
{
    /// <summary>How far below the highest hero the HUD's lowest one lies.</summary>
    public int DeltaLevel = 9;

    /// <summary>How far below the highest hero the best one on the buy button lies.</summary>
    public int DeltaMaxLevel = 7;

    /// <summary>The share of its base price that each purchase adds to a hero's price.</summary>
    public float DeltaPrice = 0.1f;

    /// <summary>Seconds between two gift boxes.</summary>
    public float GiftBoxTimer = 15;

    /// <summary>Seconds until a gift box opens by itself.</summary>
    public int GiftAutoUnlockTimer = 6;

    /// <summary>How much sooner a slot opens for a video, in seconds.</summary>
    public int AdRemoveTime = 900;

    /// <summary>The same for each gem.</summary>
    public int GemRemoveTime = 300;

    public int StartupGold = 500;

    /// <summary>Seconds until the fairy comes (0 for never), then the percent chances of gift boxes and of gold.</summary>
    public string FairyBonus = "0|100|0";

    /// <summary>The gems in the offers of the fairy, the defeat popup and lucky money.</summary>
    public int GemsPrice = 3;

    /// <summary>Seconds of quiet before each wave.</summary>
    public float DelaySpawnTimer = 1;

    /// <summary>Minutes away before any offline gold is paid.</summary>
    public int MinOfflineTime = 90;

    /// <summary>The most minutes away that are paid for.</summary>
    public int MaxOfflineTime = 1080;

    public float OfflineCoefficient = 1.5f;

    // No rule reads these four, but a tuning text may carry them.
    public int GoldenGiftTimes = 5, MinusTowerLevel = 10, TowerGoldBuyRatio = 5, TowerGemBuyRatio = 1;
}
