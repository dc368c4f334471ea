using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class ShopPopup
{
    public const string prefixIapProductGem = "GemPack";

    public Node GemPackParent = null!, freePackParent = null!;
    public Template gemPackTemplate = null!, gemPackFreeTemplate = null!, rewardItemUI = null!;
    public TopHUD topHUD = null!;

    readonly Dictionary<Shop_ConfigData, Node> cells = [];

    public static IEnumerable<Shop_ConfigData> ShopConfigs => ConfigManagerBase.Instance.GetConfig<Shop_ConfigCollection>() ?? [];

    public static string ProductOf(Shop_ConfigData row) => prefixIapProductGem + (row.ID + 1);

    /// <summary>
    /// Pays the pack that a bought product stands for, if it is one. The store may answer long after the press, when the shop
    /// has closed or another pack has been pressed, so only the name counts.
    /// </summary>
    public static void DeliverGems(string productName)
    {
        if (ShopConfigs.FirstOrDefault(row => ProductOf(row) == productName) is not { } pack)
            return;
        var shop = Popups.Stack.Select(popup => popup.Node.Get<ShopPopup>()).LastOrDefault(open => open is not null);
        if (shop is not null && shop.cells.TryGetValue(pack, out var cell))
        {
            shop.InitializedReward(pack.Gems, cell).ClaimReward(isX2: false);
            return;
        }
        new RewardEntry(RewardType.Gems, pack.Gems).Credit();
        GameMaster.Instance.SaveUserProfile();
    }

    public void PurchaseGems(Shop_ConfigData row) => IAPHelper.Instance.PurchaseItem(ProductOf(row));

    public void GetFreeGems(int count, Node cell) => InitializedReward(count, cell).ClaimReward(isX2: false);

    /// <summary>A hidden widget, whose gems fly from the cell.</summary>
    RewardItemUI InitializedReward(int count, Node cell)
    {
        var rewardsItem = rewardItemUI.Instantiate<RewardItemUI>(cell);
        rewardsItem.Initilized(count, RewardType.Gems, topHUD);
        rewardsItem.Node.Active = false;
        return rewardsItem;
    }

    void StockPacks()
    {
        foreach (var old in freePackParent.Children.Concat(GemPackParent.Children))
            old.Active = false;
        gemPackFreeTemplate.Instantiate<GemPackFree>(freePackParent).Initialized(this);
        foreach (var row in ShopConfigs)
        {
            var pack = gemPackTemplate.Instantiate<GemPack>(GemPackParent);
            cells[row] = pack.Node;
            _ = pack.Initialized(this, row);
        }
    }
}
