using Dapper;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Mail;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Load;

/// <summary>What each player was told was booked must be what the database holds: no less and no more.</summary>
internal static class Bookings
{
    public static void Check(string folder, List<LoadPlayer> players, LoadRecord record)
    {
        using var server = new GameServer(ServerOptions.In(folder));
        server.Transact(call =>
        {
            foreach (var player in players)
            {
                if (call.FindAccount(player.Uid) is not { } account)
                {
                    record.Fault(player.Uid, "the account is missing");
                    continue;
                }

                var kept = call.Db.QuerySingle<(int Series, int Number)>(
                    "SELECT coalesce(upload_series, 0), coalesce(upload_number, 0) FROM saves WHERE account_id = @Id", account);
                double rubies = call.LoadSave(account).Ruby;
                // An upload whose answer was lost may be the one kept.
                bool keptOne = kept.Series == player.Series && kept.Number >= player.Acknowledged && kept.Number <= player.Sent;
                if (player.Acknowledged > 0 && (!keptOne || rubies != kept.Number))
                    record.Fault(player.Uid, $"upload {player.Acknowledged} was acknowledged, but {kept.Number} is kept");

                Compare(record, player, "stage and days", [player.StageReported, player.DaysClaimed], call.Db.QuerySingle<object>(
                    """
                    SELECT (SELECT coalesce(max(stage), 0) FROM stage_ranks WHERE account_id = @Id AND ladder = 'normal'),
                           (SELECT coalesce(sum(claims), 0) FROM attendance WHERE account_id = @Id)
                    """,
                    account));

                // A log line whose answer was lost may be held or not, but none is held twice.
                int logs = call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log WHERE account_id = @Id", account);
                if (logs < player.LogsBooked || logs > player.LogsBooked + player.LogsUnanswered)
                    record.Fault(player.Uid, $"{logs} log lines are kept for {player.LogsBooked}, and {player.LogsUnanswered} unanswered");

                // Each order is one purchase and one mail; each paid mail is claimed, and settled by the save that holds its receipt.
                Compare(record, player, "orders, their mails, and those claimed and settled", [player.Orders, player.Orders, player.MailsPaid, player.MailsPaid], call.Db.QuerySingle<object>(
                    """
                    SELECT (SELECT count(*) FROM purchases WHERE account_id = @Id),
                           (SELECT count(*) FROM mail WHERE account_id = @Id AND box = @Purchases),
                           (SELECT count(*) FROM mail WHERE account_id = @Id AND box = @Purchases AND claimed_at IS NOT NULL),
                           (SELECT count(*) FROM mail WHERE account_id = @Id AND box = @Purchases AND settled = 1)
                    """,
                    new { account.Id, Purchases = MailBox.Purchases }));

                // Each granted run of the world boss, the corps and chaos books one report, however often it was sent.
                Compare(record, player, "the world boss's, the corps's and chaos's granted and reported runs", [player.BossRuns, player.BossRuns, player.CorpsRuns, player.CorpsRuns, player.ChaosRuns, player.ChaosRuns], call.Db.QuerySingle<object>(
                    """
                    SELECT (SELECT coalesce(sum(entries + extras), 0) FROM world_boss_entries WHERE account_id = @Id),
                           (SELECT coalesce(sum(reported), 0) FROM world_boss_entries WHERE account_id = @Id),
                           (SELECT coalesce(sum(granted), 0) FROM corps_hunters WHERE account_id = @Id),
                           (SELECT coalesce(sum(reported), 0) FROM corps_hunters WHERE account_id = @Id),
                           (SELECT coalesce(sum(granted), 0) FROM chaos_runners WHERE account_id = @Id),
                           (SELECT coalesce(sum(reported), 0) FROM chaos_runners WHERE account_id = @Id)
                    """,
                    account));
            }
        });
    }

    private static void Compare(LoadRecord record, LoadPlayer player, string what, int[] told, object row)
    {
        int[] kept = [.. ((IDictionary<string, object>)row).Values.Select(Convert.ToInt32)];
        if (!kept.SequenceEqual(told))
            record.Fault(player.Uid, $"{what}: {string.Join(", ", kept)} are kept for {string.Join(", ", told)}");
    }
}
