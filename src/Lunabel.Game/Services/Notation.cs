using System.Collections.Concurrent;
using System.Globalization;

namespace Lunabel.Game.Services;

/// <summary>How a language writes the numbers and dates that the game puts together itself; its texts write the rest.</summary>
/// <param name="Thousands">Between groups of three digits.</param>
/// <param name="Point">Before the fraction.</param>
/// <param name="Day">A day with its year, as the language writes one: "1/31/2027", "2027年1月31日", "31.01.2027".</param>
/// <param name="MonthDay">The same day without its year, written the same way: "1/31", "1月31日", "31.01.".</param>
/// <param name="List">Between the items of a list that the game puts together ("3, 5, 15"; "3、5、15" in Chinese and Japanese).</param>
/// <param name="UnitSpace">Between a number and the unit letters after it: nothing in "1.7s" and "30초", a space in "1,7 s".</param>
/// <param name="PercentSpace">Between a number and its percent sign: nothing in "12%", a thin space in French and German "12 %".</param>
/// <param name="Through">
/// Between the two ends of a span that the game puts together, as its texts write one: "+250 – 350%", "+250 ~ 350%" in
/// Korean and Chinese, "+250～350%" in Japanese.
/// </param>
/// <param name="Brackets">
/// Around a count or a note that the game adds to a text, as its texts write them: "Set effect (3 / 5)", "套装效果（3 / 5）"
/// in Chinese and Japanese, whose wide brackets carry their own space.
/// </param>
/// <param name="Colon">
/// Between a caption and what the game sets after it: "Main element: Fire", "Élément principal : Feu" in French, whose
/// space before the colon never breaks a line, "主元素：火" in Chinese and Japanese, whose wide colon carries its own space.
/// </param>
public sealed record Notation(
    string Thousands,
    string Point,
    string Day,
    string MonthDay,
    string List = ", ",
    string UnitSpace = "",
    string PercentSpace = "",
    string Through = " – ",
    string Brackets = "()",
    string Colon = ": ")
{
    // Every language writes the hour and minute after the day the same way.
    private const string Clock = " HH:mm";

    // A day and month are written as a day of a leap year, so that 29 February stands.
    private const int LeapYear = 2000;

    // A narrow bracket stands a space apart from the text before it; a wide one holds that space itself.
    private const char NarrowOpening = '(';

    // French sets its groups apart, and French and German a percent sign, by a thin space that never breaks a line.
    private const string ThinSpace = "\u202F";

    // A unit stays on the line of its number.
    private const string NoBreakSpace = "\u00A0";

    public static readonly Notation Comma = new(",", ".", "M/d/yyyy", "M/d");
    public static readonly Notation Dot = new(
        ".", ",", "dd.MM.yyyy", "dd.MM.", UnitSpace: NoBreakSpace, PercentSpace: ThinSpace);
    public static readonly Notation DayFirst = Dot with { Day = "dd/MM/yyyy", MonthDay = "dd/MM", PercentSpace = "" };
    public static readonly Notation French =
        DayFirst with { Thousands = ThinSpace, PercentSpace = ThinSpace, Colon = NoBreakSpace + ": " };
    public static readonly Notation YearFirst =
        Comma with { Day = "yyyy年M月d日", MonthDay = "M月d日", List = "、", Through = "～", Brackets = "（）", Colon = "：" };
    public static readonly Notation Chinese = YearFirst with { UnitSpace = NoBreakSpace, Through = " ~ " };
    public static readonly Notation Korean = Comma with { Day = "yyyy년 M월 d일", MonthDay = "M월 d일", Through = " ~ " };
    public static readonly Notation Thai = Comma with { Day = "dd/MM/yyyy", MonthDay = "dd/MM", UnitSpace = NoBreakSpace };

    private static readonly ConcurrentDictionary<(string Thousands, string Point, string UnitSpace, string PercentSpace), CultureInfo>
        Cultures = new();

    /// <summary>The invariant culture with this language's separators and unit spaces, for everything the game formats.</summary>
    public CultureInfo Culture => Cultures.GetOrAdd((Thousands, Point, UnitSpace, PercentSpace), NotationCulture.Made);

    /// <summary>A moment as its day and then its hour and minute: "1/31/2027 09:00".</summary>
    public string Of(DateTimeOffset time) => time.ToString(Day + Clock, CultureInfo.InvariantCulture);

    /// <summary>A day of a month in the language's order without the year, as "1/31"; empty for a day that no month has.</summary>
    public string OfMonthDay(int month, int day) =>
        month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(LeapYear, month)
            ? new DateOnly(LeapYear, month, day).ToString(MonthDay, CultureInfo.InvariantCulture)
            : "";

    /// <summary>Text in the language's brackets: "(D+3)", "（D+3）".</summary>
    public string Bracketed(string inside) => Brackets[0] + inside + Brackets[1];

    /// <summary>A caption and what follows it, parted by the language's colon: "Lv.1: ", "Lv.1 : ", "Lv.1：".</summary>
    public string Captioned(string caption, string value) => caption + Colon + value;

    /// <summary>A count against its goal in the language's brackets, as its texts write one: "(2 / 6)", "（2 / 6）".</summary>
    public string Counter(string now, string goal) => Bracketed(now + " / " + goal);

    /// <summary>A bracketed note to follow a text, with the space that the language sets before it: " (+5)", "（+5）".</summary>
    public string Aside(string inside) => (Brackets[0] == NarrowOpening ? " " : "") + Bracketed(inside);

    /// <summary>A span from one end to the other, as "2027-01-04 – 2027-01-24".</summary>
    public string Span(string from, string to) => from + Through + to;

    /// <summary>The numbers as one list, each as the game writes a small count.</summary>
    public string Listed(IEnumerable<int> items) => string.Join(List, items.Select(item => item.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A day that the server writes as "2027-01-31", in this language's order without the hour; other text stands.</summary>
    public string OfDay(string serverDay) =>
        DateOnly.TryParseExact(serverDay, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.ToString(Day, CultureInfo.InvariantCulture)
            : serverDay;
}
