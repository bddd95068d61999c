using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Attendance;

namespace Lunabel.Game.UI.Main.Checks;

/// <summary>
/// The server's say before a screen opens; each check is true when it may. Only here does a new period of a pass or an event
/// begin for the player.
/// </summary>
internal static class EntryChecks
{
    private static ServerNews News => App.Main.Panel.News;

    public static Task<bool> Shop_Access_Co() => App.Server.PassGate(GateEndpoints.Shop, "PopUI/상점_점검중");

    public static async Task<bool> Ranking_Access_Co()
    {
        if (!await App.Server.PassGate(GateEndpoints.RankingMenu, "PopUI/랭킹_집계중"))
            return false;

        if (Data.MyRanking == 0)
            App.Ranks.CheckPlaces();
        return true;
    }

    /// <summary>The publisher may have mail to deliver first; the box opens whatever it answers.</summary>
    public static async Task<bool> NoticeMail()
    {
        if (!Data.IsKoreanEdition)
            await App.Support.CheckNoticeMail();
        return true;
    }

    public static async Task<bool> Season_Access_Co()
    {
        var season = await PeriodAnswer.PassSeason();
        if (season.Number is not { } number)
            return Refuse(season, ended: "PopUI/상점_시즌패스만료", notBegun: "PopUI/상점_시즌패스미시작");

        if (!await AttendClaim.BeginPassSeason(number))
            return false;

        News.SeasonPassWaits = false;
        return true;
    }

    public static async Task<bool> SpPass_Time_Co() => await ModeHours.AreOpen() && await SpPass_Access_Co();

    /// <summary>The event screen has other pages too, so it also opens between two special seasons.</summary>
    public static async Task<bool> SpecialSeason_Access_Co()
    {
        var season = await PeriodAnswer.SpecialSeason();
        if (!season.Answer.Failed)
            News.SpecialSeason = season;
        if (season.Number is not { } number)
            return season.Word is MenuEndpoints.Ended or MenuEndpoints.NotBegun || Refuse(season);

        if (Data.BeginSpecialSeason(number))
            Toast(T("PopUI/스페셜시즌_초기화"), ToastSeconds.Long);
        return true;
    }

    public static async Task<bool> Collect_Access_Co()
    {
        var collection = await PeriodAnswer.CollectionEvent();
        if (collection.Number is not { } number)
            return Refuse(collection, closed: "PopUI/수집_점검중", ended: "PopUI/수집_이벤트종료", notBegun: "PopUI/수집_이벤트미시작");

        Data.BeginCollectionEvent(number);
        (News.CollectionEventWaits, News.CollectionEvent) = (false, collection);
        return true;
    }

    private static async Task<bool> SpPass_Access_Co()
    {
        var pass = await PeriodAnswer.MonthlyPass();
        if (pass.Number is not { } number)
            return Refuse(pass, closed: "PopUI/월간패스_점검중");

        if (Data.BeginMonthlyPass(number))
            Toast(T("PopUI/월간패스_초기화안내"), ToastSeconds.Long);
        Data.Change(Key.SpPass_DayCount, pass.Count);
        if (pass.Count <= 0)
        {
            Toast(T(ServiceTexts.ConnectionFailed));
            return false;
        }

        News.MonthlyPassWaits = false;
        return true;
    }

    /// <summary>Tells the player why no period runs, by the keys of the answers that this screen has words for. Always false.</summary>
    private static bool Refuse(PeriodAnswer period, string? closed = null, string? ended = null, string? notBegun = null)
    {
        string? key = period.Word switch
        {
            StatusWord.No => closed,
            MenuEndpoints.Ended => ended,
            MenuEndpoints.NotBegun => notBegun,
            _ => null,
        };
        if (key is null)
            App.Server.Explain(period.Answer);
        else
            Toast(T(key, period.ShownDate));
        return false;
    }
}
