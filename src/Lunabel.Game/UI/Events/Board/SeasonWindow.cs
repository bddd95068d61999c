using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Common.Sound;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>Whether the special season runs, as the server said when the screen was opened.</summary>
internal static class SeasonWindow
{
    private static PeriodAnswer? Season => App.Main.Panel.News.SpecialSeason;

    public static bool IsRunning() => Season?.Number is not null;

    public static string Dates => Season is { } season ? $"{season.Date} ~ {season.LastDate}" : "";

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

        return Season?.Word == MenuEndpoints.NotBegun ? T("PopUI/스페셜시즌_개최예정", Season.Date) : T("PopUI/스페셜시즌_종료됨");
    }

    private static string Exchanged(int medals, IEnumerable<Reward> goods) => string.Join(
        '\n',
        [T("PopUI/스페셜시즌_자동교환안내", Grouped(medals)), .. goods.Select(it => $"{T(it.Currency.NameKey)} ×{Grouped(it.Amount.ToDouble())}")]);
}
