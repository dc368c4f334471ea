/*
 * Opens the shop and shows a badge while the free pack can be claimed, checked again as the shop
 * hides.
 */
using Tavrel.GameFramework.UI;

namespace Korvath;

public sealed partial class HUD
{
    public Node shopBtn = null!, shopNoti = null!;

    public void OnShopBtnPressed()
    {
        var shop = Popups.Open<ShopPopup>(UINameConstants.ShopPopup);
        shop?.Initilized();
        shop?.SetCloseAction(CheckShowShopNoti);
    }

    public void CheckShowShopNoti() => shopNoti.Active = GemPackFree.IsShowNoti();
}
