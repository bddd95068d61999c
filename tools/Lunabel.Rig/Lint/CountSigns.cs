using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Every count of the game takes one sign, ×, as its goods, drops and claims write it ("Rubis ×500", "Claim ×3"): a Latin X or
/// x before a figure or a placeholder reads as another sign beside them ("Fury X{0}").
/// </summary>
public static partial class CountSigns
{
    public static IEnumerable<string> Latin(string text) =>
        LatinSign().Matches(text).Select(found => $"counts with \"{found.Value}\" where every count takes ×");

    // A Latin letter or a figure before it makes it part of a word or a number ("Max10", "0x1F").
    [GeneratedRegex(@"(?<![A-Za-z\u00C0-\u024F0-9])[Xx](?:\{\d+\}|\d+)")]
    private static partial Regex LatinSign();
}
