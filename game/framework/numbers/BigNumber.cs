using System.Globalization;

/// <summary>An amount that may outgrow any integer (gold, damage, hit points) and never falls below zero.</summary>
public partial struct BigNumber
{
    /// <summary>The step in which the exponent moves.</summary>
    public const int MILLION = 3;

    /// <summary>An operand that is more powers of ten than this below the other counts as nothing.</summary>
    public const float MAX_MAGNITUDE = 12;

    public const float TEN_CUBED = 1000;

    public float value;
    public int exp;

    /// <summary>Marks a zero that was arrived at, as opposed to the zero of a number that was never given a value.</summary>
    public bool isNegative;

    public BigNumber(float value, int exp)
    {
        this.value = value;
        this.exp = exp;
        Normalize();
    }

    public BigNumber(int value) : this(value, 0)
    {
    }

    /// <summary>Reads the tables' form, such as "1.5E6". A piece that is no number counts as 0.</summary>
    public BigNumber(string? format)
    {
        string[] pieces = (format ?? "").Split('E');
        _ = float.TryParse(pieces[0], NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        if (pieces.Length > 1)
            _ = int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out exp);
        Normalize();
    }

    public void Normalize()
    {
        if (value <= 0 || float.IsNaN(value))
        {
            (value, exp, isNegative) = (0, 0, true);
        }
        else if (value < 1 && exp != 0)
        {
            value *= TEN_CUBED;
            exp -= MILLION;
        }
        else
        {
            // Infinity would never shrink below a thousand.
            for (value = MathF.Min(value, float.MaxValue); value >= TEN_CUBED; exp += MILLION)
                value *= 0.001f;
        }
    }

    /// <summary>Rewrites the number with the given exponent, if that is the larger one.</summary>
    public void Align(int exp)
    {
        long difference = (long)exp - this.exp;
        if (difference <= 0)
            return;
        value = difference > MAX_MAGNITUDE ? 0 : value / MathF.Pow(10, difference);
        this.exp = exp;
    }
}
