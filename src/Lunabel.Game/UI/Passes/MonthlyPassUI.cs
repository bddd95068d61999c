/*
 * Puts the monthly rows and the monthly shop in two tabs of one frame, beside a poll that can
 * close the screen. Both pages report to Save.Request, and the shop sells through the base class's
 * Sale. The poll passes each answer from Ask to ClosingWords, and Close is what it calls to end
 * the screen.
 */
using Lunabel.Core.Passes;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Passes;

/// <summary>The monthly pass: a row for each day of the month's pass, and its shop.</summary>
public sealed class MonthlyPassUI : PassScreen
{
    public MonthlyPassUI()
    {
        IReadOnlyList<Currency> balances = [Currency.Ruby, Currency.MagicTicket, Currency.SpPass_Box];
        var tabs = new TabView(
            new Tab("PopUI/시즌패스_시즌보상", () => Rewards(Save.Request))
            {
                DotWhen = () => PassLines.Monthly.Waits(Data),
                Balances = balances,
            },
            new Tab("PopUI/시즌패스_시즌상점", () => new MonthlyShopPage(Sale, Save.Request))
            {
                DotWhen = () => MonthlyShop.AdvertGiftIsDue(Data),
                Balances = balances,
            });
        AddRange(
            new PeriodPoll(Ask, ClosingWords, Close),
            new Frame("PopUI/월간패스_월간패스") { Icon = "Menu_MonthlyPass", FullSize = true, Body = tabs });
    }

    /// <summary>
    /// Asks the mode window's endpoint; of its answers only No yields closing words, and any other
    /// gives null.
    /// </summary>
    private static Task<Answer> Ask(Node owner) => App.Server.Ask(owner, MenuEndpoints.ModeWindow);

    // The pass shares the hours of the time-limited modes.
    private static string? ClosingWords(Answer answer) => answer.Is(StatusWord.No) ? T("ContentsUI/월드보스_사용가능시간") : null;

    private static Column Rewards(Action claimed)
    {
        // The day is passed as a function, so the heading reads the count from Data afresh instead
        // of keeping the one it was built with.
        var heading = new PassHeading(
            new Label("PopUI/월간패스_패스이름", Theme.Strong),
            new Label("PopUI/월간패스_설명", Theme.Note),
            () => T("PopUI/월간패스_일차", Data.SpPass_DayCount));
        return new Column(heading, new PassTable(PassLines.Monthly, claimed))
        {
            Gap = 8,
            Grow = 1,
        };
    }
}
