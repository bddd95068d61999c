using System.Globalization;

namespace Lunabel.Game.Services;

/// <summary>
/// The invariant culture with a language's thousands separator and point, and the spaces that it sets before unit letters
/// and a percent sign, which no culture holds apart: "1.7s" and "12%", "1,7 s" and "12 %" in French.
/// </summary>
public sealed class NotationCulture : CultureInfo
{
    private NotationCulture(string unitSpace, string percentSpace)
        : base("") => (UnitSpace, PercentSpace) = (unitSpace, percentSpace);

    public string UnitSpace { get; }

    public string PercentSpace { get; }

    public static CultureInfo Made((string Thousands, string Point, string UnitSpace, string PercentSpace) marks)
    {
        var culture = new NotationCulture(marks.UnitSpace, marks.PercentSpace);
        (culture.NumberFormat.NumberGroupSeparator, culture.NumberFormat.NumberDecimalSeparator) = (marks.Thousands, marks.Point);
        (culture.NumberFormat.PercentGroupSeparator, culture.NumberFormat.PercentDecimalSeparator) = (marks.Thousands, marks.Point);
        return ReadOnly(culture);
    }
}
