namespace Tavrel.Platform;

/// <summary>The run's random numbers, all following from the host's seed.</summary>
public static class Dice
{
    public static Random Source { get => Run.State<Cup>().Source; set => Run.State<Cup>().Source = value; }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction() => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Roll(int min, int limit) => Source.Next(min, limit);

    public static float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A fraction that depends only on its arguments, for looks and sounds, which must not disturb the rules' dice.</summary>
    public static float Scatter(int seed, int index)
    {
        uint bits = (uint)seed * 0x9E3779B9 + (uint)index * 0x85EBCA6B;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    sealed class Cup
    {
        public Random Source = new(Run.Host.Seed);
    }
}
