using System.Collections;
using System.Reflection;

namespace Korvath.Tools;

public sealed partial class Play
{
    // Gifts that wait for a free slot are kept with the profile where the save holds them, and by the level where it does not.
    static readonly FieldInfo WaitingGifts = typeof(ProfileData).GetField("queuedGifts")
        ?? typeof(Level).GetField("giftsQueue", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException("Neither the profile nor the level keeps the gifts that wait for a slot.");

    /// <summary>The gift boxes that stand on the board, are being fetched for it or wait for a free slot; none while no
    /// battle is in play.</summary>
    public int? GiftBoxes => Scenes.Find<Level>() is { IsDestroyed: false, state: > Level.State.LOAD_DATA } level
        ? level.BoardItems.Count(IsGiftBox) + WaitingGiftsOf(level).Count
        : null;

    ICollection WaitingGiftsOf(Level level) =>
        (ICollection)WaitingGifts.GetValue(WaitingGifts.DeclaringType == typeof(Level) ? level : Profile.profile)!;

    // A hero that is still being fetched is in the profile already.
    bool IsGiftBox(BoardItem slot) => slot.Item is GiftBox { IsActive: true }
        || (slot.IsSpawning && slot.Item is null && Profile.profile.slots[slot.Index].Occupied < 0);
}
