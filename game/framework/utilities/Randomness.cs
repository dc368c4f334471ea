using System.Security.Cryptography;

/// <summary>Dice that no seed can foretell. The rules use <see cref="Dice"/>, so that a run can be repeated.</summary>
public static class Randomness
{
    const byte randomCount = 100;

    /// <returns>From 1 to the number of sides.</returns>
    public static byte RollDice(byte numberSides)
    {
        if (numberSides == 0)
        {
            Log.Error("Number of size is below 1. It's currently at " + numberSides);
            return 0;
        }
        Span<byte> roll = stackalloc byte[1];
        do
            RandomNumberGenerator.Fill(roll);
        while (!IsFairRoll(roll[0], numberSides));
        return (byte)(roll[0] % numberSides + 1);
    }

    /// <summary>The bytes beyond the last whole set of sides would favour the low numbers.</summary>
    public static bool IsFairRoll(byte roll, byte numSides) => roll < byte.MaxValue / numSides * numSides;

    /// <returns>Above <paramref name="min"/>, up to and including <paramref name="max"/>.</returns>
    public static int GetRandomInt(int min, int max) => min + RollDice((byte)Math.Abs(max - min));

    public static float GetRandomFloat(float min, float max) =>
        float.Lerp(min, max, new Random(RollDice(randomCount)).NextSingle());
}
