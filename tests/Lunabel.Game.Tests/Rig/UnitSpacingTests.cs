using Lunabel.Game.Services;
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class UnitSpacingTests
{
    /// <summary>A text, the language it is in, and each number with its sign that it spaces otherwise than that language.</summary>
    public static TheoryData<string, string, string> Texts => new()
    {
        // French and German set a space that does not break before a percent sign and the letters of a time.
        { "French", "Jusqu'à 12% de chances pendant {0} s, {1}\u00A0%", "12% 12\u00A0% | {0} s {0}\u00A0s" },
        { "German", "Bis {0}\u00A0% für 30\u202Fs, eine 25%-Chance", "30\u202Fs 30\u00A0s" },
        // English, Korean and Japanese write both signs on the number; most others space only a time's letters.
        { "English", "Entering again in {0} s, +{1} %, 2h 05m", "{1} % {1}% | {0} s {0}s" },
        { "Korean", "[FFDC79]+{0}[FFFFFF] %", "{0} % {0}%" },
        { "Spanish", "Hasta 12% en {0} s y {1}s", "{0} s {0}\u00A0s | {1}s {1}\u00A0s" },
        // A time written as words, a possessive and a word that merely starts with a unit's letter are left alone.
        { "Vietnamese", "{0} giây, tối đa 12%", "" },
        { "English", "{0}'s shield holds 3 hits", "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ANumbersSignIsSpacedAsItsLanguageSpacesIt(string language, string text, string misfits)
    {
        var notation = Language.All.Single(known => known.Name == language).Notation;

        string found = string.Join(" | ", UnitSpacing.Misfits(text, notation).Select(misfit => $"{misfit.Written} {misfit.Wanted}"));

        Assert.Equal(misfits, found);
    }
}
