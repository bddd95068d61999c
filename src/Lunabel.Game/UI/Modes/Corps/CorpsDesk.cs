using Lunabel.Core.Corps;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The corps's three requests that book: the join, the group reward and the entry, of which one at most is pending. Each is
/// started on an owner that lives on, so that its answer is applied however the screen goes meanwhile.
/// </summary>
internal sealed class CorpsDesk(CorpsUI screen, CorpsBoard board)
{
    private readonly SingleFlight _booking = new();
    private readonly EntryKey _entry = new("Corps"), _join = new("CorpsJoin");
    private CorpsRewardPopup? _reward;

    public bool IsBusy => _booking.IsPending;

    /// <summary>What the claim gave stands over the door, until its OK.</summary>
    public bool ShowsReward => _reward?.IsShown == true;

    public void Join() => _booking.Run(async () =>
    {
        // Under a key, so that a join whose answer was lost is answered "Insert" again and starts the week's box count.
        var answer = await CorpsReplies.Ask(CorpsEndpoints.KeyedJoin, _join);
        if (!CorpsReplies.IsOwn(answer, CorpsReplies.ModesClosed))
            return;
        if (answer.Is(CorpsEndpoints.Joined))
        {
            // The week holds the join already, as after a join whose answer was lost: the door shows it rather than the join.
            if (await CorpsAccess.Read() is { } joined)
                screen.Fill(joined);
            return;
        }

        if (!answer.Is(CorpsEndpoints.Insert))
        {
            GameLoop.Current.Log.Debug($"The corps's join was answered {answer.Text}.");
            return;
        }

        Data.Change(Key.HunterBoxCount, 0);
        Data.DataSave();
        board.Claimed();
        screen.Refresh(force: true);
        if (await CorpsAccess.Read() is { } status)
            screen.Fill(status);
    });

    public void Reward() => _booking.Run(async () =>
    {
        var answer = await CorpsReplies.Ask(CorpsEndpoints.Reward);
        if (!CorpsReplies.IsOwn(answer, CorpsReplies.Closed))
            return;
        if (answer.Is(CorpsEndpoints.RewardError))
        {
            Toast(T(ServiceTexts.KeyError));
            return;
        }

        if (App.Server.Read(answer, CorpsGroupReward.Read) is not { } reward)
            return;

        // The rubies and badges come by mail; nothing is paid here. A door closed meanwhile shows nothing of it: the mail tells.
        board.Claimed();
        if (screen.IsShown)
            (_reward = new CorpsRewardPopup(reward)).Open(screen);
    });

    public void Enter(CorpsRun run) => _booking.Run(async () =>
    {
        if (!await RunBooking.ReadyForEntry(run))
            return;

        var answer = await CorpsReplies.Ask(CorpsEndpoints.KeyedEnter, _entry);
        if (!CorpsReplies.IsOwn(answer, CorpsReplies.Closed))
            return;
        if (answer.Is(CorpsEndpoints.Less))
        {
            Toast(T("ContentsUI/마물군단_도전횟수초과"));
            return;
        }

        Data.DataSave(SaveType.Grant);
        run.WeekBest = board.OwnBest;
        run.Begin();
        App.Main.Screens.CloseAll();
        Data.CountMainQuest(CorpsUI.EntryQuestStep);
    });
}
