public partial struct BigNumber : IEquatable<BigNumber>
{
    /// <summary>
    /// The operands are copies, so aligning them leaves the caller's numbers alone. 5E3 + 2E6
    /// becomes 0.005E6 + 2E6, which is 2.005E6.
    /// </summary>
    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        AlignBoth(ref a, ref b);
        return new BigNumber(a.value + b.value, a.exp);
    }

    /// <summary>
    /// A result of zero or less is normalized to a zero with isNegative set: 3 - 5 gives 0.
    /// </summary>
    public static BigNumber operator -(BigNumber a, BigNumber b)
    {
        AlignBoth(ref a, ref b);
        return new BigNumber(a.value - b.value, a.exp);
    }

    public static BigNumber operator *(BigNumber a, float factor)
    {
        a.Normalize();
        return new BigNumber(a.value * factor, a.exp);
    }

    public static BigNumber operator /(BigNumber a, float divisor)
    {
        a.Normalize();
        return new BigNumber(a.value / divisor, a.exp);
    }

    /// <summary>
    /// Once aligned, the exponents cancel out: 5E6 / 2E3 is 5 / 0.002, or 2500.
    /// </summary>
    public static float operator /(BigNumber a, BigNumber b)
    {
        AlignBoth(ref a, ref b);
        return a.value / b.value;
    }

    public static bool operator >(BigNumber a, BigNumber b)
    {
        AlignBoth(ref a, ref b);
        return a.value > b.value;
    }

    public static bool operator <(BigNumber a, BigNumber b) => b > a;

    public static bool operator >=(BigNumber a, BigNumber b)
    {
        // A zero that was arrived at ranks below a zero never given a value, though their values
        // are equal.
        if (a.isNegative && !b.isNegative)
            return false;
        AlignBoth(ref a, ref b);
        return a.value >= b.value;
    }

    public static bool operator <=(BigNumber a, BigNumber b) => b >= a;

    /// <summary>Compares the numbers as they are written: 10E2 and 1E3 differ.</summary>
    public static bool operator ==(BigNumber a, BigNumber b) =>
        a.exp == b.exp
        && MathF.Abs(a.value - b.value) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a.value), MathF.Abs(b.value)), 8 * float.Epsilon);

    public static bool operator !=(BigNumber a, BigNumber b) => !(a == b);

    /// <summary>
    /// Stricter than ==, which ignores the mark that tells the two kinds of zero apart.
    /// </summary>
    public readonly bool Equals(BigNumber other) => this == other && isNegative == other.isNegative;

    public override readonly bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(value, exp, isNegative);

    /// <summary>
    /// Raises the smaller exponent to the larger, so at most one operand changes. One more than 12
    /// powers below the other becomes 0.
    /// </summary>
    static void AlignBoth(ref BigNumber a, ref BigNumber b)
    {
        a.Align(b.exp);
        b.Align(a.exp);
    }
}
