/*
 * Opens menus as a player does: OpenBy taps a button, waits until the named popup is on top and
 * ready, and returns its component.
 */
using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

public sealed partial class Play
{
    public MainGameView MainView => Hud.Node.GetAbove<MainGameView>()!;

    public ShopPopup OpenShop() => OpenBy<ShopPopup>(Hud.shopBtn, UINameConstants.ShopPopup);

    public SettingsView OpenSettings() =>
        OpenBy<SettingsView>(MainView.Node.Descendants().First(node => node.Name == "Settings"), UINameConstants.PopupSettings);

    public CheatPopup OpenConsole() => OpenBy<CheatPopup>(MainView.btnCheat, UINameConstants.Cheat);

    /// <summary>
    /// The name and T must belong together, since T is looked up on that popup's own node.
    /// </summary>
    T OpenBy<T>(Node button, string popupName) where T : Component
    {
        Tap(button);
        return UntilPopup(popupName).Node.Get<T>()!;
    }
}
