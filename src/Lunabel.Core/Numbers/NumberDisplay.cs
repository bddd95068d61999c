using System.Globalization;

namespace Lunabel.Core.Numbers;

/// <summary>The short text of an amount: its two highest groups of four digits, each with its unit ("1억 2345만", "1M 2345K").</summary>
public static class NumberDisplay
{
    private const int GroupSize = 4;

    /// <summary>Below this a value is rounded to a whole number and all its digits are written out.</summary>
    private const double ExactBelow = 1e17;

    /// <summary>Two groups of four.</summary>
    private const int ShownDigits = 2 * GroupSize;

    /// <summary>
    /// A value beyond the last unit is shown with an exponent, its fraction set off by the point of <paramref name="numbers"/>.
    /// </summary>
    public static string Format(BigNumber value, bool korean, bool isInsertSpace = true, IFormatProvider? numbers = null)
    {
        if (!value.IsFinite)
            return value.ToString();
        var (digits, length) = LeadingDigits(BigNumber.Abs(value));
        string sign = value < 0 && digits != "0" ? "-" : "";
        if (length <= GroupSize)
            return sign + digits;

        var units = korean ? NumberUnits.unitKR : NumberUnits.unitEn;
        if ((length - 1) / GroupSize >= units.Count)
        {
            string point = NumberFormatInfo.GetInstance(numbers ?? CultureInfo.InvariantCulture).NumberDecimalSeparator;
            return string.Create(CultureInfo.InvariantCulture, $"{sign}{digits[0]}{point}{digits.AsSpan(1, 3)}E+{length - 1}");
        }

        int unit = (int)((length - 1) / GroupSize);
        int lead = (int)length - unit * GroupSize;
        var second = digits.AsSpan(lead, GroupSize).TrimStart('0');
        return $"{sign}{digits.AsSpan(0, lead)}{units[unit]}{(isInsertSpace ? " " : "")}{second}{(second.IsEmpty ? "" : units[unit - 1])}";
    }

    /// <summary>
    /// The first digits of the value rounded to a whole number (all of them, or at least eight), and how many it has in all.
    /// Digits past the eighth are never shown, so none of them may round the shown ones up.
    /// </summary>
    private static (string Digits, long Length) LeadingDigits(BigNumber size)
    {
        if (size < ExactBelow)
        {
            string whole = Math.Round(size.ToDouble(), MidpointRounding.AwayFromZero).ToString("F0", CultureInfo.InvariantCulture);
            return (whole, whole.Length);
        }

        var (digits, exponent) = size.ExactDigits();
        return (digits.PadRight(ShownDigits, '0'), exponent + 1);
    }
}
