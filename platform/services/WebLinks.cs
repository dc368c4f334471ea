namespace Tavrel.Platform;

public static class WebLinks
{
    /// <summary>Any other scheme could start a program on the player's machine, so only web pages are opened.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Run.Host.System.OpenInBrowser(uri);
        else
            Log.Error($"[Links]Not a web address: {address}");
    }
}
