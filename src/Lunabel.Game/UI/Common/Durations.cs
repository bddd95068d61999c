namespace Lunabel.Game.UI.Common;

/// <summary>
/// How lengths of time are put into words. The letters that their texts write after the numbers ("7h 30m") are drawn as
/// letters, not set apart smaller as the units of a short number are ("10e 8176d"), so that an hour never reads as an amount:
/// the localizer keeps them whole (<see cref="UnitMarks.WordsAfterNumbers"/>), as in every other text.
/// </summary>
public static class Durations
{
    /// <summary>As "7h 30m 02s". The padding keeps a countdown from jumping about.</summary>
    public static string ToTheSecond(double seconds)
    {
        var span = SpanOf(seconds);
        return Time("PopUI/휴식보상_시간", Grouped((int)span.TotalHours), Invariant($"{span.Minutes:00}"), Invariant($"{span.Seconds:00}"));
    }

    /// <summary>As "2h 05m", padded as <see cref="ToTheSecond"/> is, so that a text may write it as a clock ("2:05").</summary>
    /// <param name="key">A text with places for the hours and the minutes.</param>
    public static string ToTheMinute(double seconds, string key = "PopUI/절전_시간")
    {
        var span = SpanOf(seconds);
        return Time(key, Grouped((int)span.TotalHours), Invariant($"{span.Minutes:00}"));
    }

    /// <summary>As "3d 04h" while a day or more is left, then to the second.</summary>
    public static string Countdown(double seconds)
    {
        var span = SpanOf(seconds);
        return span.TotalDays >= 1
            ? Time("PopUI/상점_남은기간", Grouped((int)span.TotalDays), Invariant($"{span.Hours:00}"))
            : ToTheSecond(seconds);
    }

    /// <summary>
    /// As "29m 54s" while under an hour, then to the minute as "1h 05m", which a narrow
    /// row holds in every language: a buff's half hour reads in minutes, not as "1,794s".
    /// Both are written in words where a language writes its clocks bare, so that "3:26" beside "20 min 50 s" never leaves
    /// the reader to guess whether it counts hours or minutes.
    /// </summary>
    public static string InMinutes(double seconds)
    {
        var span = SpanOf(seconds);
        return span.TotalHours >= 1
            ? ToTheMinute(seconds, "PopUI/공용_시분")
            : Time("PopUI/공용_분초", Invariant($"{span.Minutes}"), Invariant($"{span.Seconds:00}"));
    }

    /// <summary>As "1,250s".</summary>
    public static string InSeconds(double seconds) => Time("PopUI/어빌리티_최대옵션_초", Grouped(seconds));

    /// <summary>A text of a length of time, as "Play 30m today", with its numbers written as the caller writes them.</summary>
    public static string Time(string key, params string[] numbers) =>
        T(key, numbers);

    /// <summary>A text of a length of time, as "+5s (up to 30s)", with its numbers written plainly.</summary>
    public static string Time(string key, params double[] numbers) => Time(key, Array.ConvertAll(numbers, static number => Plain(number)));

    private static TimeSpan SpanOf(double seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));
}
