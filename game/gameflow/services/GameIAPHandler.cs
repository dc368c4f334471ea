using Tavrel.GameFramework;

namespace GeneralGame;

/// <summary>Turns ads off for a player who has paid for that. Gem packs are paid out by the shop that sold them.</summary>
public class GameIAPHandler : IAPHandler
{
    public const string RemoveAds = "Remove Ads";

    public override void PurchaseComplete(StoreProduct product)
    {
        Log.Info("IAP ---------- Purchased Completed Product: " + product.Name);
        if (product.Name != RemoveAds)
            return;
        Log.Info("IAP ---------- Turn Off Ads");
        GameMaster.Instance.TurnOffAds();
        GameMaster.Instance.SavePurchaseNoAds();
    }

    public override void PurchaseFailed(StoreProduct product, string error) =>
        Log.Info($"IAP ---------- Purchased Failed Product: {product.Name} with error: {error}");

    public override void RestoreCompleted() => Log.Info("IAP ---------- Restore Completed");

    public override void RestoreFailed() => Log.Info("IAP ---------- Restore Failed");

    public override void PurchaseDeferredHandler(StoreProduct product) =>
        Log.Info("IAP ---------- Purchased Deferred Product: " + product.Name);

    public override void PromotionalPurchaseInterceptedHandler(StoreProduct product) =>
        Log.Info("IAP ---------- Promotional Purchase Intercepted Handler: " + product.Name);
}
