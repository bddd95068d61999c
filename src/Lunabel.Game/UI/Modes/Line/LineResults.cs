using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// What the line's result says after a run; a clear offers the next stage and its switch, a loss only the way back.
/// </summary>
public sealed class LineResults : RunResults
{
    private readonly LineRun _run;
    private readonly ModeResult _won, _lost;
    private int _cleared;
    private double _tickets, _keys;

    // A clear and a loss offer different buttons, so each has a result of its own.
    public LineResults(LineRun run)
    {
        _run = run;
        var (tickets, keys) =
            (ModeResult.Held(Currency.LineEnterTicket, () => _tickets), ModeResult.Held(Currency.DimensionKey, () => _keys));
        _won = Made(won: true, [Prize.Counted(Currency.SoulStone, () => _cleared), tickets, keys]);
        _lost = Made(won: false, [tickets, keys]);
    }

    public override ModeResult Fill()
    {
        bool won = _run.IsWon;
        StopRepeatingIfItCannot(_run, won);
        (_cleared, _tickets, _keys) = (Data.LineStage, Data.LineEnterTicket, Data.DimensionKey);
        return won ? _won : _lost;
    }

    private ModeResult Made(bool won, Prize[] held) =>
        new(
            () => T(won ? "ContentsUI/차원의경계_클리어2" : "ContentsUI/차원의경계_실패2"),
            () => won ? T("ContentsUI/차원의경계_클리어1", _cleared) : T("ContentsUI/차원의경계_실패1", _cleared + 1),
            held)
        {
            Fare = () => LineRules.Fare(Data),
            Retries = won,
            OffersRepeat = won,
            RetryCaption = "ContentsUI/차원의경계_다음층",
        };

    // The next stage by itself stops after a loss, and where the next entry cannot be paid as the last one was.
    private static void StopRepeatingIfItCannot(LineRun run, bool won)
    {
        if (!won)
        {
            if (run.Repeat.Again)
                App.Toast.OpenOrKeep(T("ContentsUI/차원의경계_자동재도전실패"), ToastSeconds.Usual);
            run.Repeat.AllOff();
        }
        else if (!LineRun.PaidByTicket && Data.DimensionKey < LineRules.EntryKeys)
        {
            run.Repeat.AllOff();
        }
        else if (LineRun.PaidByTicket && Data.LineEnterTicket < 1 && run.Repeat.Again)
        {
            App.Toast.OpenOrKeep(T("PopUI/차원의경계_입장권중단"), ToastSeconds.Long);
            run.Repeat.AllOff();
        }
    }
}
