using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>The weighted draw of a spell or passive. One that is complete gives way to one that can still grow.</summary>
internal static class MagicDraw
{
    // A code is 10 + the number of a spell, or 20 + the number of a passive.
    private static readonly (int Code, int PerMille, int[] Instead)[] Table =
    [
        (11, 120, []),
        (12, 120, []),
        (13, 78, [11, 12, 21]),
        (14, 63, []),
        (15, 63, []),
        (16, 47, [14, 15]),
        (17, 50, []),
        (18, 29, [14, 15, 17]),
        (21, 124, []),
        (22, 53, [23, 24, 25]),
        (23, 46, []),
        (24, 56, []),
        (25, 56, []),
        (26, 23, [23, 24, 25]),
        (27, 42, [23, 24, 25]),
        (28, 30, [23, 24, 25]),
    ];

    public static SkillRecord Draw(Data_MG data)
    {
        int row = 0;
        for (int roll = data.Random.Range(1, 1001); roll > Table[row].PerMille; row++)
            roll -= Table[row].PerMille;

        var (code, _, instead) = Table[row];
        var drawn = Record(data, code);
        return drawn.IsComplete ? Record(data, instead[data.Random.Range(1, instead.Length + 1) - 1]) : drawn;
    }

    private static SkillRecord Record(Data_MG data, int code) => code < 20 ? data.MagicData[code - 11] : data.PassiveData[code - 21];
}
