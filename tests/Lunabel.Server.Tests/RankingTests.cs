/*
 * Tests the stage ladders: the place the server gives an account, and the top list with its names,
 * looks and tier cuts. The first test drives one ladder through random reports, bans and
 * deletions, then compares each remaining account's place with a plain SQL count over the same
 * tables. The second checks exact answers for two accounts on the normal and the hell ladder.
 */
using System.Globalization;
using Dapper;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Tests;

public sealed class RankingTests : IDisposable
{
    // Every place counted one by one, as the ladder defines it.
    private const string CountedOneByOne = """
        SELECT 1 + (
            SELECT count(*) FROM stage_ranks other JOIN accounts ON accounts.id = other.account_id
            WHERE other.ladder = own.ladder AND NOT accounts.banned
                AND (other.stage > own.stage OR (other.stage = own.stage AND other.arrival < own.arrival)))
        FROM stage_ranks own JOIN accounts ON accounts.id = own.account_id WHERE own.ladder = 'normal' AND accounts.uid = @uid
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each seed starts with an
    /// empty server of its own.
    /// </summary>
    private readonly GameServer _server = new(new ServerOptions());

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APlaceIsTheCountOfThoseAheadThroughRaisesBansAndDeletions(int seed)
    {
        var random = new Random(seed);
        var ladder = RankingEndpoints.Normal;
        // The values lie on both sides of 64, 4096 and 262,144, the first three powers of 64.
        // Arrivals start at 262,000 below, only 144 new rows short of the last.
        int[] edges = [1, 2, 63, 64, 65, 4095, 4096, 262_143, 262_144, int.MaxValue];
        var uids = Enumerable.Range(0, 120).Select(number => $"player{number}").ToList();
        foreach (string uid in uids)
            _server.Transact(call => call.CreateAccount(uid, uid));

        // Arrivals that cross the bands of several widths.
        _server.Transact(call => call.Db.Execute("INSERT INTO sqlite_sequence (name, seq) VALUES ('stage_ranks', 262_000)"));
        for (int step = 0; step < 1500; step++)
        {
            string uid = uids[random.Next(uids.Count)];
            switch (random.Next(20))
            {
                case 0:
                    _server.Transact(call => call.SetBanned(call.FindAccount(uid)!, random.Next(2) == 0));
                    break;
                // Once 60 accounts are left, a 1 falls through to a report. A deleted uid leaves
                // the list too, so FindAccount is not asked for an account that is gone.
                case 1 when uids.Count > 60:
                    _server.Transact(call => call.DeleteAccount(call.FindAccount(uid)!));
                    uids.Remove(uid);
                    break;
                default:
                    // Two reports in three carry a stage from 1 to 5, so many accounts tie and the
                    // earlier arrival has to decide.
                    int stage = random.Next(3) == 0 ? edges[random.Next(edges.Length)] : random.Next(1, 6);
                    _server.Ask(ladder.Report, uid, uid, stage);
                    break;
            }
        }

        // An account that never reported has no row, so the query's null becomes the empty answer.
        // A banned account still has a place of its own; it just isn't counted ahead of others.
        Assert.All(uids, uid => Assert.Equal(
            _server.Transact(call =>
                call.Db.QuerySingleOrDefault<int?>(CountedOneByOne, new { uid }))?.ToString(CultureInfo.InvariantCulture)
            ?? "",
            _server.Ask(ladder.OwnRank, uid, uid, 0)));
    }

    [Fact]
    public void ATopListNamesTheAccountsWithTheirLooksAndTheCutOfEachTierAndRecordsTheStageItCarries()
    {
        _server.Transact(call =>
        {
            var account = call.CreateAccount("a", "Aster");
            var save = call.LoadSave(account);
            (save.Chr_SelectCosIndex, save.Chr_SelectRobeCosIndex, save.ChattingIcon_Select) = (3, 12, 4);
            call.ReplaceSave(account, save);
            call.CreateAccount("b", "Bram");
        });
        _server.Ask(RankingEndpoints.Normal.Report, "claimed", "a", 5012);

        // Reports are never sent again, so the list's own stage counts as one.
        string list = _server.Ask(RankingEndpoints.Normal.TopList, "claimed", "b", 4988);
        // The list shows the accounts' nicknames, not the name "claimed" that was sent. After ●
        // come twelve cuts, 0 where no account fills the tier.
        Assert.Equal($"Aster◇5012◇3▶12▶4◈Bram◇4988◇0▶1▶0◈●5012◈4988{string.Concat(Enumerable.Repeat("◈0", 10))}", list);

        _server.Ask(RankingEndpoints.Hell.Report, "claimed", "b", 7);
        Assert.Equal("Bram◇7◇0◈", _server.Ask(RankingEndpoints.Hell.TopList, "claimed", "a", 0));
        // Account a never reported to this ladder. The stage 3 sent with the question is what
        // places it behind Bram's 7.
        Assert.Equal("2", _server.Ask(RankingEndpoints.Hell.OwnRank, "claimed", "a", 3));
    }
}
