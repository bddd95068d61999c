using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Ranking;

/// <summary>The two stage ladders. The higher stage ranks first; of two equal stages, the one that was reported first.</summary>
internal sealed class RankingFeature : Feature
{
    private const string Normal = "normal";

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
        RankBands.Migration,
    ];

    public override void Map(Routes routes)
    {
        foreach (var (ladder, endpoints) in new[] { (Normal, RankingEndpoints.Normal), ("hell", RankingEndpoints.Hell) })
        {
            var list = new TopList(ladder, withLooksAndCuts: ladder == Normal);
            routes.On(endpoints.Report, call => Report(call, ladder));

            // A report is never sent again, so the stage that a list or a place carries is recorded too.
            routes.Read(endpoints.TopList, call =>
            {
                RecordCarried(call, ladder, endpoints);
                return list.Answer(call);
            });
            routes.Read(endpoints.OwnRank, call =>
            {
                RecordCarried(call, ladder, endpoints);
                return OwnRank(call, ladder);
            });
        }
    }

    /// <summary>The account's place on the normal ladder from 1, or -1 when it has none.</summary>
    public static int OwnPlace(Call call, Account account) =>
        Place(call, Normal, account.Id) is { } place ? (int)Math.Min(place, int.MaxValue) : -1;

    private static void RecordCarried(Call call, string ladder, RankingEndpoints endpoints)
    {
        if (call.Int("Stage") >= endpoints.FirstRanked)
            Report(call, ladder);
    }

    // A row is deleted and inserted again, not replaced, so that the bands' triggers see both.
    private static string Report(Call call, string ladder)
    {
        if (call.Account() is not { Banned: false } account)
            return StatusWord.No;

        var report = new { ladder, account.Id, stage = call.Int("Stage") };
        const string Kept = "SELECT stage FROM stage_ranks WHERE ladder = @ladder AND account_id = @Id";
        if (report.stage <= (call.Db.ExecuteScalar<int?>(Kept, report) ?? 0))
            return StatusWord.OK;

        call.Db.Execute(
            """
            DELETE FROM stage_ranks WHERE ladder = @ladder AND account_id = @Id;
            INSERT INTO stage_ranks (ladder, account_id, stage) VALUES (@ladder, @Id, @stage);
            """,
            report);
        return StatusWord.OK;
    }

    private static string OwnRank(Call call, string ladder) =>
        call.Account() is { } account && Place(call, ladder, account.Id) is { } place ? WireText.Of(place) : "";

    private static long? Place(Call call, string ladder, long account)
    {
        var own = call.Db.QuerySingleOrDefault<(long Stage, long Arrival)?>(
            "SELECT stage, arrival FROM stage_ranks WHERE ladder = @ladder AND account_id = @account",
            new { ladder, account });
        return own is { } row ? 1 + RankBands.Ahead(call, ladder, row.Stage, row.Arrival) : null;
    }
}
