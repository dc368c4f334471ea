namespace Tavrel.Platform;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <param name="Name">What the game calls it.</param>
/// <param name="Id">What the store calls it.</param>
public sealed record StoreProduct(string Name, string Id, ProductType Type);

/// <summary>In the player's own currency.</summary>
public sealed record StorePrice(string Text, decimal Amount, string CurrencyCode);

public interface IStore
{
    /// <summary>Told whether it succeeded.</summary>
    event Action<bool>? InitializationEnded, RestoreEnded;

    event Action<StoreProduct>? Purchased, PurchaseDeferred, PromotionIntercepted;
    event Action<StoreProduct, string>? PurchaseFailed;

    IReadOnlyList<StoreProduct> Products { get; }
    bool IsInitialized { get; }

    void Initialize();

    void Buy(StoreProduct product);

    void Buy(string name);

    void Restore();

    bool Owns(StoreProduct product);

    StorePrice? PriceOf(StoreProduct product);

    /// <summary>From the product's latest receipt, if it has one.</summary>
    string? TransactionIdOf(StoreProduct product);
}
