using Korvath.Desktop;

namespace Korvath.Tools;

public sealed class ScriptedStore : LocalStore
{
    public Answer OnStart { get; set; }

    /// <summary>How purchases and restores go from now on.</summary>
    public Answer OnOrder { get; set; }

    public bool KnowsPrices { get; set; } = true;

    public override void Initialize() => Script.Act(OnStart, () => EndInitialization(true), () => EndInitialization(false));

    public override void Buy(StoreProduct product) => Script.Act(OnOrder,
        () => Sell(product), () => Refuse(product, "PaymentDeclined"),
        skip: () => Refuse(product, "UserCancelled"), putOff: () => Defer(product), repeat: () => Announce(product));

    /// <summary>
    /// Reports a purchase that no order of this run asked for, and gives it no receipt, as a store may for one that was
    /// approved or paid for after the game that ordered it had gone. The name need not be one of the store's products.
    /// </summary>
    public void Deliver(string name) => Announce(
        Products.FirstOrDefault(product => product.Name == name) ?? new StoreProduct(name, name, ProductType.Consumable));

    public override void Restore() => Script.Act(OnOrder, () => EndRestore(true), () => EndRestore(false));

    public override StorePrice? PriceOf(StoreProduct product) => KnowsPrices ? base.PriceOf(product) : null;
}
