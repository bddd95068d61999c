using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Line;

/// <summary>
/// What the line's result says after a run; a clear offers the next stage and its switch, a loss only the way back.
/// </summary>
internal static class LineResults
{
    public static ModeResult OfRun(LineRun run)
    {
        bool won = run.IsWon;
        StopRepeatingIfItCannot(run, won);
        int cleared = Data.LineStage;
        string Stage() => won ? T("ContentsUI/차원의경계_클리어1", cleared) : T("ContentsUI/차원의경계_실패1", cleared + 1);
        return new ModeResult(() => T(won ? "ContentsUI/차원의경계_클리어2" : "ContentsUI/차원의경계_실패2"), Stage, Held(won))
        {
            Fare = () => LineRules.Fare(Data),
            Retries = won,
            OffersRepeat = won,
            RetryCaption = "ContentsUI/차원의경계_다음층",
        };
    }

    private static Prize[] Held(bool won)
    {
        var tickets = ModeResult.Held(Currency.LineEnterTicket, Data.LineEnterTicket);
        var keys = ModeResult.Held(Currency.DimensionKey, Data.DimensionKey);
        return won ? [new Reward(Currency.SoulStone, Data.LineStage), tickets, keys] : [tickets, keys];
    }

    // The next stage by itself stops after a loss, and where the next entry cannot be paid as the last one was.
    private static void StopRepeatingIfItCannot(LineRun run, bool won)
    {
        if (!won)
        {
            if (run.Repeat.Again)
                Toast(T("ContentsUI/차원의경계_자동재도전실패"));
            run.Repeat.AllOff();
        }
        else if (!LineRun.PaidByTicket && Data.DimensionKey < LineRules.EntryKeys)
        {
            run.Repeat.AllOff();
        }
        else if (LineRun.PaidByTicket && Data.LineEnterTicket < 1 && run.Repeat.Again)
        {
            Toast(T("PopUI/차원의경계_입장권중단"), ToastSeconds.Long);
            run.Repeat.AllOff();
        }
    }
}
