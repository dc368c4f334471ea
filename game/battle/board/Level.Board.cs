/*
 * Builds the board and tracks which slot is on offer. InitBoard lays the slots out from the table
 * and the saved profile; when one opens later, its UnlockSlot calls TriggerPreUnlockNextBoard,
 * which offers the next if that is still locked. nextUnlockedBoard holds the index whose price the
 * purse events refresh. Bought heroes go to the first available slot.
 */
using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class Level
{
    public const int COLUMN = 3, ROW = 4;
    public const float SPACING = 1, START_OFFSET = .5f;

    public Template slotTemplate = null!;
    public Node boardParent = null!;

    readonly List<BoardItem> boardItems = [];

    /// <summary>The slot whose price follows the player's purse.</summary>
    int nextUnlockedBoard;

    /// <summary>From the left of the row nearest the camera.</summary>
    public IReadOnlyList<BoardItem> BoardItems => boardItems;

    /// <summary>Puts a bought hero on the first free slot.</summary>
    /// <returns>False when the board is full.</returns>
    public bool SpawnCharacter(int heroID)
    {
        if (FindAvailableSlot() is not { } slot)
            return false;
        // SpawnHero marks the slot as occupied before it first waits, so a second purchase made
        // meanwhile finds another slot.
        _ = slot.SpawnHero(heroID);
        SoundHelper.Instance.PlaySfx(SoundNames.SFX_BUY_HERO);
        return true;
    }

    public bool IsFullBoard() => FindAvailableSlot() is null;

    public void TriggerPreUnlockNextBoard(int boardIndex)
    {
        // While InitBoard runs, the next slot is not in the list yet, so only the index is kept
        // and InitBoard makes the offer itself.
        nextUnlockedBoard = boardIndex;
        if (boardItems.ElementAtOrDefault(boardIndex + 1) is { IsUnlocked: false } next)
            OfferSlot(next);
    }

    public Hero? FindMinHeroID() => Heroes.MinBy(hero => hero.ID);

    public Hero? FindMaxHeroID() => Heroes.MaxBy(hero => hero.ID);

    public int CountMinHeroID() => FindMinHeroID() is { } lowest ? Heroes.Count(hero => hero.ID == lowest.ID) : 0;

    IEnumerable<Hero> Heroes => boardItems.Select(slot => slot.Hero).OfType<Hero>();

    void InitBoard()
    {
        var rows = Table<SlotsCollection>();
        for (int index = 0; index < Math.Min(COLUMN * ROW, rows.Count); index++)
        {
            var slot = slotTemplate.Instantiate<BoardItem>(boardParent);
            // A saved hero is stood on the slot as it is initialised, so the slot must be in its place by then.
            slot.Node.LocalPosition = SlotPosition(index);
            AddItem(slot);
            slot.Initialize(Profile, rows[index]!, GetInfoSlot(index), index);
            if (index > 0 && boardItems[index - 1].IsUnlocked && !slot.IsUnlocked)
                OfferSlot(slot);
            boardItems.Add(slot);
        }
    }

    /// <summary>
    /// Centres the grid on its parent, with whole-number division giving the row: slot 0 lies at
    /// (-1, 0, -1.5) and slot 4, in column 1 of row 1, at (0, 0, -0.5).
    /// </summary>
    static Vector3 SlotPosition(int index) =>
        new Vector3(index % COLUMN - COLUMN / 2f + START_OFFSET, 0, index / COLUMN - ROW / 2f + START_OFFSET) * SPACING;

    static SlotInfo GetInfoSlot(int id)
    {
        // A save with too few slots is filled up with new ones: for id 3 and a count of 2, two are
        // added.
        while (Profile.SlotCount <= id)
            Profile.AddSlotInfo(new SlotInfo());
        return Profile.GetSlotInfo(id)!;
    }

    bool IsAllBoardItemsReady() => boardItems.TrueForAll(static slot => slot.IsInitialized);

    BoardItem? FindAvailableSlot() => boardItems.Find(static slot => slot.IsAvailable());

    void OfferSlot(BoardItem slot)
    {
        slot.PrepareToUnlock(Profile);
        nextUnlockedBoard = slot.Index;
    }

    /// <summary>
    /// Before the board is filled the lookup gives null and the change is ignored.
    /// </summary>
    void OnGoldsChanged(BigNumber gold) => boardItems.ElementAtOrDefault(nextUnlockedBoard)?.CheckPriceStatus(gold, Profile.Gems);

    void OnGemsChanged(int gems) => boardItems.ElementAtOrDefault(nextUnlockedBoard)?.CheckPriceStatus(Profile.Golds, gems);
}
