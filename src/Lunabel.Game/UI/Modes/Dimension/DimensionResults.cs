using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dimension;

/// <summary>
/// What the dimension's result says after a battle, with the keys held for the next run (what it dropped was picked up on the
/// field), and after a skip.
/// </summary>
public sealed class DimensionResults : RunResults
{
    private readonly DimensionRun _run;
    private readonly ModeResult _result;
    private bool _won;
    private int _stage;
    private double _keys;

    public DimensionResults(DimensionRun run)
    {
        _run = run;
        _result = new ModeResult(
            () => T(_won ? "ContentsUI/던전_도전성공" : "ContentsUI/던전_도전실패"),
            () => StageChoice.StageName(_stage),
            [ModeResult.Held(Currency.DimensionKey, () => _keys)])
        {
            Fare = () => DimensionRules.Fare,
            ShortFareStopsRepeat = true,
            ClearsSettings = true,
            Retry = () => _run.Stages.ToRetry(_won),
            Next = () => _run.Stages.ToNext(_won),
        };
    }

    public override ModeResult Fill()
    {
        (_won, _stage, _keys) = (_run.IsWon, Data.Dimension_SelectStage, Data.DimensionKey);
        return _result;
    }

    public static ModeResult OfSkip(int runs, DimensionHaul haul)
    {
        Prize runes = new Reward(Currency.RunePiece, Math.Truncate(haul.RunePieces));
        Prize[] gains = haul.Accessories == 0
            ? [runes]
            : [runes, new Prize("Menu_Accessory", () => T("PopUI/뒤틀린차원_획득장신구"), () => Grouped(haul.Accessories))];
        return ModeResult.OfSkip(() => T("PopUI/뒤틀린차원_스킵결과"), runs, Data.Dimension_MaxStage, gains);
    }
}
