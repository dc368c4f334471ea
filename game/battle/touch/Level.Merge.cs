/*
 * Joins two heroes of equal ID into the next one. A drop calls MergeHero directly, while a double
 * tap and the booster go through FlyAndMerge, which lets one hero fly to the other and merges on
 * landing. CanMerge is the shared rule behind the highlights, the search for a twin and the merge
 * itself.
 */
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;

namespace Korvath;

public sealed partial class Level
{
    const float MergeFlightSeconds = .5f;

    /// <summary>A hero is flying to its twin. Until it lands, the board takes no touch and starts no other merge.</summary>
    public bool isMergeInFlight { get; private set; }

    /// <summary>Turns two heroes of one level into one of the next, on <paramref name="toBoard"/>.</summary>
    public void MergeHero(BoardItem fromBoard, BoardItem toBoard)
    {
        // Asked again here because a flying pair was chosen before take-off, and the board may
        // have changed by the landing.
        if (!CanMerge(fromBoard, toBoard))
            return;
        // Read before the slots are cleared, as that takes the heroes away.
        int nextHero = fromBoard.Hero!.ID + 1;
        ClearSlot(fromBoard);
        ClearSlot(toBoard);
        _ = toBoard.SpawnHero(nextHero);
        CheckUnlockMaxHero(nextHero);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_MERGE_SOUND_);
        _ = SpawnVFX(nameof(VFXType.VFXMerge), toBoard.Node.Position);
        SoundHelper.Instance.TriggerHaptic(HapticType.Light);
    }

    public void CheckUnlockMaxHero(int nextHero)
    {
        if (Profile.MaxHeroID >= nextHero)
            return;
        Profile.SetMaxHeroID(nextHero);
        _ = Popups.Open<UnlockPopup>(UINameConstants.UnlockPopup)?.ShowInfoHero(nextHero);
    }

    /// <summary>While the booster runs, merges the lowest pair. The hero that comes of it calls this again.</summary>
    public void TriggerAutoMerge()
    {
        if (state != State.LOAD_DATA)
            AutoMerge();
    }

    public void ProcessHighlightBoard(BoardItem source)
    {
        foreach (var slot in boardItems)
            slot.SetActiveBoard(CanMerge(source, slot));
    }

    void ResetHighLight()
    {
        foreach (var slot in boardItems)
            slot.SetActiveBoard(false);
    }

    /// <summary>
    /// The twin flies to the tapped slot, not the other way round. A true result tells Press to
    /// leave out the highlights and the select sound.
    /// </summary>
    bool CheckMergeDoubleTap(BoardItem boardItem)
    {
        if (FindTwin(boardItem) is not { } twin)
            return false;
        FlyAndMerge(twin, boardItem, onMerged: () => TriggerAction(MERGE));
        return true;
    }

    void AutoMerge()
    {
        if (!IsAutoMergeTime || !allowTouch)
            return;
        // Empty slots sort first but have no twin, so the search passes over them. With IDs 4, 1,
        // 4, 1 on the board, the first 1 flies to the second.
        var searchingBoards = boardItems.OrderBy(slot => slot.Hero, Comparer<Hero?>.Create(HeroIDComparer));
        if (searchingBoards.FirstOrDefault(slot => FindTwin(slot) is not null) is { } mergeBoard)
            FlyAndMerge(mergeBoard, FindTwin(mergeBoard)!);
    }

    void FlyAndMerge(BoardItem fromBoard, BoardItem toBoard, Action? onMerged = null)
    {
        isMergeInFlight = true;
        ForceUnSelectedBoardItem();
        fromBoard.Hero!.MergeTo(toBoard.Node.Position, MergeFlightSeconds, () =>
        {
            // Lowered before the merge, since AutoMerge refuses to start while it is up, and the
            // new hero may ask for the next merge.
            isMergeInFlight = false;
            MergeHero(fromBoard, toBoard);
            onMerged?.Invoke();
        });
    }

    BoardItem? FindTwin(BoardItem slot) => boardItems.Find(other => CanMerge(slot, other));

    static int HeroIDComparer(Hero? hero1, Hero? hero2) => Nullable.Compare(hero1?.ID, hero2?.ID);

    /// <summary>
    /// The last hero has no next one: with a count of 10, two heroes of ID 9 stay apart. An empty
    /// slot matches nothing, not even another empty one.
    /// </summary>
    static bool CanMerge(BoardItem a, BoardItem b) =>
        a != b && a.Hero is { } hero && hero.ID == b.Hero?.ID && hero.ID + 1 < GameMaster.Instance.MaxHeroCount;
}
