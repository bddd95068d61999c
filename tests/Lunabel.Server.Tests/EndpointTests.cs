/*
 * Asks endpoints in process, without a port, and compares their exact answers: signed addresses,
 * the access gate, configuration, logs, absences and ranks. The tests change the settings of the
 * running server between requests, and a request can change what the next one is told, so the
 * order of steps within a test matters. Tests of time move the clock with Wait.
 */
using System.Net;
using Dapper;
using Lunabel.Server.Gate;
using Lunabel.Server.Logs;
using Microsoft.Extensions.Configuration;

namespace Lunabel.Server.Tests;

public sealed class EndpointTests : ServerFixture
{
    [Fact]
    public void AQueryIsEscapedAndItsSignatureIsNot()
    {
        // The signer gets "secret" for whatever constant it looks up. The key is the MD5 of that
        // and the raw values joined together, while the address carries the same values escaped.
        var request = RankingEndpoints.Normal.OwnRank.Fill(new Signer(_ => "secret"), "루 &", "a+b", 51);
        string key = Signer.md5("secret루 &a+b51");

        // The known MD5 of "abc" checks the hash itself, as the expected key is computed with the
        // same method.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Signer.md5("abc"));
        Assert.Equal($"/Ranking.php?Type=3&Nickname=%EB%A3%A8%20%26&UID=a%2Bb&Stage=51&Key={key}", request.Address);
    }

    [Fact]
    public void TheGatePassesUntilASettingClosesIt()
    {
        // The minimum is inclusive: 150 passes and 149 gets Ver_No.
        var settings = Server.Settings.Of<GateSettings>();
        settings.MinimumVersion = 150;
        Assert.All(GateEndpoints.All, gate => Assert.Equal(gate == GateEndpoints.Login ? "Pass★150" : "Pass", Server.Ask(gate, 150)));
        Assert.Equal(StatusWord.Ver_No, Server.Ask(GateEndpoints.Shop, 149));

        // One number closes both the ranking and its menu.
        settings.Closed.Add(23);
        Assert.Equal(StatusWord.No, Server.Ask(GateEndpoints.Ranking, 150));
        Assert.Equal(StatusWord.No, Server.Ask(GateEndpoints.RankingMenu, 150));

        settings.Maintenance = true;
        Assert.Equal(StatusWord.Checking, Server.Ask(GateEndpoints.Login, 150));
    }

    [Fact]
    public void SettingsAndSigningConstantsComeFromTheConfiguration()
    {
        // With the signing constant replaced, the fixture's signature fails, while a key made by
        // hand from "other" and version 1 gets through to the closed gate and its No.
        var values = new Dictionary<string, string?> { ["Signing:Gate1"] = "other", ["Gate:Closed:0"] = "1" };
        using var server = new GameServer(new() { Configuration = new ConfigurationBuilder().AddInMemoryCollection(values).Build() });

        Assert.Equal(StatusWord.KeyError, server.Handle(GateEndpoints.Dungeon.Fill(Server.Signer, 1).Address).Text);
        Assert.Equal(StatusWord.No, server.Handle($"/Quellan/v57/Contents_Access.php?Type=1&Ver=1&Key={Signer.md5("other1")}").Text);
        Assert.Equal(HttpStatusCode.NotFound, server.Handle("/Quellan/v57/Nothing.php").Status);
    }

    [Fact]
    public void TheLogsTakeAnyTextAsDataAndStayBounded()
    {
        const string Hostile = "'); DROP TABLE accounts; -- &+#";
        var settings = Server.Settings.Of<LogSettings>();
        (settings.ActivityEntries, settings.ErrorEntries) = (3, 2);

        // Of five entries each, the newest bounds apply: 3 activities and 2 errors remain, and
        // each error of 20,000 characters is cut to 8,000. An id without an account is answered OK
        // as well.
        for (int entry = 0; entry < 5; entry++)
        {
            Assert.Equal(StatusWord.OK, Server.Ask(LogEndpoints.Activity, entry % 2 == 0 ? Uid : "stranger", 2, 3, 1.5, Hostile));
            Assert.Equal(StatusWord.OK, Server.Ask(LogEndpoints.Error, Uid, Nickname, new string('x', 20_000)));
        }

        Assert.Equal([Hostile, Hostile, Hostile], Server.Transact(call => call.Db.Query<string>("SELECT amount2 FROM activity_log")));
        Assert.Equal([8000, 8000], Server.Transact(call => call.Db.Query<int>("SELECT length(error) FROM error_log")));
    }

    /// <summary>
    /// Asking again 899 seconds later repeats the 3600. The 2000 runs from that last question to
    /// the upload, and the 5060 is 60 + 5000 since the upload. The second upload brings it to 0.
    /// </summary>
    [Fact]
    public void AnAbsenceIsToldAlikeUntilThereIsAnother()
    {
        var data = Download();
        Wait(3600);
        Assert.Equal(3600, SecondsAway());
        string told = Server.Ask(LogEndpoints.OutTime, Uid);
        Wait(899);
        Assert.Equal(told, Server.Ask(LogEndpoints.OutTime, Uid));

        Wait(2000);
        Upload(data);
        Wait(60);
        Assert.Equal(2000, SecondsAway());

        Wait(5000);
        Assert.Equal(5060, Download().OutTime);
        Upload(data);
        Assert.Equal(0, SecondsAway());
        Assert.Equal(0, Download().OutTime);
    }

    /// <summary>
    /// Rival reaches 60 before Luna, so it stays first; its repeated 60 does not make it later and
    /// its 55 does not lower it. An id without an account gets no place, and the other ladder stays
    /// empty.
    /// </summary>
    [Fact]
    public void RanksGoByStageThenByWhoCameFirst()
    {
        var ladder = RankingEndpoints.Normal;
        Server.Transact(call => call.CreateAccount("rival", "Rival"));
        string Place(string uid) => Server.Ask(ladder.OwnRank, "", uid, 0);
        Assert.Equal("", Place(Uid));

        Server.Ask(ladder.Report, Nickname, Uid, 50);
        Server.Ask(ladder.Report, "Rival", "rival", 60);
        Server.Ask(ladder.Report, Nickname, Uid, 60);
        Server.Ask(ladder.Report, "Rival", "rival", 60);
        Server.Ask(ladder.Report, "Rival", "rival", 55);
        Server.Ask(ladder.Report, "Nobody", "nobody", 99);

        Assert.Equal(("1", "2", ""), (Place("rival"), Place(Uid), Place("nobody")));
        Assert.Equal("", Server.Ask(RankingEndpoints.Hell.OwnRank, Nickname, Uid, 0));
    }

    /// <summary>
    /// Text that cannot be read as a time gives -1, which matches no expected absence.
    /// </summary>
    private double SecondsAway() => WireText.TrySecondsBetween(Server.Ask(LogEndpoints.OutTime, Uid), out double seconds) ? seconds : -1;
}
