using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath;

public sealed partial class Level
{
    public const float MAX_RAY_DISTANCE = 100, DOUBLE_TAP_TIMER = .5f;

    static readonly int touchZoneMask = Layers.Mask(BattleLayers.TouchZone), boardItemMask = Layers.Mask(BattleLayers.BoardItem);
    static readonly int trashCanMask = Layers.Mask(BattleLayers.TrashCan);

    public TrashCan trashCan = null!;

    readonly List<RayHit> rayHits = [];
    BoardItem? selectedBoard, lastSelectedBoard;

    /// <summary>The slot that the held item is over.</summary>
    BoardItem? rayBoard;

    /// <summary>The pointer is still over the locked slot that it pressed.</summary>
    bool selectSameBoardItem;

    float lastTouchTimer;

    bool allowTouch => !isPaused && !isMergeInFlight;

    Ray PointerRay => mCamera.RayThrough(Pointer.Position);

    /// <summary>The battle runs behind the title and the loading covers, where an impatient click could pay for a slot.</summary>
    static bool IsCovered => Canvas.TargetAt(Canvas.FromScreen(Pointer.Position))?.Node.GetAbove<View>() is { } view
        && view != GuiViewHelper.GetGeneralView(UINameConstants.UI_View_MainGame);

    /// <summary>Takes the held item out of the player's hand and puts it back.</summary>
    public void ForceUnSelectedBoardItem()
    {
        if (selectedBoard is null)
            return;
        selectedBoard.TriggerDeselect();
        selectedBoard.ResetItemPosition(force: true);
        EndSelection();
    }

    void UpdateTouch()
    {
        if (isMergeInFlight || !Popups.IsEmpty)
            ForceUnSelectedBoardItem();
        else if (selectedBoard is null && Pointer.WentDown && !IsCovered)
            Press();
        else if (selectedBoard is not null && Pointer.WentUp)
            Release(selectedBoard);
        else if (selectedBoard is not null && Pointer.IsHeld && !Pointer.WentDown)
            Hold(selectedBoard);
        else // The pointer was let go where the board could not see it, such as behind an ad.
            ForceUnSelectedBoardItem();
    }

    void Press()
    {
        bool isQuick = Clock.SceneTime - lastTouchTimer < DOUBLE_TAP_TIMER;
        lastTouchTimer = Clock.SceneTime;
        if (SlotUnderPointer() is not { } slot)
            return;
        selectedBoard = slot;
        slot.TriggerSelect();
        if (slot.Item is not null)
            ShowTrashCan(true);
        if (!slot.HasHero)
            return;
        if (isQuick && !IsLockMerge && slot == lastSelectedBoard && CheckMergeDoubleTap(slot))
            return;
        ProcessHighlightBoard(slot);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_SELECT_HERO);
    }

    void Hold(BoardItem slot)
    {
        if (slot.IsOccupied)
            Drag(slot);
        else if (!slot.IsUnlocked)
            selectSameBoardItem = SlotUnderPointer() == slot;
    }

    void Drag(BoardItem slot)
    {
        bool isOverTrashCan = false;
        rayBoard = null;
        PointerRay.CastAll(MAX_RAY_DISTANCE, touchZoneMask | boardItemMask | trashCanMask, rayHits);
        foreach (var (collider, point, _) in rayHits)
        {
            if (collider.Node.IsOn(touchZoneMask))
                slot.SetItemPosition(point);
            else if (collider.Node.IsOn(trashCanMask))
                isOverTrashCan = !IsLockDelete;
            else if (collider.Node.Get<BoardItem>() is { } other && other != slot)
                rayBoard = other;
        }
        trashCan.SetSelected(isOverTrashCan);
        // A gift may open into the held hero's twin in the middle of the drag.
        ProcessHighlightBoard(slot);
    }

    void EndSelection()
    {
        (selectedBoard, rayBoard, selectSameBoardItem) = (null, null, false);
        // Left marked, it would swallow the next hero that is merely tapped.
        trashCan.SetSelected(false);
        ShowTrashCan(false);
        ResetHighLight();
    }

    /// <summary>It takes the place of the HUD's buy row.</summary>
    void ShowTrashCan(bool isShown)
    {
        trashCan.Node.Active = isShown || trashCan.IsHighlighted;
        hud?.SetButtonsGroupVisible(!trashCan.Node.Active);
    }

    BoardItem? SlotUnderPointer() => PointerRay.Cast(MAX_RAY_DISTANCE, boardItemMask)?.Collider.Node.Get<BoardItem>();
}
