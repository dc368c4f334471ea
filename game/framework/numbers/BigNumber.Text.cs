public partial struct BigNumber
{
    /// <summary>K stands for thousands, M for millions, and so on up.</summary>
    public enum MilType { K = 1, M, G, T, P, E, Z, Y, A, B, C, D, AA, AB, AC, AD, AE }

    /// <summary>Past the last suffix, the power of a thousand stands in for it as digits.</summary>
    public readonly string GetUnit() => exp < MILLION ? "" : ((MilType)(exp / MILLION)).ToString();

    /// <summary>The amount as the player reads it, in their own culture: "950", "12.35M".</summary>
    public override string ToString()
    {
        if (exp < 2 || (exp == 2 && value <= 10))
            return $"{value * MathF.Pow(10, exp):0}";

        // 50E5 reads better as 5M than as 5000K.
        if (exp % MILLION == 2 && value >= 10)
            (value, exp) = (value / 10, exp + 1);
        return $"{value * MathF.Pow(10, exp % MILLION):0.##}{GetUnit()}";
    }
}
