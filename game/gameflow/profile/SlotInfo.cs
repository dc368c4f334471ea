/// <summary>What is saved of one board slot.</summary>
public sealed class SlotInfo : ProfilePiece
{
    /// <summary>Who stands here: a hero id, or -1 for nobody.</summary>
    public int Occupied { get; set => Set(ref field, value); } = -1;

    /// <summary>The hero in the gift box that stands here, or -1 for none. Nobody stands on a slot with a box.</summary>
    public int Gift { get; set => Set(ref field, value); } = -1;

    /// <summary>The box is one that the player paid for, which opens in its own time.</summary>
    public bool isSpecialGift { get; set => Set(ref field, value); }

    /// <summary>When the unlock wait ends, in UTC seconds since 1970; 0 while none runs.</summary>
    public double UnlockedTime { get; set => Set(ref field, value); }

    public bool isUnlocked { get; set => Set(ref field, value); }
}
