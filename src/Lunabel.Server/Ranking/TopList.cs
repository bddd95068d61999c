using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Core.Social;
using Lunabel.Core.Store;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Ranking;

/// <summary>
/// The answer of a top list, drawn at most once in <see cref="RankingSettings.ListSeconds"/> per ladder, so that what a list
/// costs does not grow with the number of players who open it. The first rows carry the looks of their stored saves.
/// </summary>
internal sealed class TopList(string ladder, bool withLooksAndCuts)
{
    private const char NoLooks = '0';

    private readonly Lock _drawing = new();
    private (string Text, long DrawnAt)? _last;

    public string Answer(Call call)
    {
        var settings = call.Settings<RankingSettings>();
        lock (_drawing)
        {
            if (_last is not { } last || call.Now - last.DrawnAt >= settings.ListSeconds || call.Now < last.DrawnAt)
                _last = (Draw(call, settings.ListRows), call.Now);
            return _last.Value.Text;
        }
    }

    private string Draw(Call call, int rows)
    {
        var top = call.Db.Query<(long Id, string Uid, string Nickname, long CreatedAt, int Stage)>(
            """
            SELECT accounts.id, uid, nickname, created_at, stage FROM stage_ranks JOIN accounts ON accounts.id = account_id
            WHERE ladder = @ladder AND counted ORDER BY stage DESC, arrival LIMIT @rows
            """,
            new { ladder, rows });
        string list = string.Concat(top.Select(row => WireText.Join(
            '◇',
            row.Nickname,
            row.Stage,
            Looks(call, new Account { Id = row.Id, UID = row.Uid, Nickname = row.Nickname, CreatedAt = row.CreatedAt })) + '◈'));
        return withLooksAndCuts
            ? $"{list}●{string.Join('◈', RankTier.All.Select(tier => WireText.Of(CutAt(call, tier.LastPlace))))}"
            : list;
    }

    private string Looks(Call call, Account owner)
    {
        if (!withLooksAndCuts || call.TryLoadSave(owner) is not Data_MG save)
            return NoLooks.ToString();

        return WireText.Join('▶', save.Chr_SelectCosIndex, save.Chr_SelectRobeCosIndex, save.ChattingIcon_Select);
    }

    // 0 while fewer players rank.
    private int CutAt(Call call, int place) => call.Db.ExecuteScalar<int?>(
        "SELECT stage FROM stage_ranks WHERE ladder = @ladder AND counted ORDER BY stage DESC, arrival LIMIT 1 OFFSET @skip",
        new { ladder, skip = place - 1 }) ?? 0;
}
