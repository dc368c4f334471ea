/*
 * Keeps the shelf, prices and ownership of a store and reports each outcome through events, while
 * a subclass decides in Buy how a purchase is confirmed. Initialize has to run first, because it
 * loads the owned ids from disk. A subclass then ends each purchase through Sell, Refuse, Defer or
 * Announce, and only Sell records anything.
 */
using System.Globalization;
using GeneralGame;

namespace Korvath.Desktop;

/// <summary>A store where no money moves. What is bought for good is kept on disk; a subclass does the selling.</summary>
public abstract class LocalStore : IStore
{
    public const string FileName = "store.json";

    /// <summary>
    /// The order matters: Products exposes it, and TestStore numbers the gem packs by their place
    /// among the consumables.
    /// </summary>
    static readonly OrderedDictionary<StoreProduct, decimal> Shelf = new()
    {
        [new(GameIAPHandler.RemoveAds, "korvath.remove_ads", ProductType.NonConsumable)] = 2.99m,
        [GemPack(1)] = .99m,
        [GemPack(2)] = 4.99m,
        [GemPack(3)] = 9.99m,
        [GemPack(4)] = 19.99m,
        [GemPack(5)] = 49.99m,
        [GemPack(6)] = 99.99m,
    };

    /// <summary>
    /// Held in memory only, so a product owned from an earlier launch has no transaction id.
    /// </summary>
    readonly Dictionary<StoreProduct, string> receipts = [];
    HashSet<string> ownedIds = [];
    int sales;

    public event Action<bool>? InitializationEnded, RestoreEnded;
    public event Action<StoreProduct>? Purchased, PurchaseDeferred;
    public event Action<StoreProduct, string>? PurchaseFailed;
    public event Action<StoreProduct>? PromotionIntercepted { add { } remove { } }

    public IReadOnlyList<StoreProduct> Products => Shelf.Keys;
    public bool IsInitialized { get; private set; }

    public virtual void Initialize() => EndInitialization(isSuccess: true);

    public abstract void Buy(StoreProduct product);

    /// <summary>
    /// An unknown name still gets an answer: PurchaseFailed is raised with a product made up from
    /// that name.
    /// </summary>
    public void Buy(string name)
    {
        if (Products.FirstOrDefault(product => product.Name == name) is { } known)
            Buy(known);
        else
            Refuse(new StoreProduct(name, name, ProductType.Consumable), "ProductUnavailable");
    }

    /// <summary>What is owned is known from the start, so there is never anything to fetch.</summary>
    public virtual void Restore() => Run.Current.Post(() => EndRestore(isSuccess: true));

    public bool Owns(StoreProduct product) => ownedIds.Contains(product.Id);

    public virtual StorePrice? PriceOf(StoreProduct product) => Shelf.TryGetValue(product, out decimal price)
        ? new StorePrice("$" + price.ToString(CultureInfo.InvariantCulture), price, "USD")
        : null;

    public string? TransactionIdOf(StoreProduct product) => receipts.GetValueOrDefault(product);

    protected void EndInitialization(bool isSuccess)
    {
        // Ownership is loaded before the event is raised, so a listener can already ask Owns. No
        // file simply means nothing is owned, but a file that yields no set is put aside before
        // the store goes on with an empty one.
        var owned = PlayerRecord.Read(FileName, Json.Parse<HashSet<string>>);
        if (owned is null && Run.Host.PlayerFiles.Exists(FileName))
            Services.Try(_ => Run.Host.PlayerFiles.SetAside(FileName));
        ownedIds = owned ?? [];
        IsInitialized = isSuccess;
        InitializationEnded?.Invoke(isSuccess);
    }

    protected void Sell(StoreProduct product)
    {
        // A lasting product is announced only once it is on disk; otherwise the player would lose
        // it at the next launch.
        if (product.Type != ProductType.Consumable && !Keep(product))
        {
            Refuse(product, "PurchaseNotRecorded");
            return;
        }
        // The running count tells apart two sales in one second: the third sale, at second
        // 1700000000, gives test-1700000000-3. It is stored before the announcement so that a
        // Purchased handler can look it up.
        receipts[product] = $"test-{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds}-{++sales}";
        Announce(product);
    }

    protected void Announce(StoreProduct product) => Purchased?.Invoke(product);

    protected void Refuse(StoreProduct product, string reason) => PurchaseFailed?.Invoke(product, reason);

    protected void Defer(StoreProduct product) => PurchaseDeferred?.Invoke(product);

    protected void EndRestore(bool isSuccess) => RestoreEnded?.Invoke(isSuccess);

    static StoreProduct GemPack(int number) => new($"GemPack{number}", $"korvath.gem_pack_{number}", ProductType.Consumable);

    bool Keep(StoreProduct product)
    {
        // The file is written first and the set in memory changes only if that worked, so a failed
        // write leaves Owns as it was.
        if (!PlayerRecord.Write(FileName, ownedIds.Union([product.Id]).ToArray()))
            return false;
        ownedIds.Add(product.Id);
        return true;
    }
}
