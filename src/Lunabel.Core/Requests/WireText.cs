using System.Buffers;
using System.Globalization;

namespace Lunabel.Core.Requests;

/// <summary>How values are spelled in requests, answers and saves, whatever the device's culture.</summary>
public static class WireText
{
    /// <summary>The characters that join the pieces of a save or an answer. No name may hold one.</summary>
    public const string Separators = "★◆◈▶◇●◎";

    private const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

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

    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads two moments joined by ★ as the seconds from the first to the second.</summary>
    public static bool TrySecondsBetween(string text, out double seconds)
    {
        DateTime start = default, end = default;
        bool valid = text.Split('★') is [var from, var to, ..] && TryMoment(from, out start) && TryMoment(to, out end);
        seconds = valid ? (end - start).TotalSeconds : 0;
        return valid;
    }

    /// <summary>Reads the first <paramref name="fields"/> of year, month, day, hour and minute; null if they name no moment.</summary>
    public static DateTime? CalendarMoment(string text, int fields, char separator = '◇')
    {
        string[] formats = ["yyyy", "M", "d", "H", "m"];
        string found = string.Join(' ', text.Split(separator).Take(fields));
        return DateTime.TryParseExact(found, string.Join(' ', formats[..fields]), CultureInfo.InvariantCulture, default, out var moment)
            ? moment
            : null;
    }

    private static bool TryMoment(string text, out DateTime value) =>
        DateTime.TryParseExact(text, MomentFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
}
