namespace Tavrel.GameFramework;

public delegate void PurchaseCompleted(string name, decimal price, string currencyCode, string transactionId);

public partial class IAPHelper
{
    /// <summary>Raises and lowers the cover, which stays for as long as the store takes to answer.</summary>
    public Action<bool>? activeLoadingEvent;

    readonly HashSet<string> orderedProducts = [], settledTransactions = [];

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
        // A store may report one purchase twice. Its receipt gives that away; without one, only an open order counts.
        if (transactionId == "" ? !orderedProducts.Contains(product.Name) : !settledTransactions.Add(transactionId))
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
