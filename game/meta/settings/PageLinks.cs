using System.Text;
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
        PopUpManager.Instance.ShowPopup(texts.GetText("UI_NO_BROWSER"), texts.GetText("UI_NO_BROWSER_VISIT") + "\n" + Breakable(address));
    }

    // An address is one long word, which the message would shrink until it is hard to read. After its host it may go on in
    // the next line at a slash, a question mark or an ampersand instead.
    static string Breakable(string address)
    {
        int host = address.IndexOf("://", StringComparison.Ordinal) + 3;
        var shown = new StringBuilder(address.Length + 8);
        for (int i = 0; i < address.Length; i++)
        {
            shown.Append(address[i]);
            if (i > host && address[i] is '/' or '?' or '&')
                shown.Append(Label.SoftBreak);
        }
        return shown.ToString();
    }
}
