using Tavrel.GameFramework;

namespace Korvath;

/// <summary>The game's links to its pages. Where no browser takes one, the player is shown the address to visit instead.</summary>
public static class PageLinks
{
    public static async Flow Open(string address)
    {
        if (await WebLinks.Open(address))
            return;
        var texts = Localization.Instance;
        string visit = texts.GetText("UI_NO_BROWSER_VISIT") + "\n" + CommonUtils.Breakable(address);
        PopUpManager.Instance.ShowPopup(texts.GetText("UI_NO_BROWSER"), visit);
    }
}
