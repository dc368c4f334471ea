namespace Tavrel.Platform;

public static class WebLinks
{
    /// <summary>Any other scheme could start a program on the player's machine, so only web pages are opened.</summary>
    /// <returns>Whether a browser took the page.</returns>
    public static async Flow<bool> Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return await Run.Host.System.OpenInBrowser(uri);
        Log.Error($"[Links]Not a web address: {address}");
        return false;
    }
}
