/*
 * Plays the monthly chaos season through its endpoints: a player joins, enters to be granted a
 * run, then reports its result. The small helpers send these requests for one player, passing the
 * uid twice, and Standing parses the status answer into values to compare. The order matters,
 * since entering needs a join and a report needs a granted run.
 */
using Dapper;
using Lunabel.Core.Chaos;

namespace Lunabel.Server.Tests;

public sealed class ChaosTests : ServerFixture
{
    private const string Rival = "device-2";

    private string Status(string uid = Uid) => Server.Ask(ChaosEndpoints.Status, uid, uid, 0);

    private string Enter(int illusion = 0, string uid = Uid) => Server.Ask(ChaosEndpoints.Enter, illusion, uid, uid, 0);

    private string Report(int result, int illusion = 0, string uid = Uid) =>
        Server.Ask(ChaosEndpoints.EarlierResult, illusion, uid, uid, 0, result);

    /// <summary>
    /// Throws if the status cannot be read or holds no standing, so it is for players who have
    /// joined.
    /// </summary>
    private ChaosStanding Standing(string uid = Uid) => ChaosStatus.Read(Status(uid))!.Standing!;

    [Fact]
    public void ASeasonJoinsOnceTakesARegionOnlyForAPlainClearAndAnswersARepeatedReportTheSame()
    {
        var status = ChaosStatus.Read(Status())!;
        Assert.False(status.IsJoined);
        Assert.Equal("No", Enter());
        Assert.Equal("Insert", Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0));
        Assert.Equal("Joined", Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0));
        // Joining must leave the month's seeds as they were shown before it.
        Assert.Equal(status.Seeds, ChaosStatus.Read(Status())!.Seeds);
        Assert.Equal(new ChaosStanding(0, "100", "0", 45), Standing());

        // No run has been granted yet, so there is nothing to book and the answer is Reset.
        Assert.Equal("Reset", Report(0));
        Assert.Equal("Enter", Enter());
        Assert.Equal("Clear", Report(0));
        // The same report again repeats the answer without taking a second region. With the failed
        // run and the illusion clear counting for nothing too, Taken ends at 1.
        Assert.Equal("Clear", Report(0));
        Assert.Equal("Enter", Enter());
        Assert.Equal("Fail", Report(1));
        Assert.Equal("Enter", Enter(illusion: 1));
        Assert.Equal("Clear", Report(0, illusion: 1));
        Assert.Equal(1, Standing().Taken);
        // The standing endpoint must answer exactly what follows the ● in the status.
        Assert.Equal(Server.Ask(ChaosEndpoints.Status, Uid, Uid, 0).Split('●')[1], Server.Ask(ChaosEndpoints.Standing, Uid, Uid, 0));
    }

    // A join sent again under its key is answered "Insert" as it was, and joins once; another key, or none, is "Joined", and the
    // key of last month's join is no join of this month's.
    [Fact]
    public void AJoinSentAgainUnderItsKeyIsAnsweredAsItWasAndJoinsOnce()
    {
        string Keyed(string key) => Server.Ask(ChaosEndpoints.KeyedJoin, Uid, Uid, 0, key);
        string answers = Keyed("a") + " " + Keyed("a") + " " + Keyed("b") + " " + Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0);
        Assert.Equal("Insert Insert Joined Joined", answers);
        Assert.Equal(new ChaosStanding(0, "100", "0", 45), Standing());

        // 32 days are longer than any month, so the clock is sure to have left the month of the
        // first join.
        Wait(32 * 24 * 3600);
        Assert.Equal(["Insert", "Joined"], [Keyed("b"), Keyed("a")]);
    }

    [Fact]
    public void MaxComesOnlyOutsideTheIllusionGateOnceEveryRegionIsTaken()
    {
        Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0);
        // Each pass is granted a run and clears it. The 45th clear takes the last region, so Max
        // can first appear on the entry after the loop.
        for (int region = 0; region < 45; region++)
        {
            Assert.Equal("Enter", Enter());
            Report(0);
        }

        Assert.Equal(new ChaosStanding(45, "100", "0", 45), Standing());
        Assert.Equal("Max", Enter());
        Assert.Equal("Enter", Enter(illusion: 1));
    }

    [Fact]
    public void ANewMonthHasNewSeedsAndStandingsAndARunOfTheOldOneIsReset()
    {
        Server.Transact(call => call.CreateAccount(Rival, "Rival"));
        foreach (string uid in new[] { Uid, Rival })
            Server.Ask(ChaosEndpoints.Join, uid, uid, 0);
        Enter();
        Report(0);
        // With two players joined, the one who holds a region stands at 50 and the other at 100; a
        // lone player stands at 100 even with no region.
        Assert.Equal(new ChaosStanding(1, "50", "0", 45), Standing());
        Assert.Equal(new ChaosStanding(0, "100", "50", 45), Standing(Rival));

        // This run is left open on purpose: its report comes in the next month and must not count
        // there.
        Enter();
        Wait(32 * 24 * 3600);
        Assert.Equal("Reset", Report(0));
        Assert.Equal(ChaosStanding.NotJoined, Server.Ask(ChaosEndpoints.Standing, Uid, Uid, 0));
        Assert.Equal("Insert", Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0));
        Assert.Equal(0, Standing().Taken);
    }

    [Fact]
    public void ABannedOrUnknownPlayerIsRefused()
    {
        Assert.Equal(StatusWord.No, Status("nobody"));
        // Without a WHERE clause this bans every account in the test's database.
        Server.Transact(call => call.Db.Execute("UPDATE accounts SET banned = 1"));
        Assert.Equal(StatusWord.No, Server.Ask(ChaosEndpoints.Join, Uid, Uid, 0));
    }
}
