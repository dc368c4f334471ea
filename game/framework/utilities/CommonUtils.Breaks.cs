using System.Text;

namespace Tavrel.GameFramework;

public static partial class CommonUtils
{
    /// <summary>
    /// A page's address or a folder's path is one long word, which a label would shrink until it is hard to read. This lets
    /// it go on in the next line after a separator instead, though not before its first folder or an address's host.
    /// </summary>
    public static string Breakable(string place)
    {
        int start = place.IndexOf("://", StringComparison.Ordinal) is >= 0 and var scheme ? scheme + 3 : 1;
        var shown = new StringBuilder(place.Length + 8);
        for (int i = 0; i < place.Length; i++)
        {
            shown.Append(place[i]);
            if (i >= start && place[i] is '/' or '\\' or '?' or '&')
                shown.Append(Label.SoftBreak);
        }
        return shown.ToString();
    }
}
