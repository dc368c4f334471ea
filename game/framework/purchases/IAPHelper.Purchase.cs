namespace Tavrel.GameFramework;

public delegate void PurchaseCompleted(string name, decimal price, string currencyCode, string transactionId);

public partial class IAPHelper
{
    /// <summary>Raises and lowers the cover, which stays for as long as the store takes to answer.</summary>
    public Action<bool>? activeLoadingEvent;

    readonly HashSet<string> orderedProducts = [], settledTransactions = [], paidWithoutReceipt = [];

    /// <summary>Raised once for each purchase. What is merely owned does not raise it.</summary>
    public event PurchaseCompleted? PurchaseCompletedEvent;

    public void PurchaseItem(string name)
    {
        if (!IsInitialized)
            return;
        activeLoadingEvent?.Invoke(true);
        orderedProducts.Add(name);
        var product = GetProduction(name);
        bool isTaken = product is null
            ? Services.Try(services => services.Store.Buy(name))
            : Services.Try(services => services.Store.Buy(product));
        if (!isTaken)
            OnPurchaseFailed(product ?? new StoreProduct(name, name, ProductType.Consumable), "OrderNotTaken");
    }

    public void RestorePurchase()
    {
        if (!IsInitialized)
            return;
        activeLoadingEvent?.Invoke(true);
        if (!Services.Try(services => services.Store.Restore()))
            OnRestoreEnded(false);
    }

    protected override void WhenActivated()
    {
        var store = Services.Current.Store;
        store.Purchased += OnPurchased;
        store.PurchaseFailed += OnPurchaseFailed;
        store.PurchaseDeferred += OnPurchaseDeferred;
        store.PromotionIntercepted += OnPromotionIntercepted;
        store.RestoreEnded += OnRestoreEnded;
    }

    protected override void WhenDeactivated()
    {
        var store = Services.Current.Store;
        store.Purchased -= OnPurchased;
        store.PurchaseFailed -= OnPurchaseFailed;
        store.PurchaseDeferred -= OnPurchaseDeferred;
        store.PromotionIntercepted -= OnPromotionIntercepted;
        store.RestoreEnded -= OnRestoreEnded;
    }

    void OnPurchased(StoreProduct product)
    {
        string transactionId = GetTransactionID(product.Name);
        if (!IsToBePaid(product, transactionId))
            return;
        orderedProducts.Remove(product.Name);
        activeLoadingEvent?.Invoke(false);
        if (PriceOf(product) is { } price)
        {
            AnalyticsHelper.LogEventPurchaseIAPSuccess(product.Id, price.CurrencyCode, price.Amount, transactionId);
            PurchaseCompletedEvent?.Invoke(product.Name, price.Amount, price.CurrencyCode, transactionId);
        }
        else
        {
            PurchaseCompletedEvent?.Invoke(product.Name, 0, "N/A", transactionId);
            AnalyticsHelper.LogEventPurchaseIAPSuccess(product.Id, "meta not available", 0, transactionId);
        }
        handler?.PurchaseComplete(product);
    }

    /// <summary>
    /// A store may report one purchase twice. Its receipt gives that away; without one, an open order is paid. A purchase
    /// can also end after the run that ordered it, when it was approved late or the game was closed meanwhile, and come
    /// without a receipt. The player has paid for it all the same, so it is handed over, once in a run, if it is sold here.
    /// </summary>
    bool IsToBePaid(StoreProduct product, string transactionId)
    {
        if (transactionId != "")
            return settledTransactions.Add(transactionId);
        if (orderedProducts.Contains(product.Name))
        {
            paidWithoutReceipt.Add(product.Name);
            return true;
        }
        string? refusal = GetProduction(product.Name) is null ? "it is not sold here"
            : !paidWithoutReceipt.Add(product.Name) ? "one has been paid in this run already"
            : null;
        Log.Warning($"IAP ------- {product.Name} came with no order of this run and no receipt: "
                    + (refusal is null ? "it is handed over" : refusal + ", so nothing is paid"));
        return refusal is null;
    }

    void OnPurchaseFailed(StoreProduct product, string error)
    {
        orderedProducts.Remove(product.Name);
        activeLoadingEvent?.Invoke(false);
        AnalyticsHelper.LogEventPurchaseIAPFailed(product.Id, error);
        handler?.PurchaseFailed(product, error);
    }

    // Approval can take days, and the player must be free to play meanwhile.
    void OnPurchaseDeferred(StoreProduct product)
    {
        activeLoadingEvent?.Invoke(false);
        handler?.PurchaseDeferredHandler(product);
    }

    void OnPromotionIntercepted(StoreProduct product) => handler?.PromotionalPurchaseInterceptedHandler(product);

    void OnRestoreEnded(bool isSuccess)
    {
        activeLoadingEvent?.Invoke(false);
        if (isSuccess)
        {
            AnalyticsHelper.LogEventRestoreIAPSuccess();
            handler?.RestoreCompleted();
        }
        else
        {
            AnalyticsHelper.LogEventRestoreIAPFailed();
            handler?.RestoreFailed();
        }
    }
}
