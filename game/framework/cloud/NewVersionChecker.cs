/*
 * Compares the given version with the remote value latest_version and keeps the result in
 * HasNewVersion until MarkAsChecked clears it. Until that value can be read, "0.0_0" stands in for
 * it, which is newer than no ordinary version.
 */
using System.Globalization;

namespace Tavrel.GameFramework;

/// <summary>Finds out whether a newer version has been published. Versions are written major.minor_build.</summary>
public class NewVersionChecker : PersistentSingleton<NewVersionChecker>
{
    public bool HasNewVersion { get; private set; }

    public void CheckNewVersion(string localVersion)
    {
        string remoteVersion = CloudServicesManager.Instance.GetStringValueRemoteConfig("latest_version", "0.0_0");
        // The first differing pair decides: 1.4_9 against 1.5_0 gives (4, 5), so the remote one is
        // newer. Equal versions give the default (0, 0).
        var (local, remote) = GetVersion(localVersion).Zip(GetVersion(remoteVersion))
            .FirstOrDefault(pair => pair.First != pair.Second);
        HasNewVersion |= local < remote;
        Log.Info($"[Vey]======localversion: {localVersion} vs remote version: {remoteVersion}"
                 + $" - has new version: {HasNewVersion}");
    }

    public void MarkAsChecked() => HasNewVersion = false;

    /// <summary>
    /// "1.4_9" gives 1, 4, 9. Text without a point gives an empty list, and a piece that is no
    /// number is left out.
    /// </summary>
    public static List<int> GetVersion(string text)
    {
        List<int> numbers = [];
        if (text.Split('.') is [var major, var rest, ..])
            foreach (string piece in rest.Split('_').Take(2).Prepend(major))
                if (int.TryParse(piece, CultureInfo.InvariantCulture, out int number))
                    numbers.Add(number);
        return numbers;
    }
}
