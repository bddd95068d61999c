using Lunabel.Core.Events;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>
/// The collection screen's requests. Each runs on an owner that outlives the screen, so an answer that the server has counted
/// is applied even if the player has closed it meanwhile. A send or a draw goes only once the server holds the save as it is:
/// one that the server counted and whose answer never came is then answered again, not counted twice or lost.
/// </summary>
internal sealed class CollectionRequests(CollectionState state)
{
    private const string ClosedKey = "PopUI/수집_점검중";

    private static readonly string[] PrizeKeys = ["PopUI/수집_뽑기성공루비", "PopUI/수집_뽑기성공던전열쇠", "PopUI/수집_뽑기성공차원의열쇠"];

    public static bool CanRefresh => Data.CollectEventRefresh_Set;

    /// <summary>How far the refresh button has come back since it was pressed, from 0 to 1.</summary>
    public static float RefreshShare => BattleTimers.CollectionRefreshShare;

    /// <summary>Items have been counted by the server.</summary>
    public event Action? Sent;

    /// <summary>A draw has been decided: its prize from 1, or null for a miss.</summary>
    public event Action<int?>? Drew;

    public async Task Refresh()
    {
        (Data.CollectEventRefresh_Set, Data.CollectEventRefresh_delay) = (false, 0);
        var answer = await App.Server.Ask(CollectEndpoints.Refresh, Data.UID, Data.Version);
        if (!Refused(answer) && WireText.TryInt(answer.Text!, out int total))
            state.Refreshed(total);
    }

    public async Task Send()
    {
        int items = Data.CollectEvent_HoldCollect;
        if (items < 1)
        {
            Toast(T("PopUI/수집_보내기실패"));
            return;
        }

        // The items as the upload holds them: the server counts no more than its stored save has, and those that drop
        // meanwhile go with the next send.
        if (!await Saved())
            return;

        var answer = await App.Server.Ask(CollectEndpoints.Send, Data.UID, Data.UserName, Data.Version, items);
        if (Refused(answer) || !answer.Is(CollectEndpoints.Ok))
        {
            if (answer.Is(CollectEndpoints.CollectLess))
                Toast(T("PopUI/수집_보내기실패"));
            return;
        }

        CollectionEvent.Sent(Data, items);
        Toast(T("PopUI/수집_보내기완료"));
        Play(UiSound.Buy);
        Sent?.Invoke();
        await Refresh();
    }

    public async Task Claim()
    {
        int claimed = Data.CollectEvent_ResultNum;
        if (claimed >= CollectionEvent.Tiers)
        {
            Toast(T("PopUI/수집_보상획득불가"));
            return;
        }

        var answer = await App.Server.Ask(CollectEndpoints.Reward, Data.UID, Data.UserName, Data.Version, claimed);
        if (Refused(answer))
            return;

        if (answer.Is(CollectEndpoints.Ok) && Data.CollectEvent_ResultNum == claimed && CollectionEvent.ClaimTier(Data))
        {
            Play(UiSound.RewardGet);
            Toast(T("PopUI/수집_보상획득", CollectionEvent.PercentOf(claimed + 1)));
        }
        else if (answer.Is(CollectEndpoints.Less) || answer.Is(CollectEndpoints.Max))
        {
            Toast(T("PopUI/수집_보상획득불가"));
        }
    }

    public async Task Draw()
    {
        if (Data.CollectEvent_HoldLotto < 1)
        {
            Toast(T("PopUI/수집_뽑기횟수없음"));
            return;
        }

        // With every win made, a draw can only fail, and the server is not asked.
        if (Data.CollectEvent_LottoCount >= CollectionEvent.WinningDraws)
        {
            Drawn(prize: null, "PopUI/수집_뽑기불가");
            return;
        }

        if (!await Saved())
            return;

        var answer = await App.Server.Ask(CollectEndpoints.Draw, Data.UID, Data.UserName, Data.Version);
        if (Refused(answer))
            return;

        switch (answer.Text)
        {
            case CollectEndpoints.Less:
                Drawn(prize: null, "PopUI/수집_뽑기실패");
                break;
            case CollectEndpoints.LottoLess:
                Toast(T("PopUI/수집_뽑기횟수없음"));
                break;
            case CollectEndpoints.Max:
                Toast(T("PopUI/수집_뽑기불가"));
                break;
            case { } text when PrizeOf(text) is { } prize:
                Drawn(prize, PrizeKeys[prize - 1]);
                break;
        }
    }

    private static int? PrizeOf(string text) =>
        text.StartsWith(CollectEndpoints.Ok, StringComparison.Ordinal) && int.TryParse(text[CollectEndpoints.Ok.Length..], out int prize)
        && prize >= 1 && prize <= CollectionEvent.Prizes.Count
            ? prize
            : null;

    private void Drawn(int? prize, string toastKey)
    {
        CollectionEvent.Drawn(Data, prize);
        Toast(T(toastKey));
        Play(prize is null ? UiSound.RewardGet : UiSound.Buy);
        Drew?.Invoke(prize);
    }

    private static async Task<bool> Saved()
    {
        if (await App.Saves.SaveNow())
            return true;

        Toast(T(ServiceTexts.ConnectionFailed));
        return false;
    }

    /// <summary>The answers that every request of the screen shares; true when it was one of them.</summary>
    private static bool Refused(Answer answer)
    {
        if (answer.Is(StatusWord.No))
        {
            Toast(T(ClosedKey));
            return true;
        }

        return App.Server.Explain(answer);
    }
}
