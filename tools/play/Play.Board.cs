using Korvath.Content;

namespace Korvath.Tools;

// What a player does on the board, always through the pointer.
public sealed partial class Play
{
    (Run? Run, Level? Level) found;

    public Level Level => found.Run == Run && found.Level is { IsDestroyed: false } level
        ? level
        : (found = (Run, Scenes.Find<Level>())).Level!;

    public HUD Hud => Level.HUD!;

    public BoardItem Slot(int index) => Level.BoardItems[index];

    /// <summary>The heroes on these slots, or on all twelve. None stands for a slot without one.</summary>
    public int?[] HeroIds(params int[] slots) =>
        [.. (slots.Length > 0 ? slots.Select(Slot) : Level.BoardItems).Select(slot => slot.Hero?.ID)];

    /// <summary>The middle of a slot's tile, on the screen.</summary>
    public Vector2 SlotPoint(int slot) => Level.mCamera.WorldToScreen(Field.Slot(slot % Level.COLUMN, slot / Level.COLUMN));

    public Vector2 TrashPoint => Level.mCamera.WorldToScreen(Level.trashCan.Node.Position);

    public void Buy()
    {
        Tap(Hud.btnPurchaseHero);
        UntilBoardIsStill();
    }

    public void TapSlot(int slot) => Click(SlotPoint(slot));

    public void Drag(int fromSlot, int toSlot)
    {
        DragPointer(SlotPoint(fromSlot), SlotPoint(toSlot));
        UntilBoardIsStill();
    }

    public void Trash(int slot) => DragPointer(SlotPoint(slot), TrashPoint);

    /// <param name="waits">Plays on until the twin has flown over and the merge is done.</param>
    public void DoubleTap(int slot, bool waits = true)
    {
        TapSlot(slot);
        TapSlot(slot);
        if (waits)
            UntilBoardIsStill();
    }

    /// <summary>Presses a slot and moves the pointer to a point of the screen, without letting go.</summary>
    public void Hold(int slot, Vector2 over)
    {
        Pointer.Press(SlotPoint(slot));
        Frame();
        Pointer.Move(over);
        Frame();
    }

    public void LetGo()
    {
        Pointer.Release(Pointer.Position);
        Frames(2);
    }

    /// <summary>No item is being fetched, and no hero is flying to a merge unless a pause holds it.</summary>
    public void UntilBoardIsStill() =>
        Until(() => (Level.IsPaused || !Level.isMergeInFlight) && !Level.BoardItems.Any(slot => slot.IsSpawning), 10);

    public void UntilState(Level.State state, double seconds = 120) =>
        Until(() => Level.state == state, seconds, $"the level is in {state}");
}
