/*
 * Helpers for arrays, nodes, stored vectors and number ranges, none of which keeps state between
 * calls.
 */
using System.Globalization;
using Tavrel.GameFramework;

public static class ExtensionHelper
{
    public static void Shuffle<T>(Random source, T[] array)
    {
        for (int n = array.Length; n > 1; n--)
        {
            // The pick may be the last open place itself, so an item can stay where it is. Three
            // items give 3 * 2 = 6 equally likely orders.
            int k = source.Next(n);
            (array[n - 1], array[k]) = (array[k], array[n - 1]);
        }
    }

    public static void SetLayerRecursively(this Node obj, int layer)
    {
        foreach (var node in obj.Descendants())
            node.Layer = layer;
    }

    /// <summary>
    /// "1_2.5_-3" gives (1, 2.5, -3). A part that is no number counts as 0, so "1_x_3" gives (1, 0,
    /// 3).
    /// </summary>
    public static Vector3 ConvertStringToVec3(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Vector3.Zero;
        if (text.Split('_') is [var x, var y, var z])
            return new Vector3(Read(x), Read(y), Read(z));
        Log.Error($"string: {text} cannot be split into Vector3.the format should be x_y_z");
        return Vector3.Zero;

        static float Read(string part) =>
            float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
    }

    public static float Remap(this float from, float fromMin, float fromMax, float toMin, float toMax) =>
        CommonUtils.Map(from, fromMin, fromMax, toMin, toMax);
}
