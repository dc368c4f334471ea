/*
 * Settles what happens when the pointer lets go of a selected slot. Release sorts the cases:
 * another slot leads to DropOnSlot, the trash can to Delete, and a tap on a locked slot to
 * TapLockedSlot; failing these, an unlocked slot's item goes back to its place. Merges, swaps,
 * moves and deletions are announced after the call that carries them out.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath;

public sealed partial class Level
{
    void Release(BoardItem slot)
    {
        // These are copied now because EndSelection clears the target, the trash can's mark and
        // the tap flag, and takes the highlights off.
        var target = rayBoard;
        bool isOnTwin = target is { IsHighLight: true }, isOnTrashCan = trashCan.IsSelected, isTap = selectSameBoardItem;
        // The selection ends first: a merge can set off another, and a tutorial may answer any of these actions at once.
        slot.TriggerDeselect();
        lastSelectedBoard = slot;
        EndSelection();

        if (slot.IsSpawning || target is { IsSpawning: true })
            slot.ResetItemPosition(force: false);
        else if (target is not null)
            DropOnSlot(slot, target, isOnTwin);
        else if (slot.IsUnlocked && isOnTrashCan && !IsLockDelete)
            Delete(slot);
        else if (slot.IsUnlocked)
            slot.ResetItemPosition(force: false);
        else if (isTap && !IsLockUnlockSlot)
            TapLockedSlot(slot);
    }

    void DropOnSlot(BoardItem slot, BoardItem target, bool isOnTwin)
    {
        // A twin is occupied too, so it must be tested first. With merging locked but swapping
        // allowed, it falls through and the two heroes trade places.
        if (isOnTwin && !IsLockMerge)
        {
            MergeHero(slot, target);
            TriggerAction(MERGE);
        }
        else if (target.IsOccupied && !IsLockSwap)
        {
            ExchangeItems(slot, target);
            TriggerAction(SWAP);
        }
        else if (target.IsAvailable() && !IsLockMove)
        {
            ExchangeItems(slot, target);
            TriggerAction(MOVE);
            SoundHelper.Instance.PlaySfx(SoundNames.SFX_UN_SELECT_HERO);
        }
        else
        {
            slot.ResetItemPosition(force: false);
        }
    }

    static void ExchangeItems(BoardItem slot, BoardItem target)
    {
        // Over an empty target this is null, which leaves the held slot empty: one exchange serves
        // both swaps and moves.
        var other = target.Item;
        target.AssignMovableItem(slot.Item);
        slot.AssignMovableItem(other);
    }

    void Delete(BoardItem slot)
    {
        ClearSlot(slot);
        TriggerAction(DELETE);
    }

    void ClearSlot(BoardItem slot)
    {
        // The item goes to the pool while the slot still refers to it.
        ReturnPool(slot.Item);
        slot.AssignMovableItem(null);
    }

    void TapLockedSlot(BoardItem slot)
    {
        if (slot.IsUnlocking)
        {
            Popups.Open<UnlockSlotPopup>(UINameConstants.UnlockSlotPopup)?.InitData(this, slot);
            return;
        }
        // The first slot has none before it, and the check below would read index -1.
        if (slot.Index == 0)
            return;
        // Index counts from 0 and the message from 1: for the slot at index 3, the one before has
        // index 2, and the message calls it slot 3.
        if (!boardItems[slot.Index - 1].IsUnlocked)
        {
            Warning.Instance.Trigger($"You should unlock slot {slot.Index} first");
            return;
        }
        slot.CheckUnlock(Profile);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_BUTTON_CLICK);
    }
}
