/// <summary>What is saved of the endless gift track.</summary>
public sealed class SeedingData : ProfilePiece
{
    /// <summary>The wait, in seconds, before the next gift can be claimed.</summary>
    public float CountDownTime { get; set => Set(ref field, value); }

    /// <summary>When the track was last counted, in local seconds since 1970.</summary>
    public double LastOnlTimeStamp { get; set => Set(ref field, value); }

    public int CurrentIndex { get; set => Set(ref field, value); }
}
