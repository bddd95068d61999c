/*
 * Checks BigNumber's arithmetic, order, text form and truncation, mostly against BigInteger, which
 * is exact at any size. Random cases come from the generators below, and Big carries a BigInteger
 * over as text. Results that may round are compared through AssertNear by relative error, while
 * order, truncation and powers of ten must match exactly. Texts are written and read under the
 * decimal comma that the test assembly installs, so a call that follows the culture would show up
 * here.
 */
using System.Globalization;
using System.Numerics;
using CsCheck;
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Tests.Numbers;

public sealed class BigNumberTests
{
    /// <summary>Sizes close together and around the seams of the exponent's blocks, or anywhere up to 1e700.</summary>
    private static readonly Gen<int> Size =
        Gen.OneOf(Gen.Select(Gen.Int[0, 6], Gen.Int[80, 104], (block, near) => (block * 100) + near), Gen.Int[0, 699]);

    /// <summary>
    /// Setting the lowest bit keeps the digits odd and so never zero, which the division by b
    /// relies on: 0 becomes 1 and -4 becomes -3.
    /// </summary>
    private static readonly Gen<BigInteger> Whole =
        Gen.Select(Gen.Long[-999_999_999, 999_999_999], Size, (digits, size) => (digits | 1) * BigInteger.Pow(10, size));

    /// <summary>Any finite size, from far below one to far beyond the double's range.</summary>
    private static readonly Gen<BigNumber> Any =
        Gen.Select(Gen.Double[1, 10], Gen.Bool, Gen.Long[-1_000_000, 1_000_000], (mantissa, negative, exponent) =>
            new BigNumber(negative ? -mantissa : mantissa, exponent));

    [Fact]
    public void TruncatedPercentagesOfWholeNumbersAreExact()
    {
        Assert.Equal(168, ((BigNumber)280 / 100 * 60).Truncate().ToDouble());

        // Choosing the digit count first makes short numbers as frequent as long ones: 3 digits
        // give 1 to 999.
        var values = Gen.Int[1, 9].SelectMany(digits => Gen.Long[1, (long)Math.Pow(10, digits) - 1]);
        Gen.Select(values, Gen.Int[1, 1_999], Gen.OneOf(Gen.Const(100), Gen.Const(1_000))).Sample(
            (value, percent, whole) =>
                Assert.Equal((double)(new BigInteger(value) * percent / whole), ((BigNumber)value / whole * percent).Truncate().ToDouble()),
            iter: 200_000);
    }

    [Fact]
    public void ArithmeticAndOrderAgreeWithBigInteger() => Gen.Select(Whole, Whole).Sample(
        (x, y) =>
        {
            BigNumber a = Big(x), b = Big(y);
            // Subtracting nearly equal numbers cancels their leading digits, so the error is
            // measured against the larger operand and not against the small result.
            var larger = Big(BigInteger.Max(BigInteger.Abs(x), BigInteger.Abs(y)));

            AssertNear(Big(x + y), a + b, larger);
            AssertNear(Big(x - y), a - b, larger);
            AssertNear(Big(x * y), a * b, Big(x * y));
            AssertNear(a, Big(x * y) / b, a);
            // The order can be checked exactly because each number has at most nine digits before
            // its zeros, so two different ones lie much further apart than rounding can move them.
            Assert.Equal((x < y, x >= y, x == y), (a < b, a >= b, a == b));
        },
        iter: 5_000);

    [Fact]
    public void EveryTextReadsBackAsItsNumberToFifteenDigits() => Any.Sample(
        value =>
        {
            string text = value.ToString();
            var read = BigNumber.Parse(text);
            // Writing the text again must change nothing: the first writing may round the value,
            // but later ones may not.
            Assert.Equal(text, read.ToString());
            AssertNear(value, read, value, tolerance: 1e-14);
        },
        iter: 20_000);

    /// <summary>
    /// The allowance is wider for the exponents above 1,000, where rounding errors have more steps
    /// to build up. The odd power of -7 must stay negative.
    /// </summary>
    [Theory]
    [InlineData(2, 40, 1e-15)]
    [InlineData(10, 400, 1e-15)]
    [InlineData(3, 5_000, 1e-11)]
    [InlineData(-7, 1_001, 1e-11)]
    public void PowersAgreeWithBigInteger(int value, int exponent, double tolerance)
    {
        var expected = Big(BigInteger.Pow(value, exponent));
        AssertNear(expected, BigNumber.Pow(value, exponent), expected, tolerance);
    }

    /// <summary>
    /// 4.35 * 100 gives 434.99999999999994 as a double and counts as 435. The float 0.7f is off by
    /// about 1e-8, which is more than noise, so its product of 6.9999999 falls to 6.
    /// </summary>
    [Theory]
    [InlineData(4.35 * 100, 435)]
    [InlineData(-2.9, -2)]
    [InlineData(167.999999, 167)]
    [InlineData(0.7f * 10.0, 6)]
    [InlineData(1e14 + 0.9, 1e14)]
    [InlineData(1e-200, 0)]
    public void TruncationForgivesOnlyRoundingNoise(double value, double expected) => Assert.Equal(expected, BigNumber.Truncate(value));

