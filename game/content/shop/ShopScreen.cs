using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The shop: a merchant among his wares, over a shelf that scrolls.</summary>
static class ShopScreen
{
    const float PanelHeight = 1360, PanelY = -160, RibbonY = PanelY + PanelHeight / 2, Gap = 26;
    const int Merchant = 20;

    public static void Register() => Contents.AddPopup(UINameConstants.ShopPopup, Build);

    static Node Build()
    {
        var shop = new ShopPopup
        {
            gemPackTemplate = ShopCells.Paid,
            gemPackFreeTemplate = ShopCells.Free,
            rewardItemUI = RewardKit.Line,
        };
        return Kit.Popup(
            Kit.Sunburst(1400).At(0, RibbonY + 150),
            Kit.Group(HeroPortraits.Showcase(Merchant)).Scaled(.72f).At(0, RibbonY + 214),
            Kit.Icon(Icons.GemPack4, 250).Turned(z: 8).At(-290, RibbonY + 160).Bobbing(7),
            Kit.Icon(Icons.GemPack5, 250).Turned(z: -8).At(280, RibbonY + 160).Bobbing(7, 2.9f),
            Kit.Panel(Kit.Ribbon(Tone.Violet, out _, "SHOP"), PanelHeight, shop.OnClickBackBtn, Shelf(shop).At(0, -40))
                .At(0, PanelY),
            RewardKit.Counters(out shop.topHUD)).With(shop).Its(out shop.uiPopup);
    }

    static Node Shelf(ShopPopup shop)
    {
        var wares = new Node("Wares", new Grid(1, new Vector2(Gap)) { Margin = new Vector2(Gap) }).Holding(
            RemoveAds(shop).As(out shop.blockRemoveAds),
            Kit.Column(Gap).As(out shop.freePackParent),
            new Node("Packs", new Grid(2, new Vector2(Gap))).As(out shop.GemPackParent));
        shop.scrollRect = new ScrollArea(wares, isSideways: false) { IsEnabled = false };
        return Kit.Well(820, 1170, new Node("Shelf", shop.scrollRect).Sized(820, 1162).At(0, -3).Holding(wares));
    }

    static Node RemoveAds(ShopPopup shop) => Kit.Picture(Faces.Plaque, ShopCells.Width, 330).Holding(
        Kit.Glow(Palette.Amber.Faded(.6f), 260).At(-270, 72),
        Kit.Icon(Icons.NoAds, 150).At(-270, 72).Pulsing(),
        Kit.Text("REMOVE ADS", Lettering.Golden(64), 520).At(84, 102),
        Kit.Text("No banners, no ad breaks", Lettering.Outlined(36), 520).At(84, 40),
        Kit.Row(24,
            NoAdsScreen.SessionButton(350, 124, shop.OnClickRewardFreeOneSession).As(out shop.btnOneSession),
            NoAdsScreen.ForeverButton(330, 124, shop.OnClickBtnIAPForever, out shop.priceForever)).At(0, -78));
}
