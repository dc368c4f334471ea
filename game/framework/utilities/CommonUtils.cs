using System.Globalization;
using System.Text;

namespace Tavrel.GameFramework;

/// <summary>The shipped files, the game's links and a few sums that several screens need.</summary>
public static partial class CommonUtils
{
    public static string GetStoreUrl(string appId) => $"{BuildSettings.StoreUrl}?id={Uri.EscapeDataString(appId)}";

    public static string GetTermsURL() => BuildSettings.TermsUrl;

    public static string GetPrivacyURL() => BuildSettings.PrivacyUrl;

    public static string Decode(string code) => Encoding.UTF8.GetString(Convert.FromBase64String(code));

    /// <summary>From one range to another, without clamping.</summary>
    public static float Map(float current, float minFrom, float maxFrom, float minTo, float maxTo) =>
        (current - minFrom) / (maxFrom - minFrom) * (maxTo - minTo) + minTo;

    public static Vector3 GetBezierPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>For storing. It reads back the same after the player has changed the system's language.</summary>
    public static string ConverDoubleToString(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static double TryGetDouble(string? strValue, double defaultValue) =>
        double.TryParse(strValue, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : defaultValue;

    public static string ConvertMoney(long money) => money switch
    {
        >= 1_000_000_000 => $"{money / 1_000_000_000}T",
        >= 10_000_000 => $"{money / 1_000_000}M",
        >= 10_000 => $"{money / 1_000}K",
        _ => $"{money}",
    };

    public static bool FlipTheCoin() => Dice.Roll(0, 100) >= 50;

    /// <summary>Where a character stands for the n-th time, counting from 1; -1 when it is rarer than that.</summary>
    public static int GetNthIndex(string s, char t, int n)
    {
        for (int i = 0; i < s.Length; i++)
            if (s[i] == t && --n == 0)
                return i;
        return -1;
    }

    public static void Shuffle<T>(T[] array) => ExtensionHelper.Shuffle(new Random(Dice.Source.Next()), array);

    public static bool is_iOS_14_or_higher() => false;

    public static bool is_iOS_14_5_or_higher() => false;
}
