using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's skip: the best haul of one run, paid for each run at one key a run.</summary>
internal static class DungeonSkip
{
    private const int LogCode = 3;

    public static ModeSkip Rules { get; } = new(
        LogCode,
        data => ref data.DungeonSkipCount,
        runs => new Price(Currency.DungeonKey, Math.Max(runs, 1)),
        () => DungeonRules.SkipIsOpen(Data),
        Refusal,
        Grant);

    private static string? Refusal() =>
        Data.Dungeon_BestMagicStone < 1 ? "" : Data.Dungeon_MaxStage < DungeonRules.SkipStage ? "PopUI/던전_스킵이용조건안내" : null;

    private static SkipOutcome Grant(int runs)
    {
        var (magicStones, transStones) = DungeonRules.Skip(Data, runs, DungeonRules.TransDropRate(Data));
        return new(DungeonResults.OfSkip(runs), magicStones, Invariant($"{transStones} X{runs}"));
    }
}
