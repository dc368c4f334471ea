/// <summary>What is saved of one booster.</summary>
public sealed class BoosterData : ProfilePiece
{
    /// <summary>Stored uses.</summary>
    public int amount { get; set => Set(ref field, value); }

    /// <summary>Seconds of effect left.</summary>
    public float totalTimer { get; set => Set(ref field, value); }

    /// <summary>Videos watched towards the next block of time.</summary>
    public int adsCount { get; set => Set(ref field, value); }

    public bool isUnlocked { get; set => Set(ref field, value); }
}
