using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>
/// What the dimension's result says after a battle, with the keys held for the next run (what it dropped was picked up on the
/// field), and after a skip.
/// </summary>
internal static class DimensionResults
{
    public static ModeResult OfRun(DimensionRun run)
    {
        bool won = run.IsWon;
        return new ModeResult(() => T(won ? "ContentsUI/던전_도전성공" : "ContentsUI/던전_도전실패"), ModeResult.StageAt(Data.Dimension_SelectStage),
            [ModeResult.Held(Currency.DimensionKey, Data.DimensionKey)])
        {
            Fare = () => DimensionRules.Fare,
            Retry = () =>
            {
                run.Stages.BackFromOpened(won);
                return true;
            },
            Next = () => run.Stages.ToNext(won),
        };
    }

    public static ModeResult OfSkip(int runs, DimensionHaul haul)
    {
        Prize runes = new Reward(Currency.RunePiece, Math.Truncate(haul.RunePieces));
        Prize[] gains = haul.Accessories == 0
            ? [runes]
            : [runes, new Prize("Menu_Accessory", () => T("PopUI/뒤틀린차원_획득장신구"), () => Grouped(haul.Accessories))];
        return new(() => Invariant($"{T("PopUI/뒤틀린차원_스킵결과")} X{runs}"), ModeResult.StageAt(Data.Dimension_MaxStage), gains)
        {
            IsSkip = true,
        };
    }
}
