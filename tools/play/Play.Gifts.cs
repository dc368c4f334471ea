using System.Reflection;

namespace Korvath.Tools;

public sealed partial class Play
{
    static readonly FieldInfo GiftsWaiting = typeof(Level).GetField("giftsQueue", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException("The level keeps its waiting gifts elsewhere than in giftsQueue.");

    /// <summary>The gift boxes that stand on the board, are being fetched for it or wait for a free slot; none while no
    /// battle is in play.</summary>
    public int? GiftBoxes => Scenes.Find<Level>() is { IsDestroyed: false, state: > Level.State.LOAD_DATA } level
        ? level.BoardItems.Count(IsGiftBox) + ((IReadOnlyCollection<int>)GiftsWaiting.GetValue(level)!).Count
        : null;

    // A hero that is still being fetched is in the profile already.
    bool IsGiftBox(BoardItem slot) => slot.Item is GiftBox { IsActive: true }
        || (slot.IsSpawning && slot.Item is null && Profile.profile.slots[slot.Index].Occupied < 0);
}
