using System.Globalization;

namespace Lunabel.Core.Numbers;

// Texts never depend on the machine's culture: they go into saves and requests.
public readonly partial struct BigNumber : IFormattable
{
    private const int LowestPlainExponent = -6;
    private const int HighestPlainExponent = 20;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <exception cref="FormatException">The text is not a number.</exception>
    public static BigNumber Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var value) ? value : throw new FormatException($"'{text}' is not a number.");

    /// <summary>Reads "12.5", "1.5E+400", "2e-7" and "NaN".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out BigNumber value)
    {
        value = default;
        long exponent = 0;
        int mark = text.IndexOfAny('e', 'E');
        if (mark >= 0 && !long.TryParse(text[(mark + 1)..], NumberStyles.Integer, Invariant, out exponent))
            return false;
        var mantissaText = (mark < 0 ? text : text[..mark]).Trim();
        if (exponent is < -MaxScale or > MaxScale || !double.TryParse(mantissaText, NumberStyles.Float, Invariant, out double mantissa))
            return false;

        // The part of the exponent inside a block is read with the digits, so that they are rounded only once.
        long rest = exponent % Block;
        if (rest != 0 && double.IsFinite(mantissa))
            mantissa = WithExponent(mantissaText, rest);
        value = Scaled(mantissa, exponent - rest);
        return true;
    }

    /// <summary>The digits read with a power of ten below a block, without a text on the heap.</summary>
    private static double WithExponent(ReadOnlySpan<char> digits, long exponent)
    {
        const int MostOnTheStack = 256;
        int length = digits.Length + "E-99".Length;
        var text = length <= MostOnTheStack ? stackalloc char[length] : new char[length];
        digits.CopyTo(text);
        text[digits.Length] = 'E';
        exponent.TryFormat(text[(digits.Length + 1)..], out int written, provider: Invariant);
        return double.Parse(text[..(digits.Length + 1 + written)], NumberStyles.Float, Invariant);
    }

    /// <summary>At most 15 significant digits: "168", "12.34", "1E+15", "1.5E+400".</summary>
    public override string ToString() => Text(Invariant);

    /// <summary>
    /// Takes a double's formats ("N0", "F2") for values below 1e100; larger ones keep their plain text. A provider given
    /// writes the point and the groups its own way; without one the text is invariant.
    /// </summary>
    public string ToString(string? format, IFormatProvider? formatProvider = null)
    {
        var provider = formatProvider ?? Invariant;
        return string.IsNullOrEmpty(format) || _scale > 0 ? Text(provider) : ToDouble().ToString(format, provider);
    }

    private string Text(IFormatProvider provider)
    {
        if (_digits == 0 || !IsFinite)
            return _digits.ToString(provider);
        var (mantissa, exponent) = Scientific();
        if (exponent is >= LowestPlainExponent and <= HighestPlainExponent)
            return _digits.ToString("G15", provider);

        string point = NumberFormatInfo.GetInstance(provider).NumberDecimalSeparator;
        return string.Create(
            Invariant,
            $"{mantissa.TrimEnd('0').TrimEnd('.').Replace(".", point, StringComparison.Ordinal)}E{exponent:+0;-0}");
    }

    /// <summary>The value rounded to 15 significant digits, as "d.dddddddddddddd" and its power of ten.</summary>
    internal (string Mantissa, long Exponent) Scientific()
    {
        string text = _digits.ToString("E14", Invariant);
        int mark = text.IndexOf('E');
        return (text[..mark], _scale + int.Parse(text.AsSpan(mark + 1), Invariant));
    }

    /// <summary>
    /// The significant digits of the shortest text that reads back as this value (no sign, no point) and the power of ten of
    /// the first; for values of 1 and more. Unlike <see cref="Scientific"/> nothing is rounded, so leading nines stay nines.
    /// </summary>
    internal (string Digits, long Exponent) ExactDigits()
    {
        string text = Math.Abs(_digits).ToString("R", Invariant);
        int mark = text.IndexOf('E');
        var number = mark < 0 ? text.AsSpan() : text.AsSpan(0, mark);
        int point = number.IndexOf('.');
        int wholeLength = point < 0 ? number.Length : point;
        long exponent = _scale + wholeLength - 1 + (mark < 0 ? 0 : long.Parse(text.AsSpan(mark + 1), Invariant));
        return (number.ToString().Replace(".", "", StringComparison.Ordinal), exponent);
    }
}
