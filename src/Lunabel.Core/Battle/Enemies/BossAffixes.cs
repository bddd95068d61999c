namespace Lunabel.Core.Battle.Enemies;

/// <summary>
/// The affixes of the bosses that go round in turn, one per set: the explore bosses and the line's two guardians. The battle gives
/// them and the mode's screen names them, from the same turn.
/// </summary>
public static class BossAffixes
{
    /// <summary>Each row is a set and the indices within it that the turns go round, turn 1 taking the first.</summary>
    private static readonly (int Set, int[] Indices)[] Explore =
        [(3, [1, 2, 3, 4, 5, 6, 7, 8]), (2, [1, 2, 3, 4, 5, 6, 7]), (1, [1, 2, 3, 4, 5, 6])];

    private static readonly (int Set, int[] Indices)[][] Guardians =
    [
        [(2, [1, 2, 3, 7, 6, 4, 1, 5, 6, 7]), (1, [1, 3, 4, 5, 7])],
        [(2, [3, 1, 4, 5, 2, 3, 7, 6, 5]), (1, [7, 6, 3, 2])],
    ];

    /// <summary>Of the explore boss whose turn this is.</summary>
    public static IEnumerable<(int Set, int Index)> OfExplore(int turn) => Turned(Explore, turn);

    /// <summary>Of guardian 1 or 2 of a line stage, counted from 1.</summary>
    public static IEnumerable<(int Set, int Index)> OfGuardian(int guardian, int lineStage) => Turned(Guardians[guardian - 1], lineStage);

    public static IEnumerable<Affix> Named(IEnumerable<(int Set, int Index)> picks) =>
        picks.Select(pick => AffixSet.At(pick.Set, pick.Index));

    /// <summary>
    /// Gives the explore boss whose turn this is its affixes, as
    /// <see cref="OfExplore"/> names them, without a list: every boss's spawn asks.
    /// </summary>
    internal static void GiveExplore(AffixGiver boss, int turn) => GiveTurned(boss, Explore, turn);

    /// <summary>Gives guardian 1 or 2 its affixes, as <see cref="OfGuardian"/> names them.</summary>
    internal static void GiveGuardian(AffixGiver boss, int guardian, int lineStage) => GiveTurned(boss, Guardians[guardian - 1], lineStage);

    private static void GiveTurned(AffixGiver boss, (int Set, int[] Indices)[] rows, int turn)
    {
        foreach (var row in rows)
        {
            var (set, index) = InTurn(row, turn);
            boss.Give(set, index);
        }
    }

    private static IEnumerable<(int Set, int Index)> Turned((int Set, int[] Indices)[] rows, int turn) =>
        rows.Select(row => InTurn(row, turn));

    private static (int Set, int Index) InTurn((int Set, int[] Indices) row, int turn) =>
        (row.Set, turn < 0 ? 0 : row.Indices[(turn + row.Indices.Length - 1) % row.Indices.Length]);
}
