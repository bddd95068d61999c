using System.Globalization;

namespace Lunabel.Core.Numbers;

/// <summary>The short text of an amount: its two highest groups of four digits, each with its unit ("1억 2345만", "1M 2345K").</summary>
public static class NumberDisplay
{
    private const int GroupSize = 4;

    /// <summary>From here on a double has no fraction, and its sixteenth digit is noise.</summary>
    private const double ExactBelow = 1e15;

    /// <summary>A value beyond the last unit is shown with an exponent.</summary>
    public static string Format(BigNumber value, bool korean, bool isInsertSpace = true)
    {
        if (!value.IsFinite)
            return value.ToString();
        var (digits, length) = LeadingDigits(BigNumber.Abs(value));
        string sign = value < 0 && digits != "0" ? "-" : "";
        if (length <= GroupSize)
            return sign + digits;

        var units = korean ? NumberUnits.unitKR : NumberUnits.unitEn;
        if ((length - 1) / GroupSize >= units.Count)
            return string.Create(CultureInfo.InvariantCulture, $"{sign}{digits[0]}.{digits.AsSpan(1, 3)}E+{length - 1}");

        int unit = (int)((length - 1) / GroupSize);
        int lead = (int)length - unit * GroupSize;
        var second = digits.AsSpan(lead, GroupSize).TrimStart('0');
        return $"{sign}{digits.AsSpan(0, lead)}{units[unit]}{(isInsertSpace ? " " : "")}{second}{(second.IsEmpty ? "" : units[unit - 1])}";
    }

    /// <summary>The first digits (all, or 15) of the value rounded to a whole number, and how many it has in all.</summary>
    private static (string Digits, long Length) LeadingDigits(BigNumber size)
    {
        if (size < ExactBelow)
        {
            string whole = ((long)Math.Round(size.ToDouble(), MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);
            return (whole, whole.Length);
        }

        var (mantissa, exponent) = size.Scientific();
        return (mantissa.Remove(1, 1), exponent + 1);
    }
}
