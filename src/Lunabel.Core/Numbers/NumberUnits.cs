/*
 * Builds two lists of unit names, once each, from single signs and then pairs in a fixed order;
 * NumberDisplay indexes them by group of four digits, so an inserted or moved entry renames the
 * units after it.
 */
namespace Lunabel.Core.Numbers;

/// <summary>The names of the powers of ten by steps of four: entry k of a table names 10^(4k).</summary>
public static class NumberUnits
{
    private const string Syllables = "만억조경해자양구간정재극항아나불무별빛달림솔휘담온결찬";
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>
    /// The closing empty name still adds to Count, the bound from which NumberDisplay turns to
    /// exponents.
    /// </summary>
    public static IReadOnlyList<string> unitKR { get; } =
    [
        "",
        .. Singles(Syllables),
        .. Pairs(Syllables, Syllables),
        .. Singles(Syllables).Select(unit => unit + "☆"),
        .. Pairs(Syllables, Syllables).Select(unit => unit + "☆"),
        .. Pairs(Syllables, Syllables).Select(unit => unit + "★"),
        "",
    ];

    /// <summary>
    /// K stands for 10^4 here, not 10^3; entry 5 is "a" (10^20) and entry 31 is "aa".
    /// </summary>
    public static IReadOnlyList<string> unitEn { get; } =
    [
        "",
        .. Singles("KMBT"),
        .. Singles(Letters),
        .. Pairs(Letters.Replace("b", ""), Letters),
        .. Pairs(Letters, Letters).Select(pair => pair[0] + pair),
    ];

    private static IEnumerable<string> Singles(string signs) => signs.Select(sign => sign.ToString());

    private static IEnumerable<string> Pairs(string firsts, string seconds) =>
        firsts.SelectMany(first => seconds.Select(second => $"{first}{second}"));
}
