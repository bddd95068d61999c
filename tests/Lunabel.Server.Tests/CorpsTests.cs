using Lunabel.Server.Mail;

namespace Lunabel.Server.Tests;

public sealed class CorpsTests : ServerFixture
{
    private const string Rival = "device-2";
    private const int Day = 24 * 3600;

    private string Ask(Endpoint endpoint, string uid = Uid) => Server.Ask(endpoint, uid, uid, 0);

    private string Status(string uid = Uid) => Ask(ModeEndpoints.CorpsStatus, uid);

    private string Run(int kills, string uid = Uid)
    {
        Assert.Equal("Ok", Ask(CorpsEndpoints.Enter, uid));
        return Server.Ask(CorpsEndpoints.EarlierResult, uid, uid, 0, kills);
    }

    [Fact]
    public void ALoneHunterWhoPlaysEachDayOfTheWeekReachesTheFirstTierAndIsPaidItOnceByTwoMails()
    {
        Assert.Equal("1◇1◇0◇0◇200◇0●NoData●0", Status());
        Assert.Equal("Less", Ask(CorpsEndpoints.Enter));
        Assert.Equal("Insert", Ask(CorpsEndpoints.Join));
        Assert.Equal("Joined", Ask(CorpsEndpoints.Join));
        for (int day = 0; day < 7; day++)
        {
            Assert.Equal(day == 0 ? "High" : "Ok", Run(29 + (day == 0 ? 1 : 0)));
            Wait(Day);
        }

        Assert.Equal("2◇8◇0◇29◇200◇0●204◈30◈0◈1●0", Status());
        Assert.Equal("RewardWaits", Ask(CorpsEndpoints.Join));
        Assert.Equal("Less", Ask(CorpsEndpoints.Enter));
        // A claim sent again, as after a lost answer, is answered as it was and mails nothing more.
        Assert.Equal(["204◈3000◈1000", "204◈3000◈1000"], [Ask(CorpsEndpoints.Reward), Ask(CorpsEndpoints.Reward)]);
        var mails = Server.Transact(call => call.WaitingMail(call.FindAccount(Uid)!, MailBox.Normal).ToList());
        Assert.Equal(
            [("Corps", "Ruby", "3000"), ("Corps", "HunterBadge", "1000")],
            mails.Select(mail => (mail.Title, mail.RewardType, mail.RewardAmount)));
        Assert.Equal("2◇8◇0◇29◇200◇0●NoData●0", Status());
        Assert.Equal("Insert", Ask(CorpsEndpoints.Join));

        // A later week that reached no tier has nothing to claim, nor does it answer for the week paid before it.
        Wait(7 * Day);
        Assert.Equal("RewardError", Ask(CorpsEndpoints.Reward));
    }

    // The day's one run, granted under a key whose answer was lost, is answered again to that key until its report comes; it
    // spends no other run, and another key or a keyless entry is refused as the day's second.
    [Fact]
    public void AnEntrySentAgainUnderItsKeyBeforeItsReportIsAnsweredAgainAndSpendsNoOtherRun()
    {
        string Keyed(string key) => Server.Ask(CorpsEndpoints.KeyedEnter, Uid, Uid, 0, key);
        Ask(CorpsEndpoints.Join);
        Assert.Equal(["Ok", "Ok", "Less", "Less"], [Keyed("a"), Keyed("a"), Keyed("b"), Ask(CorpsEndpoints.Enter)]);

        Assert.Equal("High", Server.Ask(CorpsEndpoints.Result, Uid, Uid, 0, 40, "run-a", 0));
        Assert.Equal("Less", Keyed("a"));
        Wait(Day);
        Assert.Equal("Ok", Keyed("a"));
    }

    // A join sent again under its key is answered "Insert" as it was, and counts one hunter; another key, or none, is "Joined".
    [Fact]
    public void AJoinSentAgainUnderItsKeyIsAnsweredAsItWasAndJoinsOnce()
    {
        string Keyed(string key) => Server.Ask(CorpsEndpoints.KeyedJoin, Uid, Uid, 0, key);
        Assert.Equal(["Insert", "Insert", "Joined", "Joined"], [Keyed("a"), Keyed("a"), Keyed("b"), Ask(CorpsEndpoints.Join)]);
        Assert.StartsWith("1◇1◇1◇", Status());
    }

    [Fact]
    public void TwoHuntersShareTheWeekAndTheDayAndEachRaisesTheFirstTarget()
    {
        Server.Transact(call => call.CreateAccount(Rival, "Rival"));
        Ask(CorpsEndpoints.Join);
        Ask(CorpsEndpoints.Join, Rival);
        Run(120);
        Run(80, Rival);
        Assert.Equal("Less", Ask(CorpsEndpoints.Enter));
        Assert.Equal("200", Ask(CorpsEndpoints.KillRefresh, Rival));
        Assert.Equal("400◇200◇3000◇1000◇0", Ask(CorpsEndpoints.Tiers));

        Wait(Day);
        Assert.Equal("1◇2◇2◇200◇400◇200●120◈120◈0◈0●0", Status());
        Assert.Equal("1◇2◇2◇200◇400◇200●80◈80◈0◈0●0", Status(Rival));
        Assert.Equal("1◇2", Ask(CorpsEndpoints.Shop));
    }

    [Fact]
    public void AReportIsBookedOncePerGrantedRunAndARunThatOutlivesItsWeekCountsForNothing()
    {
        Ask(CorpsEndpoints.Join);
        Assert.Equal("Less", Server.Ask(CorpsEndpoints.EarlierResult, Uid, Uid, 0, 50));
        Assert.Equal("High", Run(50));
        Assert.Equal("High", Server.Ask(CorpsEndpoints.EarlierResult, Uid, Uid, 0, 50));
        Assert.Equal("50", Ask(CorpsEndpoints.KillRefresh));

        Wait(6 * Day);
        Assert.Equal("Ok", Ask(CorpsEndpoints.Enter));
        Wait(Day);
        Assert.Equal("Less", Server.Ask(CorpsEndpoints.EarlierResult, Uid, Uid, 0, 300));
        Assert.Equal("Less", Server.Ask(CorpsEndpoints.EarlierResult, Uid, Uid, 0, 300));
        Assert.StartsWith("2◇8◇0◇0◇200◇0●NoData", Status());
        Assert.Equal("RewardError", Ask(CorpsEndpoints.Reward));
    }
}
