using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Ranking;

/// <summary>The two stage ladders. The higher stage ranks first; of two equal stages, the one that was reported first.</summary>
internal sealed class RankingFeature : Feature
{
    // A raised stage replaces its row, so "arrival" orders the reports even within one second.
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE stage_ranks (
            arrival INTEGER PRIMARY KEY AUTOINCREMENT,
            ladder TEXT NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            stage INTEGER NOT NULL,
            UNIQUE (account_id, ladder));
        CREATE INDEX stage_ranks_by_stage ON stage_ranks (ladder, stage);
        """,
    ];

    public override void Map(Routes routes)
    {
        foreach (var (ladder, endpoints) in new[] { ("normal", RankingEndpoints.Normal), ("hell", RankingEndpoints.Hell) })
        {
            routes.On(endpoints.Report, call => Report(call, ladder));
            routes.Read(endpoints.OwnRank, call => OwnRank(call, ladder));
        }
    }

    private static string Report(Call call, string ladder)
    {
        if (call.Account() is not { Banned: false } account)
            return StatusWord.No;

        call.Db.Execute(
            """
            REPLACE INTO stage_ranks (ladder, account_id, stage)
            SELECT @ladder, @Id, @stage
            WHERE @stage > coalesce((SELECT stage FROM stage_ranks WHERE ladder = @ladder AND account_id = @Id), 0)
            """,
            new { ladder, account.Id, stage = call.Int("Stage") });
        return StatusWord.OK;
    }

    private static string OwnRank(Call call, string ladder)
    {
        int? place = call.Db.QuerySingleOrDefault<int?>(
            """
            SELECT 1 + (
                SELECT count(*) FROM stage_ranks other JOIN accounts ON accounts.id = other.account_id
                WHERE other.ladder = own.ladder AND NOT accounts.banned
                    AND (other.stage > own.stage OR (other.stage = own.stage AND other.arrival < own.arrival)))
            FROM stage_ranks own WHERE own.ladder = @ladder AND own.account_id = @account
            """,
            new { ladder, account = call.Account()?.Id });
        return place is null ? "" : WireText.Of(place);
    }
}
