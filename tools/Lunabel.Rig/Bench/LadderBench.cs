using System.Diagnostics;
using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server;

namespace Lunabel.Rig.Bench;

/// <summary>What the place of the lowest player costs on a ladder of a given size, on a database file.</summary>
internal static class LadderBench
{
    private const int Asks = 50;
    private const string Lowest = "lowest";

    /// <returns>The median of several asks, in milliseconds.</returns>
    public static double OwnRankMilliseconds(int ranked)
    {
        var folder = Directory.CreateTempSubdirectory("lunabel-ladder-");
        try
        {
            using var server = new GameServer(new ServerOptions { DataDirectory = folder.FullName });
            Fill(server, ranked);
            var ladder = RankingEndpoints.Normal;
            var times = Enumerable.Range(0, Asks).Select(_ =>
            {
                var clock = Stopwatch.StartNew();
                string place = server.Ask(ladder.OwnRank, "", Lowest, 0);
                return place == WireText.Of(ranked) ? clock.Elapsed.TotalMilliseconds : throw new InvalidOperationException(place);
            });
            return times.Order().ElementAt(Asks / 2);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Many ties and many stages: the lowest has the lowest stage and came last.
    private static void Fill(GameServer server, int ranked) => server.Transact(call =>
    {
        var players = Enumerable.Range(1, ranked - 1).Select(number => new { uid = $"p{number}", stage = 50 + (number * 7919 % 5000) });
        call.Db.Execute("INSERT INTO accounts (uid, nickname, created_at) VALUES (@uid, @uid, 0)", players);
        call.Db.Execute("INSERT INTO accounts (uid, nickname, created_at) VALUES (@Lowest, @Lowest, 0)", new { Lowest });
        call.Db.Execute(
            "INSERT INTO stage_ranks (ladder, account_id, stage) SELECT 'normal', id, @stage FROM accounts WHERE uid = @uid",
            players.Append(new { uid = Lowest, stage = 50 }));
    });
}
