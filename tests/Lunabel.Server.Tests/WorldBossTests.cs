using Lunabel.Core.Purchases;
using Lunabel.Server.WorldBoss;

namespace Lunabel.Server.Tests;

public sealed class WorldBossTests : ServerFixture
{
    private const string Rival = "device-2";

    private string Status(string uid = Uid) => Server.Ask(ModeEndpoints.WorldBossStatus, uid, uid, 0);

    private string Enter(string uid = Uid) => Server.Ask(WorldBossEndpoints.Enter, uid, uid);

    private string Report(double score, int boss = 1, string uid = Uid) => Server.Ask(WorldBossEndpoints.Result, uid, uid, score, boss);

    /// <summary>The reward's claim as this game asks it, keeping the receipt by the boss rewarded, or as earlier games ask it.</summary>
    private string Claim(int place, string uid = Uid, bool earlier = false) => earlier
        ? Server.Ask(WorldBossEndpoints.EarlierReward, uid, uid, place)
        : Server.Ask(WorldBossEndpoints.Reward, uid, uid, place, 1);

    private void Fight(double score)
    {
        Server.Ask(WorldBossEndpoints.Join, Uid, Uid);
        Enter();
        Report(score, boss: int.Parse(Status().Split('●')[0].Split('◇')[3], global::System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void APlayerJoinsSpendsTenFreeAndTwoExtraEntriesThenIsFullAndASecondJoinKeepsTheCounts()
    {
        Assert.Equal("1◇1◇2◇1●NoData●NoData●0◈0●-1", Status());
        Assert.Equal("", Server.Ask(WorldBossEndpoints.Rank, Uid, Uid));
        Assert.Equal("Full", Enter());

        Assert.Equal("Insert", Server.Ask(WorldBossEndpoints.Join, Uid, Uid));
        string[] answers = [.. Enumerable.Range(0, 13).Select(_ => Enter())];
        Assert.All(answers[..10], answer => Assert.Equal("Free◈1◇1◇2◇1", answer));
        Assert.All(answers[10..12], answer => Assert.Equal("AddOk◈1◇1◇2◇1", answer));
        Assert.Equal("Full", answers[12]);

        Assert.Equal("Insert", Server.Ask(WorldBossEndpoints.Join, Uid, Uid));
        Assert.Equal("1◇1◇2◇1●10◈2●NoData●0◈1●-1", Status());
    }

    // An entry whose answer was lost comes again under its key: answered as it was, free or extra, while its result has not
    // come; after it, or without a usable key, each entry is a new one.
    [Fact]
    public void AnEntrySentAgainUnderItsKeyBeforeItsResultIsAnsweredAgainAndCountsOnce()
    {
        string Keyed(string key) => Server.Ask(WorldBossEndpoints.KeyedEnter, Uid, Uid, key);
        Server.Ask(WorldBossEndpoints.Join, Uid, Uid);
        Assert.Equal(["Free◈1◇1◇2◇1", "Free◈1◇1◇2◇1"], [Keyed("a"), Keyed("a")]);
        Assert.StartsWith("1◇1◇2◇1●1◈0●", Status());

        Report(10);
        Keyed("a");
        Keyed("");
        Keyed(new string('k', EntryKeys.Longest + 1));
        Assert.StartsWith("1◇1◇2◇1●4◈0●", Status());

        for (int entry = 4; entry < 10; entry++)
            Enter();
        Assert.Equal(["AddOk◈1◇1◇2◇1", "AddOk◈1◇1◇2◇1"], [Keyed("b"), Keyed("b")]);
        Assert.StartsWith("1◇1◇2◇1●10◈1●", Status());
    }

    // A result whose answer was lost is sent again under its entry's key after the next entry, of this device or another, was
    // granted: it is answered as it was and books nothing, and the next run's score is booked by its own result.
    [Fact]
    public void AResultSentAgainUnderItsKeyAfterALaterEntryBooksNothingAndTheLaterScoreIsItsOwn()
    {
        string Keyed(string key) => Server.Ask(WorldBossEndpoints.KeyedEnter, Uid, Uid, key);
        string Result(double score, string key) => Server.Ask(WorldBossEndpoints.KeyedResult, Uid, Uid, score, 1, key);
        Server.Ask(WorldBossEndpoints.Join, Uid, Uid);
        Keyed("a");
        Assert.Equal("RecordHigh◇1", Result(500, "a"));
        Keyed("b");

        Assert.Equal(["RecordHigh◇1", "RecordHigh◇1", "RecordHigh◇1"], [Result(500, "a"), Result(9_000, "b"), Result(9_000, "b")]);
        Assert.StartsWith("1◇1◇2◇1●2◈0●NoData●9000◈1●", Status());
    }

    [Fact]
    public void EachGrantedEntryBooksOneResultWhoseAnswerARepeatGetsAgainAndAnOldBossIsAChangeAndAnUnenteredRunBooksNothing()
    {
        Server.Ask(WorldBossEndpoints.Join, Uid, Uid);
        Assert.Equal("Record◇1", Report(500));
        Enter();
        Assert.Equal("RecordHigh◇1", Report(100_000));
        Assert.Equal("RecordHigh◇1", Report(900_000));
        Enter();
        Assert.Equal("Record◇1", Report(50));
        Assert.Equal("Record◇1", Report(50));
        Assert.Equal("Change", Report(50, boss: 2));
        Assert.StartsWith("1◇1◇2◇1●2◈0●NoData●100000◈1", Status());
    }

    [Fact]
    public void TwoPlayersRankByScoreThenByWhoScoredFirstAndEachIsPaidTheirOwnPlaceOnceSaved()
    {
        Server.Transact(call => call.CreateAccount(Rival, "Rival"));
        foreach (string uid in new[] { Uid, Rival })
        {
            Server.Ask(WorldBossEndpoints.Join, uid, uid);
            Enter(uid);
        }

        Report(7000, uid: Rival);
        Report(7000);
        Assert.Equal("2", Server.Ask(WorldBossEndpoints.Rank, Uid, Uid));
        Assert.Equal("Rival◇7000◈루나◇7000◈●●0◇0◇0◇0◇0◇0◇0◈0◇0◇0◇0◇0◇0◇0", Server.Ask(WorldBossEndpoints.Info, Uid, Uid));

        Wait(24 * 3600);
        Assert.Equal("2◇2◇3◇2●NoData●NoData●0◈0●2", Status());
        Assert.EndsWith("●1", Status(Rival));
        Assert.Equal("Ok◈80000◈28000◈1◈2026◇3◇2◇12◇0◈1", Claim(2, earlier: true));
        Assert.StartsWith("Ok◈90000◈30000◈1◈", Claim(5, Rival));

        // Owed still, as to a game that died before its save, until a save with the reward's receipt is in.
        Wait(60);
        Assert.EndsWith("●2", Status());
        Assert.Equal("Ok◈80000◈28000◈1◈2026◇3◇2◇12◇1◈1", Claim(2, earlier: true));
        SaveWith(Receipts.OfBossReward(2));
        Assert.Equal("RewardError", Claim(2, earlier: true));
        Assert.EndsWith("●-1", Status());

        // Settled: the saves of the rest of the boss's time, whose receipts are all newer, owe it no more.
        SaveWithNewerReceipts();
        Assert.Equal("RewardError", Claim(2));
        Assert.EndsWith("●-1", Status());
        Assert.EndsWith("●7000◇0◇0◇0◇0◇0◇0◈2◇0◇0◇0◇0◇0◇0", Server.Ask(WorldBossEndpoints.Info, Uid, Uid));
    }

    [Fact]
    public void ARewardBookedAfterTheBossTurnedUnderAnOpenHubIsSettledByTheReceiptOfTheBossTheHubShowed()
    {
        Server.Ask(WorldBossEndpoints.Join, Uid, Uid);
        Enter();
        Report(7000);
        Wait(24 * 3600);
        Assert.Equal("2◇2◇3◇2●NoData●NoData●0◈0●1", Status());

        // The hub showed boss 2; the press is booked in boss 3's time, and the game keeps the receipt of boss 2.
        Wait(24 * 3600);
        Assert.StartsWith("Ok◈", Claim(1, earlier: true));
        SaveWith(Receipts.OfBossReward(2));
        Assert.Equal("RewardError", Claim(1, earlier: true));
        Assert.EndsWith("●-1", Status());

        // A receipt of a reward taken before the rewarded boss ended pays nothing of it.
        Server.Ask(WorldBossEndpoints.Join, Uid, Uid);
        Enter();
        Report(10);
        Wait(24 * 3600);
        Assert.StartsWith("Ok◈", Claim(1, earlier: true));
        SaveWith(Receipts.OfBossReward(3));
        Assert.StartsWith("Ok◈", Claim(1, earlier: true));
    }

    [Fact]
    public void ARewardWhoseSaveNeverCameStaysOwedPastTheBosssTurnAfterANewerOneAndEachIsPaidOnceByItsReceipt()
    {
        Fight(7000);
        Wait(24 * 3600);
        Assert.EndsWith("◈1", Claim(1));

        // The game died before its save; the player is back two bosses on, having fought boss 3, whose reward is taken first.
        Wait(24 * 3600);
        Fight(10);
        Wait(24 * 3600);
        Assert.EndsWith("●1", Status());
        Assert.EndsWith("◈3", Claim(1));
        Assert.EndsWith("◈3", Claim(1));
        SaveWith(Receipts.OfRewardedBoss(3));
        Assert.EndsWith("●1", Status());
        Assert.EndsWith("◈1", Claim(1));
        SaveWith(Receipts.OfRewardedBoss(3), Receipts.OfRewardedBoss(1));
        Assert.Equal("RewardError", Claim(1));

        // Settled for good: later saves that have let the receipts go owe nothing, in this boss's time or the next.
        SaveWithNewerReceipts();
        Wait(24 * 3600);
        Assert.EndsWith("●-1", Status());
        Assert.Equal("RewardError", Claim(1));
    }

    [Fact]
    public void SeasonsThatLapseWithANewerClaimAndRewardsTakenByEarlierGamesAreOwedNothingPastTheTurn()
    {
        // Bosses 1 and 2 both ended unclaimed: the claim pays boss 2, and boss 1 lapses even once boss 2's receipt is in.
        Fight(7000);
        Wait(24 * 3600);
        Fight(7000);
        Wait(24 * 3600);
        Assert.EndsWith("◈2", Claim(1));
        SaveWith(Receipts.OfRewardedBoss(2));
        Assert.Equal("RewardError", Claim(1));

        // An earlier game keeps the receipt by the boss its hub showed, which names no boss rewarded: as before, what it took
        // is owed only within the boss's time it was taken in, so that its next receipt cannot pay it twice.
        Fight(7000);
        Wait(24 * 3600);
        Assert.StartsWith("Ok◈", Claim(1, earlier: true));
        Wait(24 * 3600);
        Assert.EndsWith("●-1", Status());
        Assert.Equal("RewardError", Claim(1, earlier: true));
    }

    [Fact]
    public void ABossOfSoManyMinutesTurnsOnEachOfThemFromTheFirstMinuteOfTheServersFirstDay()
    {
        Server.Settings.Of<WorldBossSettings>().Minutes = 3;
        string Index() => Status().Split('●')[0].Split('◇')[3];

        // Noon of the first day is its 240th turn over.
        Assert.Equal("241", Index());
        Wait(179);
        Assert.Equal("241", Index());
        Wait(1);
        Assert.Equal("242", Index());
    }
}
