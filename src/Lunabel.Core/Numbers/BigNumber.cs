namespace Lunabel.Core.Numbers;

/// <summary>
/// A double with a 64-bit decimal exponent. The exponent moves in blocks of 100 and stays 0 from 1e-100 up to 1e100, so
/// everyday amounts are plain doubles and whole numbers stay exact. Ints, floats and doubles convert implicitly; a float
/// widens as it is (1.025f is 1.02499997...).
/// </summary>
public readonly partial struct BigNumber : IEquatable<BigNumber>, IComparable<BigNumber>
{
    private const int Block = 100;
    private const double BlockUp = 1e100;
    private const double BlockDown = 1e-100;
    private const long MaxScale = long.MaxValue / 4;

    /// <summary>How far short of a whole number a result may fall through rounding alone, relative to its size.</summary>
    private const double RelativeNoise = 1e-15;
    private const double MaxNoise = 0.01;

    // Past 10^±400 a double is infinite or zero whatever the exponent, so no wider table is needed.
    private const int TabledPowers = 4 * Block;

    // Each entry is the library's own power, so a table look-up gives the very bits that the call would.
    private static readonly double[] PowersOfTen =
        [.. Enumerable.Range(-TabledPowers, 2 * TabledPowers + 1).Select(exponent => Math.Pow(10, exponent))];

    // The value is _digits x 10^_scale. _scale is a multiple of Block, as near to 0 as 1e-100 <= |_digits| < 1e100 allows.
    private readonly double _digits;
    private readonly long _scale;

    /// <summary>mantissa x 10^exponent, for any mantissa.</summary>
    public BigNumber(double mantissa, long exponent)
    {
        long rest = (exponent % Block + Block) % Block;
        this = Scaled(mantissa, exponent - rest) * PowerOfTen(rest);
    }

    private BigNumber((double Digits, long Scale) normal) => (_digits, _scale) = normal;

    public static BigNumber Zero => default;

    public bool IsFinite => double.IsFinite(_digits);

    public bool IsNaN => double.IsNaN(_digits);

    /// <summary>The leading digits, at least 1 and below 10 in size (0 for zero).</summary>
    public double Mantissa => _digits / PowerOfTen(DigitsExponent);

    /// <summary>The power of ten of the leading digit.</summary>
    public long Exponent => _scale + DigitsExponent;

    private int DigitsExponent
    {
        get
        {
            if (_digits == 0 || !IsFinite)
                return 0;
            double size = Math.Abs(_digits);
            int exponent = (int)Math.Floor(Math.Log10(size));
            // The logarithm of a value just under a power of ten rounds up to it.
            return size < PowerOfTen(exponent) ? exponent - 1 : exponent;
        }
    }

    public static implicit operator BigNumber(double value) => Scaled(value, 0);

    public static explicit operator double(BigNumber value) => value.ToDouble();

    public static BigNumber operator -(BigNumber value) => Scaled(-value._digits, value._scale);

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        if (a._scale == b._scale || !a.IsFinite || !b.IsFinite)
            return Scaled(a._digits + b._digits, a._scale);
        if (a._digits == 0 || b._digits == 0)
            return a._digits == 0 ? b : a;
        var (high, low) = a._scale > b._scale ? (a, b) : (b, a);
        return high._scale - low._scale > 2 * Block
            ? high
            : Scaled(high._digits + low._digits / PowerOfTen(high._scale - low._scale), high._scale);
    }

    public static BigNumber operator -(BigNumber a, BigNumber b) => a + -b;

    public static BigNumber operator *(BigNumber a, BigNumber b) => Scaled(a._digits * b._digits, a._scale + b._scale);

    public static BigNumber operator /(BigNumber a, BigNumber b) => Scaled(a._digits / b._digits, a._scale - b._scale);

    public static bool operator ==(BigNumber a, BigNumber b) => a._digits == b._digits && a._scale == b._scale;

    public static bool operator !=(BigNumber a, BigNumber b) => !(a == b);

    public static bool operator <(BigNumber a, BigNumber b) => !a.IsNaN && !b.IsNaN && a.CompareTo(b) < 0;

    public static bool operator >(BigNumber a, BigNumber b) => b < a;

    public static bool operator <=(BigNumber a, BigNumber b) => a < b || a == b;

    public static bool operator >=(BigNumber a, BigNumber b) => b <= a;

    public static BigNumber Min(BigNumber a, BigNumber b) => b < a ? b : a;

    public static BigNumber Max(BigNumber a, BigNumber b) => b > a ? b : a;

    public static BigNumber Abs(BigNumber value) => value._digits < 0 ? -value : value;

    public static BigNumber Pow(BigNumber value, double exponent)
    {
        double direct = Math.Pow(value.ToDouble(), exponent);
        if ((value._scale == 0 && double.IsNormal(direct)) || value._digits == 0 || !value.IsFinite || !double.IsFinite(exponent))
            return direct;

        double log = Abs(value).Log10() * exponent;
        double whole = Math.Clamp(Math.Floor(log), -2.0 * MaxScale, 2.0 * MaxScale);
        double sign = Math.Pow(Math.Sign(value._digits), exponent);
        return new BigNumber(sign * Math.Pow(10, log - Math.Floor(log)), (long)whole);
    }

    /// <summary>Drops the fraction. A result that only rounding kept short of a whole number (4.35 x 100) counts as that number.</summary>
    public static BigNumber Truncate(BigNumber value)
    {
        if (value._scale != 0)
            return value._scale > 0 ? value : Zero;
        double nearest = Math.Round(value._digits);
        double noise = Math.Min(Math.Abs(nearest) * RelativeNoise, MaxNoise);
        return Math.Abs(value._digits - nearest) <= noise ? nearest : Math.Truncate(value._digits);
    }

    public BigNumber Truncate() => Truncate(this);

    public double Log10() => Math.Log10(_digits) + _scale;

    /// <summary>Infinite beyond the range of a double.</summary>
    public double ToDouble() => _scale == 0 ? _digits : _digits * PowerOfTen(_scale);

    public int CompareTo(BigNumber other)
    {
        bool sameSign = (_digits > 0 && other._digits > 0) || (_digits < 0 && other._digits < 0);
        return sameSign && _scale != other._scale && IsFinite && other.IsFinite
            ? _scale.CompareTo(other._scale) * Math.Sign(_digits)
            : _digits.CompareTo(other._digits);
    }

    public bool Equals(BigNumber other) => _digits.Equals(other._digits) && _scale == other._scale;

    /// <summary>The very same bits: what a figure worked out from this value may be kept for (0 and -0, two NaNs, differ).</summary>
    internal bool IsIdentical(BigNumber other) =>
        BitConverter.DoubleToInt64Bits(_digits) == BitConverter.DoubleToInt64Bits(other._digits) && _scale == other._scale;

    public override bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_digits, _scale);

    /// <summary>
    /// 10^exponent as <see cref="Math.Pow(double, double)"/> gives it, read from a table over the exponents that hits meet.
    /// </summary>
    private static double PowerOfTen(long exponent) =>
        exponent is >= -TabledPowers and <= TabledPowers ? PowersOfTen[exponent + TabledPowers] : Math.Pow(10, exponent);

    // Most results already lie in their block, as every hit of a late account does at its own scale; only the rest are moved.
    private static BigNumber Scaled(double digits, long scale)
    {
        double size = Math.Abs(digits);
        bool placed = scale switch
        {
            0 => size is >= BlockDown and < BlockUp,
            > 0 => size is >= 1 and < BlockUp && scale <= MaxScale,
            _ => size is >= BlockDown and < 1 && scale >= -MaxScale,
        };
        return placed ? new BigNumber((digits, scale)) : Rescaled(digits, scale);
    }

    private static BigNumber Rescaled(double digits, long scale)
    {
        if (digits == 0)
            return default;
        if (!double.IsFinite(digits))
            return new BigNumber((digits, 0));
        while (Math.Abs(digits) >= (scale < 0 ? 1 : BlockUp))
        {
            digits /= BlockUp;
            scale += Block;
        }

        while (Math.Abs(digits) < (scale > 0 ? 1 : BlockDown))
        {
            digits *= BlockUp;
            scale -= Block;
        }

        if (scale < -MaxScale)
            return default;
        return new BigNumber(scale > MaxScale ? (digits * double.PositiveInfinity, 0) : (digits, scale));
    }
}
