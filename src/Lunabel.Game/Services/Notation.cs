using System.Collections.Concurrent;
using System.Globalization;

namespace Lunabel.Game.Services;

/// <summary>How a language writes the numbers and dates that the game puts together itself; its texts write the rest.</summary>
/// <param name="Thousands">Between groups of three digits.</param>
/// <param name="Point">Before the fraction.</param>
/// <param name="Date">The day, in the order the language writes it, with the hour and minute after it.</param>
/// <param name="List">Between the items of a list that the game puts together ("3, 5, 15"; "3、5、15" in Chinese and Japanese).</param>
/// <param name="UnitSpace">Between a number and the unit letters after it: nothing in "1.7s" and "30초", a space in "1,7 s".</param>
/// <param name="PercentSpace">Between a number and its percent sign: nothing in "12%", a thin space in French and German "12 %".</param>
/// <param name="Through">
/// Between the two ends of a span that the game puts together, as its texts write one: "+250 – 350%", "+250 ~ 350%" in
/// Korean and Chinese, "+250～350%" in Japanese.
/// </param>
public sealed record Notation(
    string Thousands,
    string Point,
    string Date,
    string List = ", ",
    string UnitSpace = "",
    string PercentSpace = "",
    string Through = " – ")
{
    // French sets its groups apart, and French and German a percent sign, by a thin space that never breaks a line.
    private const string ThinSpace = "\u202F";

    // A unit stays on the line of its number.
    private const string NoBreakSpace = "\u00A0";

    public static readonly Notation Comma = new(",", ".", "yyyy-MM-dd HH:mm");
    public static readonly Notation Dot = new(".", ",", "dd.MM.yyyy HH:mm", UnitSpace: NoBreakSpace, PercentSpace: ThinSpace);
    public static readonly Notation DayFirst = Dot with { Date = "dd/MM/yyyy HH:mm", PercentSpace = "" };
    public static readonly Notation French = DayFirst with { Thousands = ThinSpace, PercentSpace = ThinSpace };
    public static readonly Notation YearFirst = Comma with { Date = "yyyy/MM/dd HH:mm", List = "、", Through = "～" };
    public static readonly Notation Chinese = YearFirst with { UnitSpace = NoBreakSpace, Through = " ~ " };
    public static readonly Notation Korean = Comma with { Date = "yyyy.MM.dd HH:mm", Through = " ~ " };
    public static readonly Notation Thai = Comma with { Date = "dd/MM/yyyy HH:mm", UnitSpace = NoBreakSpace };

    private static readonly ConcurrentDictionary<(string Thousands, string Point, string UnitSpace, string PercentSpace), CultureInfo>
        Cultures = new();

    /// <summary>The invariant culture with this language's separators and unit spaces, for everything the game formats.</summary>
    public CultureInfo Culture => Cultures.GetOrAdd((Thousands, Point, UnitSpace, PercentSpace), NotationCulture.Made);

    public string Of(DateTimeOffset time) => time.ToString(Date, CultureInfo.InvariantCulture);

    /// <summary>A span from one end to the other, as "2027-01-04 – 2027-01-24".</summary>
    public string Span(string from, string to) => from + Through + to;

    /// <summary>The numbers as one list, each as the game writes a small count.</summary>
    public string Listed(IEnumerable<int> items) => string.Join(List, items.Select(item => item.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A day that the server writes as "2027-01-31", in this language's order without the hour; other text stands.</summary>
    public string OfDay(string serverDay) =>
        DateOnly.TryParseExact(serverDay, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.ToString(Date[..Date.IndexOf(' ', StringComparison.Ordinal)], CultureInfo.InvariantCulture)
            : serverDay;
}
