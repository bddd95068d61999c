using Lunabel.Game.Services;
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class WrittenNumbersTests
{
    /// <summary>A text, the language it is in, and each number it writes wrongly with how that language writes it.</summary>
    public static TheoryData<string, string, string> Texts => new()
    {
        // Either style's thousands and fractions, read as their writer meant them.
        { "German", "1.500 Rubine, 1.200.000 Beutel, 2,5 s, 0,125", "" },
        { "German", "1,500 Rubine für 2.7 s, 1,234.5", "1,500 1.500 | 2.7 2,7 | 1,234.5 1.234,5" },
        { "Spanish", "Cada 1,200,000 bolsas, el 0.5% y ×1.5", "1,200,000 1.200.000 | 0.5 0,5 | 1.5 1,5" },
        { "Japanese", "ルビー1.000個、2,5秒、0.125", "1.000 1,000 | 2,5 2.5" },
        // Five digits and more are grouped; four may stand either way.
        { "Thai", "รับ 125000 รูบี ด่าน 9901 และ 1,201", "125000 125,000" },
        { "Indonesian", "Setiap 1200000 kantong", "1200000 1.200.000" },
        // French groups with the narrow space that does not break, not a plain or a wide one.
        { "French", "Voici 1\u00A0200 000 Rubis et 10\u202F000, pendant 2,7\u00A0s", "1\u00A0200 000 1\u202F200\u202F000" },
        // Stages, ranges, times, versions, dates, placeholders and colour marks are not counts to regroup.
        { "German", "Stage 2400-1, 1-50, 1~2 Mal, 1/100 10 s", "" },
        { "German", "v0.1.2, von 10:00 bis 11:00, am 29.12.2026", "" },
        { "German", "[123456]{0:N0}[FFFFFF] und {1:0.00}", "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ANumberThatTheTextWritesFollowsItsLanguage(string language, string text, string misfits)
    {
        Assert.Equal(misfits, Listed(WrittenNumbers.Misfits(text, NotationOf(language))));
    }

    /// <summary>A text, the language it is in, and each number with its sign that it spaces otherwise than that language.</summary>
    public static TheoryData<string, string, string> Signs => new()
    {
        // French and German set a space that does not break before a percent sign and the letters of a time.
        { "French", "Jusqu'à 12% de chances pendant {0} s, {1}\u202F%", "12% 12\u202F% | {0} s {0}\u00A0s" },
        { "German", "Bis {0}\u202F% für 30\u202Fs, eine 25%-Chance", "30\u202Fs 30\u00A0s" },
        // A compound keeps its sign on the number, as one word; percentage points keep their space.
        { "German", "eine [9DFF8A]{0}\u202F%[FFFFFF]-Chance, 5 %-Hürde, +{1}\u202F%-Pkt.", "{0}\u202F%- {0}%- | 5 %- 5%-" },
        // English, Korean and Japanese write both signs on the number; most others space only a time's letters.
        { "English", "Entering again in {0} s, +{1} %, 2h 05m", "{1} % {1}% | {0} s {0}s" },
        { "Korean", "[FFDC79]+{0}[FFFFFF] %", "{0} % {0}%" },
        { "Spanish", "Hasta 12% en {0} s y {1}s", "{0} s {0}\u00A0s | {1}s {1}\u00A0s" },
        // A time written as words, a possessive and a word that merely starts with a unit's letter are left alone.
        { "Vietnamese", "{0} giây, tối đa 12%", "" },
        { "English", "{0}'s shield holds 3 hits", "" },
        { "Thai", "อีก 16 วินาที, 5 วันนี้", "" },
        // A language's own marks of a length of time are spaced as its letters are, and each unit has one mark.
        { "Indonesian", "{0} m {1} d, {2}\u00A0dtk, 5 menit", "{0} m {0}\u00A0m | {1} d {1}\u00A0dtk" },
        { "German", "Noch {0} Std., vor {1} Min., {2} T. {3}\u00A0h", "{0} Std. {0}\u00A0h | {1} Min. {1}\u00A0min | {2} T. {2}\u00A0T." },
        { "Thai", "{0} นาที {1}\u00A0วิ นาน 2.7 วิ", "{0} นาที {0}\u00A0นาที | 2.7 วิ 2.7\u00A0วิ" },
        { "English", "{0} d {1}m, {2} min ago", "{0} d {0}d" },
        // Chinese and Japanese run a mark into the next word.
        { "Chinese (Simplified)", "{0} 秒内，{1}\u00A0分钟，第 {2} 次", "{0} 秒 {0}\u00A0秒" },
        { "Japanese", "{0} 秒間、{1}分", "{0} 秒 {0}秒" },
    };

    [Theory]
    [MemberData(nameof(Signs))]
    public void ANumbersSignIsSpacedAsItsLanguageSpacesIt(string language, string text, string misfits)
    {
        Assert.Equal(misfits, Listed(UnitSpacing.Misfits(text, LanguageOf(language))));
    }

    /// <summary>A French text and each of its high marks and guillemets that a line could part from their word.</summary>
    public static TheoryData<string, string> Marks => new()
    {
        // An ordinary space breaks a line, and none at all sets the mark on the word.
        { "Solide ! Vous tenez : bon ; oui ?", "e ! e\u00A0! | z : z\u00A0: | n ; n\u00A0; | i ? i\u00A0?" },
        { "Sort:{0}", "t: t\u00A0:" },
        { "« Lapinette » et «Vacances»", "e » e\u00A0» | s» s\u00A0» | « L «\u00A0L | «V «\u00A0V" },
        // A placeholder and a colour's end stand for the word before the mark.
        { "[FFDC79]Sorts[FFFFFF] : {0} !", "s : s\u00A0: | } ! }\u00A0!" },
        // Spaces that never break, times, counted words and a mark after another are left alone.
        { "Solide\u00A0! {0}\u00A0: de 10:00 à 11:00, {1:cumul|cumuls}, Impossible…\u00A0!?, «\u00A0Vacances\u202F»", "" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void AFrenchMarkKeepsItsWordOnItsLine(string text, string misfits)
    {
        Assert.Equal(misfits, Listed(PunctuationSpacing.Misfits(text)));
    }

    public static TheoryData<string, string, string> Counts => new()
    {
        { "English", "Set effect ({0} / 5), (yours / needed)", "" },
        { "English", "Set effect ( {0} / 5 ) and ({1}/3)", "( {0} / 5 ) ({0} / 5) | ({1}/3) ({1} / 3)" },
        { "Japanese", "セット効果（{0} / 5）", "" },
        // The narrow brackets that the game once wrote in Chinese and Japanese beside their texts' wide ones.
        { "Chinese (Simplified)", "套装效果({0} / 5)，[FFDC79](1/2)[FFFFFF]", "({0} / 5) （{0} / 5） | (1/2) （1 / 2）" },
        // A bracket without a count in it is the text's own.
        { "Japanese", "[9DFF8A](+UP)[FFFFFF]は出やすい", "" },
        // A bare count of placeholders is spaced as the bracketed ones; the parts of a day are no count.
        { "English", "Bought {0}/{1}, {1}/{0} today", "{0}/{1} {0} / {1} | {1}/{0} {1} / {0}" },
        { "German", "Gekauft {0} / {1} bis {2}/{1}/{0}", "" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void ACountInBracketsIsWrittenAsTheGameWritesItsOwn(string language, string text, string misfits)
    {
        Assert.Equal(misfits, Listed(BracketedCounts.Misfits(text, NotationOf(language))));
    }

    private static Language LanguageOf(string language) => Language.All.Single(known => known.Name == language);

    private static Notation NotationOf(string language) => LanguageOf(language).Notation;

    private static string Listed(IEnumerable<WrittenNumbers.Misfit> misfits) =>
        string.Join(" | ", misfits.Select(misfit => $"{misfit.Written} {misfit.Wanted}"));
}
