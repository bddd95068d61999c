using Lunabel.Core.Battle;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>The weighted draw of a spell or passive. One that is complete gives way to one that can still grow.</summary>
internal static class MagicDraw
{
    // Numbers 1 to 8 are the spells, 9 to 16 the passives. Only those with a low cap have others to give way to.
    private static readonly (int PerMille, int[] Instead)[] Table =
    [
        (120, []),
        (120, []),
        (78, [1, 2, 9]),
        (63, []),
        (63, []),
        (47, [4, 5]),
        (50, []),
        (29, [4, 5, 7]),
        (124, []),
        (53, [11, 12, 13]),
        (46, []),
        (56, []),
        (56, []),
        (23, [11, 12, 13]),
        (42, [11, 12, 13]),
        (30, [11, 12, 13]),
    ];

    public static IEnumerable<int> PerMille => Table.Select(row => row.PerMille);

    public static SkillRecord Draw(Data_MG data) => UnlessComplete(data, data.Random.Weighted(Table, row => row.PerMille) + 1);

    public static SkillRecord Record(Data_MG data, int number) =>
        number <= SkillRecord.Kinds ? data.MagicData[number - 1] : data.PassiveData[number - SkillRecord.Kinds - 1];

    public static SkillRecord UnlessComplete(Data_MG data, int number) =>
        Record(data, number) is { IsComplete: false } drawn ? drawn : UnlessCapped(data, number);

    public static SkillRecord UnlessCapped(Data_MG data, int number)
    {
        int[] instead = Table[number - 1].Instead;
        return Record(data, instead.Length == 0 ? number : instead[data.Random.Range(1, instead.Length + 1) - 1]);
    }
}
