using System.Runtime.InteropServices;
using static SDL.SDL3;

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
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"[Links]No browser would open {address}: {SDL_GetError()}");
        return false;
    }
}
