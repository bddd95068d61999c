using System.Text;
using System.Text.RegularExpressions;
using Lunabel.Engine.Text;

namespace Lunabel.Engine.Tests.Text;

public sealed class ShippedTextTests
{
    private static readonly TextTables Tables = TextTables.Shipped;

    public static TheoryData<string> Languages => [.. Tables.Languages];

    [Fact]
    public void KoreanAndEnglishHaveTheSameKeys()
    {
        var inOneOnly = Tables.Of("Korean").Keys.ToHashSet();
        inOneOnly.SymmetricExceptWith(Tables.Of("English").Keys);
        AssertNone(inOneOnly);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ATranslationHasThePlaceholdersOfTheEnglishText(string language) => AssertNone(
        from entry in Tables.Of(language)
        let english = Tables.Of("English").GetValueOrDefault(entry.Key)
        where english is null || !Placeholders(english).SetEquals(Placeholders(entry.Value))
        select entry.Key);

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoKeyHasTwoTexts(string language) => AssertNone(
        from entry in Tables.Entries(language)
        group entry by entry.Key into same
        where same.DistinctBy(entry => entry.Text).Count() > 1
        select $"{same.Key} in {string.Join(" and ", same.Select(entry => entry.File))}");

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextCanBeFormattedAndDrawn(string language) => AssertNone(
        from entry in Tables.Of(language)
        where Record.Exception(() => CompositeFormat.Parse(entry.Value)) is not null
            || new TextBlock { Text = entry.Value, Language = language }.HasMissingGlyphs
        select entry.Key);

    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}
