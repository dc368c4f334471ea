namespace Tavrel.Platform;

/// <summary>Gives each layer name a number for the life of the process. Layer 0, where nodes start, is "Default".</summary>
public static class Layers
{
    public const int All = -1;

    static readonly List<string> Names = ["Default"];

    public static int Id(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(name);
            return Names.IndexOf(name);
        }
    }

    public static int Mask(params IEnumerable<string> names) => names.Aggregate(0, (mask, name) => mask | 1 << Id(name));

    public static bool IsOn(this Node node, int mask) => (mask & 1 << node.Layer) != 0;
}
