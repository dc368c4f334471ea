/*
 * Judges the game after each frame and throws a SoakFault at the first contradiction. AfterFrame
 * takes the balances, then every slot through FaultOf, then an open chest, and these fail at once.
 * CheckLooks comes last and lets a doubt pass for a few looks.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

/// <summary>No balance is negative, and the board, the screen and the profile tell the same story.</summary>
sealed partial class ScreenCheck(Play play)
{
    int adsShown;

    Level Level => play.Level;

    UserProfile Profile => play.Profile;

    public void AfterFrame()
    {
        CheckBalances();
        for (int i = 0; i < Level.BoardItems.Count; i++)
            if (FaultOf(play.Slot(i)) is { } fault)
                throw new SoakFault($"Slot {i + 1} {fault}.");
        CheckChest();
        CheckLooks();
    }

    /// <summary>The player is tapping away at an open chest, and would press whatever came up over it.</summary>
    void CheckChest()
    {
        bool isAdNew = play.Services.Ads.Shown.Count > adsShown || play.Run.Interruption is not null;
        // Brought up to date even with no chest open, or an earlier ad would count against the
        // next chest.
        adsShown = play.Services.Ads.Shown.Count;
        if (Popups.IsEmpty || !play.IsOpen(UINameConstants.ChestPopup))
            return;
        if (isAdNew || play.TopPopup!.Node.Name != UINameConstants.ChestPopup)
            throw new SoakFault($"{(isAdNew ? "An ad" : play.TopPopup!.Node.Name)} has come up over an open chest.");
    }

    void CheckBalances()
    {
        if (Profile.Gems < 0 || Profile.Keys < 0 || Profile.CurrentWave < 0 || Profile.Golds.value is not (>= 0 and <= 1000))
            throw new SoakFault($"The player has {Holdings.Of(Profile.profile)}.");
        foreach (var (type, booster) in Profile.profile.boosterDatas)
            if (booster is not { amount: >= 0, totalTimer: >= 0, adsCount: >= 0 })
                throw new SoakFault($"The booster {type} has {booster.amount} uses and {booster.totalTimer} s.");
    }

    /// <summary>
    /// Gives the end of a sentence that AfterFrame begins with the slot's number, or null if
    /// nothing is wrong.
    /// </summary>
    string? FaultOf(BoardItem slot)
    {
        int saved = Profile.profile.slots[slot.Index].Occupied;
        if (!slot.IsUnlocked && slot.IsOccupied)
            return "is locked, and yet occupied";
        // Its item is still to come, so there is nothing yet to hold against the profile.
        if (slot.IsSpawning)
            return null;
        // Without a hero, the profile must say exactly -1.
        if (saved != (slot.Hero?.ID ?? -1))
            return $"holds hero {slot.Hero?.ID ?? -1}, but the profile says {saved}";
        if (slot.Item is { IsActive: false })
            return "holds something that cannot be seen";
        // Looking back is enough: the third slot meets the first two, and AfterFrame goes through
        // them all.
        for (int other = 0; other < slot.Index && slot.Item is not null; other++)
            if (play.Slot(other) is { IsSpawning: false } earlier && earlier.Item == slot.Item)
                return $"shares its item with slot {other + 1}";
        return null;
    }
}
