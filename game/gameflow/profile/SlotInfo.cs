/// <summary>What is saved of one board slot.</summary>
public sealed class SlotInfo : ProfilePiece
{
    /// <summary>The id of the hero on the slot, or -1.</summary>
    public int Occupied { get; set => Set(ref field, value); } = -1;

    /// <summary>When the unlock wait ends, in UTC seconds since 1970; 0 while none runs.</summary>
    public double UnlockedTime { get; set => Set(ref field, value); }

    public bool isUnlocked { get; set => Set(ref field, value); }
}
