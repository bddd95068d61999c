using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>Whether the special season runs, as the server said when the screen was opened.</summary>
internal static class SeasonWindow
{
    private static PeriodAnswer? Season => App.Main.Panel.News.SpecialSeason;

    public static bool IsRunning() => Season?.Number is not null;

    /// <summary>What the season's tab says of it: running, about to start or ended; nothing before the server has said.</summary>
    public static string Note() => Season switch
    {
        null => "",
        { Number: not null } => T(EventSelectUI.RunningKey),
        { Word: MenuEndpoints.NotBegun } => T("PopUI/이벤트_이벤트개최예정"),
        _ => T("PopUI/이벤트_이벤트종료됨"),
    };

    public static string Dates => Season?.ShownDays ?? "";

    /// <summary>
    /// What a press of the closed season's tab says. Medals left from the last season are traded first, and the words list
    /// what they became.
    /// </summary>
    public static string Refusal()
    {
        if (Data.SeventCoin >= 1)
        {
            Play(UiSound.Buy);
            return Exchanged(Data.SeventCoin, MedalShop.ExchangeLeftover(Data));
        }

        return Season is { Word: MenuEndpoints.NotBegun } season ? T("PopUI/스페셜시즌_개최예정", season.ShownDate) : T("PopUI/스페셜시즌_종료됨");
    }

    private static string Exchanged(int medals, IEnumerable<Reward> goods) => string.Join(
        '\n',
        [T("PopUI/스페셜시즌_자동교환안내", Grouped(medals)), .. goods.Select(good => good.Line())]);
}
