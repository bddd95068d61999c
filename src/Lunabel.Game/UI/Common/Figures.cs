using System.Globalization;
using System.Runtime.CompilerServices;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common;

/// <summary>The ways of writing a figure that several screens share. Plain numbers are in <see cref="Ambient"/>.</summary>
public static class Figures
{
    /// <summary>Exact values stop fitting their column here, and get units.</summary>
    public const double UnitsFrom = 1e6;

    /// <summary>Short figures take units from here ("1K 2345"); below it they would stand as bare digits ("4820").</summary>
    public const double FirstUnit = 1e4;

    /// <summary>
    /// An amount written with the language's units, and grouped below its first unit as the figures beside it are: "2,700",
    /// "2K 4300".
    /// </summary>
    public static string Units(BigNumber amount) => BigNumber.Abs(amount) >= FirstUnit ? Short(amount) : Grouped(amount.ToDouble());

    /// <summary>The client's version, as "1.25" in every language: a name, not an amount.</summary>
    public static string Version => Invariant($"{Data.Version / 100f}");

    /// <summary>What follows a count to which other sources add, in the language's groups: " (+5)", " (+1,008)", or nothing.</summary>
    public static string Bonus(int extra) => extra >= 1 ? Notes.Aside("+" + Grouped(extra)) : "";

    /// <summary>
    /// A rate or a share in the language's groups, as its levels are, with the fraction that a text's placeholder would print:
    /// "5,364.3" beside "Level 49,315", "5 364,3" in French, "1.5". Past a double's plain digits it keeps its plain text.
    /// </summary>
    public static string Rate(double rate)
    {
        string plain = Invariant($"{rate:G15}");
        if (plain.Contains('E', StringComparison.Ordinal))
            return Plain(rate);

        int point = plain.IndexOf('.', StringComparison.Ordinal);
        int digits = point < 0 ? 0 : plain.Length - point - 1;
        return Local(FormattableStringFactory.Create(Invariant($"{{0:N{digits}}}"), rate + 0d));
    }

    /// <summary>
    /// A rate with its percent sign, as a screen writes one beside grouped levels: "5,364.3%", "+1,375%" with a sign, "3,4%" in
    /// German; an integer argument is taken as a single.
    /// </summary>
    public static string Percent(double rate, string sign = "") => WithPercent(sign + Rate(rate));

    /// <summary>A rate that a single holds with its percent sign, by its own seven digits: "+11.2%".</summary>
    public static string Percent(float rate, string sign = "") => WithPercent(sign + Rate(rate));

    /// <summary>
    /// A rate held as a big number: grouped with its fraction, then in units, without the sign, once exact values stop fitting
    /// ("118i 4958h%").
    /// </summary>
    public static string Percent(BigNumber rate, string sign = "") =>
        WithPercent(rate >= UnitsFrom ? Short(rate.Truncate()) : sign + Figure(rate));

    /// <summary>A rate rounded to so many decimals and shown with all of them, grouped: "+1,250.0%", "+12%" with none.</summary>
    public static string Percent(double rate, int decimals, string sign = "") =>
        WithPercent(Local(FormattableStringFactory.Create(Invariant($"{sign}{{0:N{decimals}}}"), rate + 0d)));

    /// <summary>
    /// A level as every screen writes one, in the language's groups as the counts beside it are: "Lv.24,327", "Lv.24 327" in
    /// French. The corps' difficulty keeps the spaced form of its own board ("Lv. 24,327").
    /// </summary>
    public static string Level(double level) => $"Lv.{Grouped(level)}";

    /// <summary>A level that has reached its top.</summary>
    public const string TopLevel = "Lv.MAX";

    /// <summary>A count against its goal, in the language's brackets and groups, as its texts write one: "(2 / 6)".</summary>
    public static string Count(double now, double goal) => Notes.Counter(Grouped(now), Grouped(goal));

    /// <summary>A text followed by a count against its goal, spaced as the language spaces a bracket: "Prologue (2 / 6)".</summary>
    public static string Counted(string text, double now, double goal) =>
        text + Notes.Aside(Grouped(now) + " / " + Grouped(goal));

    private static Notation Notes => Language.Current.Notation;

    /// <summary>A rate that a single holds, by its own seven digits: "11.2", never "11.1999998092651".</summary>
    public static string Rate(float rate) => Rate(double.Parse(Invariant($"{rate + 0f:G7}"), CultureInfo.InvariantCulture));

    /// <summary>
    /// A text whose placeholders take rates or amounts, each written as <see cref="Rate(double)"/> writes it, so that "+1,375%"
    /// on a card reads as the levels beside it do.
    /// </summary>
    public static string Text(string key, params double[] figures) => T(key, Array.ConvertAll(figures, Rate));

    /// <summary>A ranking place, or a range of places that share a reward: "Rank 3", "Ranks 4–10".</summary>
    public static string Places(int first, int last) => first == last
        ? T("PopUI/랭킹_등", Grouped(first))
        : T("ContentsUI/월드보스_보상순위", Grouped(first), Grouped(last));
}