    /// <summary>
    /// Plain digits are used up to fifteen places and an exponent from 1E+15 on. The long run of
    /// nines rounds up and must carry into the exponent, giving 1E+400.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("-12.340", "-12.34")]
    [InlineData("123456789012345", "123456789012345")]
    [InlineData("1e15", "1E+15")]
    [InlineData("0.00001", "1E-05")]
    [InlineData("2e-7", "2E-7")]
    [InlineData("15e24", "1.5E+25")]
    [InlineData("1e100", "1E+100")]
    [InlineData("9.99999999999999999e399", "1E+400")]
    [InlineData("-1.23456789012345E+123456789012", "-1.23456789012345E+123456789012")]
    [InlineData("1.5E-400", "1.5E-400")]
    [InlineData("NaN", "NaN")]
    public void TextsSurviveARoundTripUnderADecimalComma(string text, string expected)
    {
        Assert.Equal(expected, BigNumber.Parse(text).ToString());
        Assert.Equal(expected, $"{BigNumber.Parse(expected)}");
    }

    /// <summary>A battle's numbers must come out to the bit as the plain power of ten gives them, across every block's seam.</summary>
    [Fact]
    public void PowersOfTenAreThoseOfThePlainPower() => Gen.Select(Gen.Double[1, 10], Gen.Int[0, 3], Gen.Int[0, 98]).Sample(
        (mantissa, block, exponent) =>
        {
            // With block 3 and exponent 98 the second product passes the double's range, and both
            // sides must then be infinite.
            double plain = mantissa * Math.Pow(10, exponent);
            Assert.Equal(plain, new BigNumber(mantissa, exponent).ToDouble());
            Assert.Equal(plain * Math.Pow(10, 100 * block), ((BigNumber)plain * new BigNumber(1, 100 * block)).ToDouble());
            // The operands lie 100 powers of ten apart, so the smaller one is scaled down by a
            // whole block before it is added.
            Assert.Equal(
                (plain + (plain / Math.Pow(10, 100))) * Math.Pow(10, 100),
                (new BigNumber(mantissa, 100 + exponent) + plain).ToDouble());
        },
        iter: 20_000);

    [Fact]
    public void MalformedTextsAreRefused() => Assert.All(
        ["", "e5", "1e", "1,5", "1e2.5", "1e2e3", "1e9223372036854775807", "ruby"],
        text => Assert.False(BigNumber.TryParse(text, out _)));

    /// <summary>
    /// Comparisons with NaN are all false, as with double. An exponent too large to hold gives a
    /// number that is not finite yet still compares as larger, where a wrapped exponent would make
    /// it tiny.
    /// </summary>
    [Fact]
    public void NotANumberIsNeverEnoughAndOverflowDoesNotWrap()
    {
        BigNumber nan = double.NaN, huge = new(1, long.MaxValue / 5);
        Assert.False(nan >= 0 || nan <= 0 || huge > nan || huge + nan > 0);
        Assert.True(huge * huge > huge && !(huge * huge).IsFinite);
    }

    /// <summary>
    /// Fifteen nines keep exponent 14 and are not rounded up to 15.
    /// </summary>
    [Theory]
    [InlineData("999999999999999", 14)]
    [InlineData("1000", 3)]
    [InlineData("0.05", -2)]
    [InlineData("-2.5e5427", 5427)]
    public void ExponentIsThatOfTheLeadingDigit(string text, long exponent)
    {
        var value = BigNumber.Parse(text);
        Assert.Equal(exponent, value.Exponent);
        AssertNear(value, new BigNumber(value.Mantissa, exponent), value);
    }

    [Fact]
    public void NumberWorkAllocatesNothing()
    {
        // The lambda captures sum, and its closure is created before Allocation.Of is called, so
        // it is not part of the measured work.
        BigNumber sum = 0;
        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int i = 1; i < 1_000; i++)
            {
                _ = BigNumber.TryParse("1.25E+1234", out var value);
                sum = BigNumber.Truncate(sum + value * i / 7 + BigNumber.Pow(1.03, i) - value);
                sum = BigNumber.Max(sum, BigNumber.Min(value, new BigNumber(2.5, i)));
            }
        }));
        Assert.True(sum.IsFinite);
    }

    /// <summary>
    /// E17 writes 18 significant digits, more than a double can hold, and the invariant culture
    /// writes the point that Parse expects.
    /// </summary>
    private static BigNumber Big(BigInteger value) => BigNumber.Parse(value.ToString("E17", CultureInfo.InvariantCulture));

    // Relative, so that a size near the smallest that a number holds does not round its allowance to nothing.
    private static void AssertNear(BigNumber expected, BigNumber actual, BigNumber size, double tolerance = 1e-14) =>
        Assert.True(
            size == BigNumber.Zero ? expected == actual : BigNumber.Abs((expected - actual) / size) <= tolerance,
            $"{actual} is not {expected}");
}
