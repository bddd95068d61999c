using System.Runtime.CompilerServices;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Services;

/// <summary>Reports the player's best stages, and keeps the places in the two rankings, which give a bonus, up to date.</summary>
public sealed class StageRanks
{
    private const int Unranked = -1, Closed = 0;

    private readonly LunabelGame game;

    // Started again and again as the player climbs, each without a delegate of its own.
    private readonly Func<ValueTask> _report, _reportDeep, _access;

    public StageRanks(LunabelGame game)
    {
        this.game = game;
        (_report, _reportDeep, _access) = (Ranking_Update_Co, HellRanking_Update_Co, Ranking_Access_Co);
    }

    private Data_MG Data => game.Data;

    /// <summary>Reports the best stage; nothing waits for the answer.</summary>
    public void ReportBest() => game.Lifetime.RunPooled(_report);

    /// <summary>Reports the best deep stage; nothing waits for the answer.</summary>
    public void ReportBestDeep() => game.Lifetime.RunPooled(_reportDeep);

    /// <summary>Fetches both places if the rankings are open, and withdraws them if not; nothing waits for it.</summary>
    public void CheckPlaces() => game.Lifetime.RunPooled(_access);

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Ranking_Update_Co() => await Ask(RankingEndpoints.Normal.Report, Data.MaxStage);

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask HellRanking_Update_Co() => await Ask(RankingEndpoints.Hell.Report, Data.HellMaxStage);

    /// <summary>Fetches both places if the rankings are open, and withdraws them if not. It shows nothing.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Ranking_Access_Co()
    {
        switch ((await game.Server.Gate(GateEndpoints.Ranking)).Text)
        {
            case StatusWord.Checking:
                game.Data.DataSave();
                break;
            case StatusWord.No:
                Data.MyRanking = Data.HellMyRanking = Closed;
                Data.StatusSetting();
                break;
            case StatusWord.Pass:
                await MyRanking_Get_Co().AtOnce();
                break;
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask MyRanking_Get_Co()
    {
        if (!TakePlace(Key.MyRanking, await Ask(RankingEndpoints.Normal.OwnRank, Data.MaxStage)))
            return;

        if (Data.HellMaxStage > 1)
            TakePlace(Key.HellMyRanking, await Ask(RankingEndpoints.Hell.OwnRank, Data.HellMaxStage));
        else
            Data.HellMyRanking = Unranked;
    }

    private Asked Ask(Endpoint endpoint, int stage) => game.Server.Ask(endpoint, Data.UserName, Data.UID, stage);

    /// <returns>Whether the answer named a place.</returns>
    private bool TakePlace(IntKey key, Answer answer)
    {
        if (!answer.TryInt(out int place))
        {
            if (answer.Is(""))
                Data.Change(key, Unranked);
            return false;
        }

        if (place != Data[key])
        {
            Data.Change(key, place);
            Data.StatusSetting();
        }

        return true;
    }
}
