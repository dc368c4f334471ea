/*
 * Reacts to the store's answers. A completed purchase either removes the ads through GameMaster or
 * goes to ShopPopup as a gem pack, chosen by the product's name alone; the other outcomes are only
 * logged.
 */
using Korvath;
using Tavrel.GameFramework;

namespace GeneralGame;

/// <summary>Hands over what the player has paid for, whatever is on the screen by then.</summary>
public class GameIAPHandler : IAPHandler
{
    public const string RemoveAds = "Remove Ads";

    public override void PurchaseComplete(StoreProduct product)
    {
        Log.Info("IAP ---------- Purchased Completed Product: " + product.Name);
        // Any name but this exact text counts as a gem pack, so a new kind of product needs its
        // own branch before this one.
        if (product.Name != RemoveAds)
        {
            ShopPopup.DeliverGems(product.Name);
            return;
        }
        Log.Info("IAP ---------- Turn Off Ads");
        // The first call stops ads and takes the banner down; the second only sets the flag behind
        // IsPurchaseNoAds.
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
