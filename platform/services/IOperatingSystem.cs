namespace Tavrel.Platform;

public interface IOperatingSystem
{
    string AppId { get; }
    string DeviceModel { get; }
    bool IsAndroid { get; }
    bool IsInternetReachable { get; }

    /// <summary>Called through <see cref="WebLinks.Open"/>, which vets the address.</summary>
    void OpenInBrowser(Uri address);
}
