namespace Tavrel.GameFramework;

/// <summary>What a game does about each of the store's answers.</summary>
public abstract class IAPHandler : Component
{
    /// <summary>Also called for what the player already owns, once in each run.</summary>
    public abstract void PurchaseComplete(StoreProduct product);

    public abstract void PurchaseFailed(StoreProduct product, string error);

    public abstract void RestoreCompleted();

    public abstract void RestoreFailed();

    public abstract void PurchaseDeferredHandler(StoreProduct product);

    public abstract void PromotionalPurchaseInterceptedHandler(StoreProduct product);
}
