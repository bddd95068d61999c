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
        var notation = Language.All.Single(known => known.Name == language).Notation;

        string found = string.Join(" | ", WrittenNumbers.Misfits(text, notation).Select(misfit => $"{misfit.Written} {misfit.Wanted}"));

        Assert.Equal(misfits, found);
    }
}
