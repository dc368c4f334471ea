/*
 * Lets the player's actions be locked by name, and announces them to whoever listens. A lock only
 * answers when asked: MergeHero, for one, does not look at it, so a caller that has to obey the
 * lock must ask first.
 */
namespace Korvath;

// What the player can do, by the names under which tutorials forbid it and wait for it.
public sealed partial class Level
{
    public const string UNLOCK_SLOT = "unlockSlot", PURCHASE = "purchase", MERGE = "merge", MOVE = "move", SWAP = "swap";
    public const string DELETE = "delete", POPUP_EMPTY = "popupEmpty", OPEN_BOOSTER = "OpenBooster";

    /// <summary>
    /// A name added twice stays locked until both entries are removed.
    /// </summary>
    public readonly List<string> actionsLocked = [];

    public event Action<string>? actionEvent;

    public bool IsLockMerge => actionsLocked.Contains(MERGE);

    public bool IsLockSwap => actionsLocked.Contains(SWAP);

    public bool IsLockMove => actionsLocked.Contains(MOVE);

    public bool IsLockUnlockSlot => actionsLocked.Contains(UNLOCK_SLOT);

    public bool IsLockDelete => actionsLocked.Contains(DELETE);

    public bool IsLockPurchase => actionsLocked.Contains(PURCHASE);

    /// <summary>
    /// Handlers run before this returns, so locks or the board may have changed when the caller
    /// goes on.
    /// </summary>
    public void TriggerAction(string actionName) => actionEvent?.Invoke(actionName);

    public void TriggerOpenBoosterAction() => TriggerAction(OPEN_BOOSTER);

    public void TriggerPurchaseAction() => TriggerAction(PURCHASE);
}
