using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Services;

/// <summary>Reports the player's best stages, and keeps the places in the two rankings, which give a bonus, up to date.</summary>
public sealed class StageRanks(LunabelGame game)
{
    private const int Unranked = -1, Closed = 0;

    private Data_MG Data => game.Data;

    public Task Ranking_Update_Co() => Ask(RankingEndpoints.Normal.Report, Data.MaxStage);

    public Task HellRanking_Update_Co() => Ask(RankingEndpoints.Hell.Report, Data.HellMaxStage);

    /// <summary>Fetches both places if the rankings are open, and withdraws them if not. It shows nothing.</summary>
    public async Task Ranking_Access_Co()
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
                await MyRanking_Get_Co();
                break;
        }
    }

    private async Task MyRanking_Get_Co()
    {
        if (!TakePlace(Key.MyRanking, await Ask(RankingEndpoints.Normal.OwnRank, Data.MaxStage)))
            return;

        if (Data.HellMaxStage > 1)
            TakePlace(Key.HellMyRanking, await Ask(RankingEndpoints.Hell.OwnRank, Data.HellMaxStage));
        else
            Data.HellMyRanking = Unranked;
    }

    private GameTask<Answer> Ask(Endpoint endpoint, int stage) => game.Server.Ask(endpoint, Data.UserName, Data.UID, stage);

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
