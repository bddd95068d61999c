using System.Globalization;

namespace Lunabel.Engine.Text;

/// <summary>
/// How each language writes a word that a number counts. A text gives the word's forms in its number's place, parted by bars
/// and in the order of its language's forms: "{0} {0:kill|kills}" in English, "{0} {0:victime|victimes}" in French. A language
/// that writes one form for every count writes the word plainly: "{0}마리".
/// </summary>
public static class Plurals
{
    /// <summary>Parts the forms of one word.</summary>
    public const char FormBar = '|';

    // Whether a count takes the first form, the one of a single thing; every other count takes the second. A count is read as
    // it is written, so that "1.5" is a fraction: French counts 0 and 1 as single and Portuguese 1 (both up to their fractions),
    // Spanish any written one, English and German only a whole 1.
    private static readonly Dictionary<string, Func<WrittenCount, bool>> NamesOne = new()
    {
        ["English"] = count => count.IsWholeOne,
        ["German"] = count => count.IsWholeOne,
        ["Spanish"] = count => count.IsOne,
        ["French"] = count => count.Whole is 0 or 1,
        ["Portuguese"] = count => count.Whole is 1,
    };

    /// <summary>How many forms a counted word takes in a language: two where it names one thing apart from more, else one.</summary>
    public static int FormsIn(string language) => NamesOne.ContainsKey(language) ? 2 : 1;

    /// <summary>
    /// Which of a language's forms, from 0, a count written as it is shown takes; the last for a text that is no plain number,
    /// as a short one with units is ("1K 2345").
    /// </summary>
    public static int FormOf(string language, string written, NumberFormatInfo numbers) =>
        NamesOne.TryGetValue(language, out var namesOne) && WrittenCount.Read(written, numbers) is { } count && namesOne(count)
            ? 0
            : FormsIn(language) - 1;

    /// <summary>The forms of a placeholder's format, or null for a format that gives none ("N0").</summary>
    public static string[]? FormsOfFormat(string? format) => format?.Contains(FormBar) == true ? format.Split(FormBar) : null;

    /// <summary>Formats numbers as the culture writes them, and the counted words of a text in the language's forms.</summary>
    internal static IFormatProvider Counting(string language, CultureInfo numbers) => new CountedWords(language, numbers);

    private sealed class CountedWords(string language, CultureInfo numbers) : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : numbers.GetFormat(formatType);

        public string Format(string? format, object? argument, IFormatProvider? formatProvider)
        {
            if (FormsOfFormat(format) is not { } forms)
                return Written(argument, format);
            int form = FormOf(language, Written(argument, null), numbers.NumberFormat);
            return forms[Math.Min(form, forms.Length - 1)];
        }

        private string Written(object? argument, string? format) =>
            argument is IFormattable formattable ? formattable.ToString(format, numbers) : argument?.ToString() ?? "";
    }

    /// <summary>A count as written: its whole part, saturated, and the digits after its point.</summary>
    private readonly record struct WrittenCount(long Whole, string Fraction)
    {
        public bool IsWholeOne => Whole == 1 && Fraction.Length == 0;

        public bool IsOne => Whole == 1 && Fraction.All(digit => digit == '0');

        /// <summary>Null for a text that is not one number, signed or not, with the culture's groups and point.</summary>
        public static WrittenCount? Read(string written, NumberFormatInfo numbers)
        {
            var text = written.AsSpan().Trim();
            if (text.StartsWith(numbers.NegativeSign) || text.StartsWith(numbers.PositiveSign))
                text = text[(text.StartsWith(numbers.NegativeSign) ? numbers.NegativeSign : numbers.PositiveSign).Length..];

            long whole = 0;
            int digits = 0;
            while (!text.IsEmpty)
            {
                if (char.IsAsciiDigit(text[0]))
                {
                    (whole, digits) = (whole > long.MaxValue / 10 - 1 ? long.MaxValue : whole * 10 + (text[0] - '0'), digits + 1);
                    text = text[1..];
                }
                else if (digits > 0 && text.StartsWith(numbers.NumberGroupSeparator))
                    text = text[numbers.NumberGroupSeparator.Length..];
                else if (digits > 0 && char.IsWhiteSpace(text[0]))
                    text = text[1..];
                else
                    break;
            }
            if (digits == 0)
                return null;
            if (text.IsEmpty)
                return new(whole, "");
            if (!text.StartsWith(numbers.NumberDecimalSeparator))
                return null;
            var fraction = text[numbers.NumberDecimalSeparator.Length..];
            return fraction.Length > 0 && !fraction.ContainsAnyExceptInRange('0', '9') ? new(whole, fraction.ToString()) : null;
        }
    }
}
