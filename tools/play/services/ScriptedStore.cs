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

    public override void Restore() => Script.Act(OnOrder, () => EndRestore(true), () => EndRestore(false));

    public override StorePrice? PriceOf(StoreProduct product) => KnowsPrices ? base.PriceOf(product) : null;
}
