/*
 * Pins down BigNumber, an amount held as a float value times a power of ten, with a flag that
 * marks zero results. Tables and hand-picked amounts fix parsing, the two kinds of zero,
 * comparison and printing. The last test draws random amounts and checks the operators against
 * BigInteger, with Exact scaling both sides alike.
 */
using System.Globalization;
using CsCheck;

namespace Korvath.Tests;

public class BigNumberTests
{
    /// <summary>
    /// Values run from 1.000 to 999.999 with exponents 3 to 40, so no drawn amount is zero or below
    /// 1000.
    /// </summary>
    static readonly Gen<BigNumber> Amounts =
        Gen.Select(Gen.Int[1000, 999_999], Gen.Int[3, 40], (digits, exp) => new BigNumber(digits / 1000f, exp));

    /// <summary>
    /// Exponents need not be multiples of three: 5E4 stays as it is, while 2500 becomes 2.5 with
    /// exponent 3. In the fourth case 2e3 times 10^3 gives 2 with exponent 6, and the third part is
    /// ignored. A number too large for a float is held at the largest one, 340.2823 with exponent
    /// 36.
    /// </summary>
    [Theory]
    [InlineData("1.5E6", 1.5f, 6)]
    [InlineData("2500", 2.5f, 3)]
    [InlineData("5E4", 5, 4)]
    [InlineData(" 2e3 E 3 E9", 2, 6)]
    [InlineData("7Ex", 7, 0)]
    [InlineData("0.5", 0.5f, 0)]
    [InlineData("0.0005E6", 0.5f, 3)]
    [InlineData("1e99", 340.2823f, 36)]
    public void A_text_is_read_and_normalised(string text, float value, int exp)
    {
        var number = new BigNumber(text);

        Assert.Equal((exp, false), (number.exp, number.isNegative));
        Assert.Equal(value, number.value, value * 1e-5f);
    }

    [Fact]
    public void Whatever_ends_at_or_below_nothing_is_the_flagged_zero()
    {
        BigNumber[] zeros =
        [
            new(0), new(-5), new(-1.5f, 3), new(""), new("gold"), new("1,5E3"), new("NaN"),
            new BigNumber(10) - new BigNumber(20), new BigNumber(10) * -1, default(BigNumber) * 2,
        ];

        Assert.All(zeros, zero => Assert.Equal((0, 0, true), (zero.value, zero.exp, zero.isNegative)));
    }

    [Fact]
    public void The_flagged_zero_equals_the_plain_one_but_cannot_pay_it()
    {
        // The constructed zero carries isNegative and the default one does not. The == operator
        // ignores that flag, but Equals and the ordering heed it, so the flagged zero ranks below
        // the plain one.
        BigNumber flagged = new(0), plain = default;

        Assert.True(flagged == plain && plain >= flagged && flagged <= plain && flagged >= new BigNumber(0));
        Assert.False(flagged >= plain || plain <= flagged || flagged > plain || flagged.Equals(plain));
    }

    [Fact]
    public void Order_goes_by_the_amount_and_equality_by_how_it_is_written()
    {
        BigNumber tenHundreds = new(10, 2), thousand = new(1, 3);

        // Both amounts are 1000, yet 10 with exponent 2 and 1 with exponent 3 are unequal under
        // ==.
        Assert.True(tenHundreds >= thousand && tenHundreds <= thousand && tenHundreds != thousand);
        Assert.True(thousand == new BigNumber(1.0000005f, 3));
    }

    [Fact]
    public void Sums_cross_a_thousand_both_ways_and_drop_what_is_too_small_to_count()
    {
        Assert.Equal(new BigNumber(1.0001f, 3), new BigNumber(999.9f, 0) + new BigNumber(0.2f, 0));
        var rest = new BigNumber(1, 3) - new BigNumber(999.5f, 0);
        Assert.Equal((0.5, 0), (Math.Round(rest.value, 3), rest.exp));
        Assert.Equal(new BigNumber(5, 15), new BigNumber(5, 15) + new BigNumber(3));
        // A quotient of two amounts is a plain float. With the exponents 12 apart it is still
        // worked out, and with 13 between them it is infinity.
        Assert.Equal(2e11f, new BigNumber(1, 12) / new BigNumber(5), 1e5f);
        Assert.Equal(float.PositiveInfinity, new BigNumber(1, 13) / new BigNumber(5));
    }

    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(0.5f, 0, "1")]
    [InlineData(999.6f, 0, "1000")]
    [InlineData(5, 1, "50")]
    [InlineData(10, 2, "1000")]
    [InlineData(15, 2, "1.5K")]
    [InlineData(0.0005f, 6, "0.5K")]
    [InlineData(5, 4, "50K")]
    [InlineData(500, 4, "5000K")]
    [InlineData(5, 5, "500K")]
    [InlineData(50, 5, "5M")]
    [InlineData(12.3456f, 6, "12.35M")]
    [InlineData(7, 53, "700AE")]
    [InlineData(7, 54, "718")]
    [InlineData(1.5f, 3, "1,5K", "de-DE")]
    public void An_amount_prints_with_its_suffix_in_the_players_culture(float value, int exp, string text, string culture = "")
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal(text, new BigNumber(value, exp).ToString());
    }

    [Fact]
    public void Arithmetic_agrees_with_exact_arithmetic_to_five_digits() =>
        Gen.Select(Amounts, Amounts, Gen.Int[1, 5000]).Sample((a, b, factor) =>
        {
            BigInteger x = Exact(a), y = Exact(b), slack = BigInteger.Max(x, y) / 100_000;

            Assert.InRange(Exact(a + b) - (x + y), -slack, slack);
            // Subtraction stops at zero, so the exact difference is cut off there too.
            Assert.InRange(Exact(a - b) - BigInteger.Max(x - y, 0), -slack, slack);
            // Integer division drops the remainder, so this accepts a ratio from 0.99999 up to
            // just under 1.00001.
            Assert.InRange(Exact(a * factor) * 100_000 / (x * factor), 99_999, 100_000);
            Assert.InRange(Exact(a / factor) * factor * 100_000 / x, 99_999, 100_000);
            if (BigInteger.Abs(x - y) > slack)
                Assert.Equal((x > y, x > y, x < y, x < y), (a > b, a >= b, a < b, a <= b));
        }, iter: 5000);

    /// <summary>The amount times 10^30, so that no fraction is lost.</summary>
    static BigInteger Exact(BigNumber number) => new BigInteger(number.value * 1e20) * BigInteger.Pow(10, number.exp + 10);
}
