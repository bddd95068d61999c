/*
 * Checks which player names each edition admits, 0 being the Korean and 1 the global one, and when
 * a version counts as lower than another.
 */
using Lunabel.Core.Requests;

namespace Lunabel.Core.Tests;

public sealed class NameAndVersionTests
{
    /// <summary>
    /// The trailing line break matters because a regular expression's $ would match before it.
    /// </summary>
    [Theory]
    [InlineData("달빛Gm7", true, true)]
    [InlineData("ルナ", false, true)]
    [InlineData("จันทร์", false, true)]
    [InlineData("GMaster", false, false)]
    [InlineData("소년", false, false)]
    [InlineData("Luna\n", false, false)]
    [InlineData("a b", false, false)]
    [InlineData("a◇b", false, false)]
    [InlineData("𠀀a", false, false)]
    public void EachEditionHasItsLetters(string name, bool korean, bool global) =>
        Assert.Equal((korean, global), (NameFilter.checkHangulEnglishNumeric(name, 0), NameFilter.checkHangulEnglishNumeric(name, 1)));

    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is above 1.9.0. Versions with unequal part counts are
    /// not lower.
    /// </summary>
    [Theory]
    [InlineData("1.4.0", "1.4.1", true)]
    [InlineData("1.4.0", "1.4.0", false)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("1.2", "1.2.1", false)]
    [InlineData("0.1.0", "", false)]
    public void VersionsCompareByTheirNumbers(string own, string other, bool lower) => Assert.Equal(lower, GameVersion.IsLower(own, other));
}
