using System.Buffers;
using System.Globalization;

namespace Lunabel.Core.Requests;

/// <summary>How values are spelled in requests, answers and saves, whatever the device's culture.</summary>
public static class WireText
{
    /// <summary>The characters that join the pieces of a save or an answer. No name may hold one.</summary>
    public const string Separators = "★◆◈▶◇●◎";

    private const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    // Longer than any moment the formats below can read.
    private const int LongestMoment = 64;

    private static readonly string[] MomentFormats = ["yyyy", "yyyy M", "yyyy M d", "yyyy M d H", "yyyy M d H m"];

    private static readonly SearchValues<char> SeparatorValues = SearchValues.Create(Separators);

    public static bool HasSeparator(string text) => text.AsSpan().ContainsAny(SeparatorValues);

    public static string Of(object value) => value switch
    {
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        DateTime moment => moment.ToString(MomentFormat, CultureInfo.InvariantCulture),
        DateOnly day => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        Enum member => member.ToString("D"),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static string Join(char separator, params IEnumerable<object> values) => string.Join(separator, values.Select(Of));

    public static bool TryInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// The piece at <paramref name="index"/> between separators, read in place: as <see cref="string.Split(char, StringSplitOptions)"/>
    /// would give it, and empty past the last.
    /// </summary>
    public static ReadOnlySpan<char> Field(ReadOnlySpan<char> text, char separator, int index)
    {
        for (; index > 0; index--)
        {
            int end = text.IndexOf(separator);
            if (end < 0)
                return [];
            text = text[(end + 1)..];
        }

        int last = text.IndexOf(separator);
        return last < 0 ? text : text[..last];
    }

    /// <summary>How many pieces <see cref="string.Split(char, StringSplitOptions)"/> would cut the text into.</summary>
    public static int FieldCount(ReadOnlySpan<char> text, char separator) => text.Count(separator) + 1;

    /// <summary>Reads two moments joined by ★ as the seconds from the first to the second.</summary>
    public static bool TrySecondsBetween(ReadOnlySpan<char> text, out double seconds)
    {
        DateTime start = default, end = default;
        bool valid = FieldCount(text, '★') >= 2 && TryMoment(Field(text, '★', 0), out start) && TryMoment(Field(text, '★', 1), out end);
        seconds = valid ? (end - start).TotalSeconds : 0;
        return valid;
    }

    /// <summary>Reads the first <paramref name="fields"/> of year, month, day, hour and minute; null if they name no moment.</summary>
    public static DateTime? CalendarMoment(ReadOnlySpan<char> text, int fields, char separator = '◇')
    {
        // The fields joined by spaces and read in one format, as a joined string would be.
        Span<char> found = stackalloc char[LongestMoment];
        int length = 0, pieces = Math.Min(fields, FieldCount(text, separator));
        for (int field = 0; field < pieces; field++)
        {
            var piece = Field(text, separator, field);
            if (length + piece.Length + 1 > found.Length)
                return null;
            if (field > 0)
                found[length++] = ' ';
            piece.CopyTo(found[length..]);
            length += piece.Length;
        }

        return DateTime.TryParseExact(found[..length], MomentFormats[fields - 1], CultureInfo.InvariantCulture, default, out var moment)
            ? moment
            : null;
    }

    private static bool TryMoment(ReadOnlySpan<char> text, out DateTime value) =>
        DateTime.TryParseExact(text, MomentFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
}
