/*
 * Builds the shop popup and registers its builder under the popup's name. Build creates one
 * ShopPopup, gives it the cell templates, and passes it to Shelf and RemoveAds, which fill in its
 * remaining node fields as they build. The free pack column and the grid of packs start out empty
 * here.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>The shop: a merchant among his wares, over a shelf that scrolls.</summary>
static class ShopScreen
{
    const float Gap = 26, ShelfWidth = Kit.BodyWidth + 20, ShelfHeight = 1100;
    /// <summary>
    /// The id passed to HeroPortraits.Showcase, the same one as the wizard's in Guide.
    /// </summary>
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
        var stall = Kit.Crest(420,
            Kit.Icon(Icons.GemPack4, 240).Turned(z: 8).At(-280, 156).Bobbing(7),
            Kit.Icon(Icons.GemPack5, 240).Turned(z: -8).At(270, 156).Bobbing(7, 2.9f),
            Kit.Group(HeroPortraits.Showcase(Merchant)).Scaled(.7f).At(0, 200));
        // Shelf and Counters run as arguments, so the fields they set are filled before With
        // attaches the shop to the popup's node.
        return Kit.Popup(
            Kit.Dialog(stall, Kit.Ribbon("SHOP", Tone.Violet), shop.OnClickBackBtn, Shelf(shop)),
            RewardKit.Counters(out shop.topHUD)).With(shop).Its(out shop.uiPopup);
    }

    static Node Shelf(ShopPopup shop)
    {
        // One column of three blocks. The packs' own grid has two columns and the same gap, so a
        // row of packs lines up with the 750 wide plaque above it.
        var wares = new Node("Wares", new Grid(1, new Vector2(Gap)) { Margin = new Vector2(Gap) }).Holding(
            RemoveAds(shop).As(out shop.blockRemoveAds),
            Kit.Column(Gap).As(out shop.freePackParent),
            new Node("Packs", new Grid(2, new Vector2(Gap))).As(out shop.GemPackParent));
        shop.scrollRect = new ScrollArea(wares, isSideways: false) { IsEnabled = false };
        // The scroll area is 8 shorter than its well and sits 4 lower, so its bottom edge stays
        // flush and the whole 8 comes off the top.
        return Kit.Well(ShelfWidth, ShelfHeight,
            new Node("Shelf", shop.scrollRect).Sized(ShelfWidth, ShelfHeight - 8).At(0, -4).Holding(wares));
    }

    /// <summary>
    /// The two buttons and their gap take 340 + 24 + 320 = 684 of the plaque's 750.
    /// </summary>
    static Node RemoveAds(ShopPopup shop) => Kit.Picture(Faces.Plaque, ShopCells.Width, 330).Holding(
        Kit.Glow(Palette.Amber.Faded(.6f), 260).At(-270, 72),
        Kit.Icon(Icons.NoAds, 150).At(-270, 72).Pulsing(),
        Kit.Text("REMOVE ADS", Lettering.Golden(64), 520).At(84, 102),
        Kit.Text("No banners, no ad breaks", Lettering.Outlined(36), 520).At(84, 40),
        Kit.Row(24,
            NoAdsScreen.SessionButton(340, 124, shop.OnClickRewardFreeOneSession).As(out shop.btnOneSession),
            NoAdsScreen.ForeverButton(320, 124, shop.OnClickBtnIAPForever, out shop.priceForever)).At(0, -78));
}
