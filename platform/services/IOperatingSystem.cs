namespace Tavrel.Platform;

public interface IOperatingSystem
{
    string AppId { get; }
    string DeviceModel { get; }
    bool IsAndroid { get; }
    bool IsInternetReachable { get; }

    /// <summary>Called through <see cref="WebLinks.Open"/>, which vets the address. Ends with whether a browser took it.</summary>
    Flow<bool> OpenInBrowser(Uri address);
}
