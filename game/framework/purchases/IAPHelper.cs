/*
 * Puts the store's products within reach by the game's own names and reports what the player
 * already owns. Init copies the store's products into a dictionary, subscribes to the end of
 * initialization and then starts the store. When the store answers with success, and again when
 * the game returns to the foreground, CheckOwnProducts walks that dictionary and hands owned
 * products to the handler. Price and transaction lookups go through the same dictionary and fall
 * back to a fixed text when there is no answer.
 */
namespace Tavrel.GameFramework;

/// <summary>The game's side of the store. Products go by the game's names for them.</summary>
public partial class IAPHelper : SingletonNoAutoGen<IAPHelper>
{
    const string UnknownPrice = "...";

    /// <summary>
    /// Must be set before the store answers, since owned products are handed over through it and
    /// nobody is told while it is null.
    /// </summary>
    public IAPHandler? handler;

    readonly OrderedDictionary<string, StoreProduct> products = [];
    /// <summary>
    /// isCheckingOwnProduct turns true once a walk has found an owned product, and from then on
    /// later walks stop before their loop.
    /// </summary>
    bool isInitCalled, isCallbackReturn, isCheckingOwnProduct;

    public bool IsInitialized => Services.Ask(static services => services.Store.IsInitialized, false);

    /// <summary>The store has answered, whether or not it could start.</summary>
    public bool IsInitializeCallbackDone => isCallbackReturn;

    public void Init()
    {
        if (isInitCalled)
            return;
        isInitCalled = true;
        Log.Info("IAP ------- Init IAP called");
        // TryAdd keeps the first product when two share a name, so the second is neither stored
        // nor logged.
        foreach (var product in Services.Ask(services => services.Store.Products, []))
            if (products.TryAdd(product.Name, product))
                Log.Info($"IAP --- Add Product: {product.Name} with id: {product.Id}");
        // Subscribed before Initialize is called, so that an answer given during that call is not
        // missed.
        Services.Current.Store.InitializationEnded += OnInitializationEnded;
        Services.Try(services => services.Store.Initialize());
    }

    public StoreProduct? GetProduction(string name) => products.GetValueOrDefault(name);

    /// <summary>
    /// Gives the placeholder in three cases: the store is not initialized, the name is unknown, or
    /// the store has no price for the product.
    /// </summary>
    public string GetLocalizationPrice(string name)
    {
        if (IsInitialized)
        {
            Log.Info("IAP ----- Get Localization Price");
            if (GetProduction(name) is { } product && PriceOf(product) is { } price)
            {
                Log.Info("IAP ----- Get Localization Price: " + price.Text);
                return price.Text;
            }
        }
        Log.Info("IAP ----- Fail to get Localization Price - Return default " + UnknownPrice);
        return UnknownPrice;
    }

    public string GetTransactionID(string name) =>
        GetProduction(name) is { } product ? Services.Ask(services => services.Store.TransactionIdOf(product), null) ?? "" : "";

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            CheckOwnProducts();
    }

    static StorePrice? PriceOf(StoreProduct product) => Services.Ask(services => services.Store.PriceOf(product), null);

    void OnInitializationEnded(bool isSuccess)
    {
        isCallbackReturn = true;
        if (!isSuccess)
        {
            Log.Error("IAP ------- Initialized IAP failed!");
            return;
        }
        Log.Info("IAP ------- Initialized IAP done");
        CheckOwnProducts();
    }

    // The save knows nothing of what was bought for good, so each run learns it from the store.
    void CheckOwnProducts()
    {
        if (!IsInitialized)
            return;
        Log.Info("IAP ------- StartCheckingOwnProducts: " + isCheckingOwnProduct);
        if (isCheckingOwnProduct)
            return;
        foreach (var product in products.Values)
        {
            Log.Info($"IAP -------- Check product: {product.Name} - {product.Id}");
            // A consumable is used up rather than owned, so it is not asked about.
            if (product.Type == ProductType.Consumable)
                continue;
            bool isOwned = Services.Ask(services => services.Store.Owns(product), false);
            Log.Info($"IAP -------- Check own product: {product.Name} - {product.Id} - {isOwned}");
            if (isOwned)
                handler?.PurchaseComplete(product);
            isCheckingOwnProduct |= isOwned;
        }
    }
}
