using Lunabel.Core.Bosses;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// The world boss screen's three requests that book: the join, the entry and the season reward, of which one at most is pending.
/// It carries its kind from the press to its end and refuses every other press meanwhile; each runs on an owner that lives on,
/// under the loading cover, and the screen stays until its answer has been applied.
/// </summary>
internal sealed class BossDesk(WorldBossUI screen)
{
    private readonly SingleFlight _flight = new();
    private readonly EntryKey _entry = new("WorldBoss");

    public BossRequest? Kind { get; private set; }

    public bool IsPending => _flight.IsPending;

    public void Join() => Run(BossRequest.Join, async () =>
    {
        var answer = await App.Server.Ask(WorldBossEndpoints.Join, Data.UID, Data.UserName);
        if (Refused(answer) || !answer.Is(WorldBossEndpoints.Insert))
            return;

        Data.WorldBossRankRefresh_Set = false;
        Data.WorldBossRankRefresh_delay = 0;
        await BossDoor.Visit(screen);
        screen.RefreshRank();
    });

    public void Enter() => Run(BossRequest.Enter, async () =>
    {
        string entryKey = "";
        var answer = await _entry.Ask(key => App.Server.Ask(WorldBossEndpoints.KeyedEnter, Data.UID, Data.UserName, entryKey = key));
        if (Refused(answer))
            return;
        if (App.Server.Read(answer, BossTicket.Read) is not { } ticket)
            return;

        if (ticket.Extra)
        {
            Data.Plus(Key.Ruby, -BossStatus.ExtraPrice);
            Toast(T("ContentsUI/월드보스_추가횟수소모"));
        }

        Data.Change(Key.WorldBoss_Data, ticket.Boss);
        Data.DataSave(SaveType.Grant);
        App.Main.Battle.Runs.WorldBoss.EntryKey = entryKey;
        App.Main.Battle.Runs.WorldBoss.Begin();
        App.Main.Screens.CloseAll();
    });

    public void Reward() => Run(BossRequest.Reward, async () =>
    {
        if (screen.Status is not { RewardRank: >= 0 } status)
            return;

        var answer = await App.Server.Ask(WorldBossEndpoints.Reward, Data.UID, Data.UserName, status.RewardRank, 1);
        if (Refused(answer))
            return;
        if (SeasonPayout.Read(answer.Text) is not { } payout)
        {
            Toast(T(ServiceTexts.KeyError));
            return;
        }

        // The server answers a reward again until a save with its receipt is in, also after the boss has turned; one whose save
        // is on its way pays nothing more.
        screen.Status = status with { RewardRank = -1 };
        if (!Receipts.Add(Data, payout.Receipt(status.Boss.Index)))
            return;

        bool heldPackage = BossShop.HoldsHonorPackage(Data);
        payout.Grant(Data);
        Data.DataSave();
        SeasonRewardPopup.Show(payout, status.RewardRank, heldPackage);
    });

    /// <summary>The answers that every request of the screen refuses with; true once the player has been told.</summary>
    public static bool Refused(Answer answer)
    {
        string? text = answer.Text switch
        {
            StatusWord.No => "ContentsUI/월드보스_점검중",
            WorldBossEndpoints.Full => "ContentsUI/월드보스_도전횟수초과",
            SummonEndpoints.RubyLess => "PopUI/소환_루비부족",
            WorldBossEndpoints.RewardError => ServiceTexts.KeyError,
            _ => null,
        };
        if (text is not null)
            Toast(T(text));
        return text is not null || App.Server.Explain(answer);
    }

    /// <summary>Ignored while another request is pending.</summary>
    private void Run(BossRequest kind, Func<Task> request)
    {
        if (IsPending)
            return;

        Kind = kind;
        _flight.Run(async () =>
        {
            try
            {
                using var wait = App.Cover.Hold();
                await request();
            }
            finally
            {
                Kind = null;
            }
        });
    }
}
