/*
 * Tells the game about the machine it runs on and opens links in the browser.
 */
using System.Runtime.InteropServices;

namespace Korvath.Desktop;

public sealed class DesktopSystem : IOperatingSystem
{
    public string AppId => BuildSettings.AppId;

    public string DeviceModel { get; } = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public bool IsAndroid => false;

    /// <summary>Every service is a local one, so none is ever out of reach.</summary>
    public bool IsInternetReachable => true;

    public async Flow<bool> OpenInBrowser(Uri address)
    {
        var opening = Browser.Open(address);
        // On Linux the opener may take seconds, so this waits across frames; reading Result before
        // completion would block the game.
        await Wait.Until(() => opening.IsCompleted);
        if (opening.Result is not { } failure)
            return true;
        Log.Warning($"[Links]No browser would open {address}: {failure}");
        return false;
    }
}
