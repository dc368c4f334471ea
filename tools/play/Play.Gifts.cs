namespace Korvath.Tools;

public sealed partial class Play
{
    /// <summary>The gift boxes that stand on the board, are being fetched for it or wait for a free slot; none while no
    /// battle is in play.</summary>
    public int? GiftBoxes => Scenes.Find<Level>() is { IsDestroyed: false, state: > Level.State.LOAD_DATA } level
        ? level.BoardItems.Count(IsGiftBox) + Profile.QueuedGiftCount
        : null;

    // A hero that is still being fetched is in the profile already.
    bool IsGiftBox(BoardItem slot) => slot.Item is GiftBox { IsActive: true }
        || (slot.IsSpawning && slot.Item is null && Profile.profile.slots[slot.Index].Occupied < 0);
}
