using Lunabel.Core.Save;
using Lunabel.Server.Calendars;

namespace Lunabel.Server.Tests;

/// <summary>The fixture's collection event runs for its first 14 days.</summary>
public sealed class CollectionTests : ServerFixture
{
    private const int Version = 100;

    private string Total => Server.Ask(CollectEndpoints.Refresh, Uid, Version);

    [Fact]
    public void AnItemCountsLessTheMorePlayersSendAndNoneCountsOutsideTheEvent()
    {
        const string other = "device-2";
        Server.Transact(call => call.CreateAccount(other, "Other"));
        Server.Ask(AccountEndpoints.Check, other, Token, 0);
        Assert.Equal(CollectEndpoints.CollectLess, Send(0));
        Counted(holding: 10);
        Assert.Equal(CollectEndpoints.Ok, Send(10));
        Assert.Equal("6000", Total);
        var theirs = Download(other);
        theirs.CollectEvent_HoldCollect = 10;
        Assert.StartsWith(StatusWord.OK, Send(UploadOf(SaveText.Write(theirs), uid: other)), StringComparison.Ordinal);
        Assert.Equal(CollectEndpoints.Ok, Server.Ask(CollectEndpoints.Send, other, "Other", Version, 10));
        Assert.Equal("9000", Total);

        Wait(15 * 24 * 3600);
        Assert.Equal(StatusWord.No, Send(10));
    }

    [Fact]
    public void ATierIsClaimedOnceItIsReachedAndAnsweredAgainWhileTheGameLags()
    {
        Assert.Equal(CollectEndpoints.Less, Claim(0));
        Counted(holding: 2_000);
        Send(2_000);
        Assert.Equal((CollectEndpoints.Ok, CollectEndpoints.Less), (Claim(0), Claim(1)));

        // The first answer never arrived: the game asks for its first tier again.
        Assert.Equal(CollectEndpoints.Ok, Claim(0));
        Counted(sent: 2_000, holding: 6_000);
        Send(6_000);
        Assert.Equal(
            [CollectEndpoints.Ok, CollectEndpoints.Ok, CollectEndpoints.Ok, CollectEndpoints.Max],
            [Claim(1), Claim(2), Claim(3), Claim(4)]);
    }

    [Fact]
    public void DrawsNeedTheTicketsOfTheTiersAndStopAtThreeWinsWhosePrizesComeByMail()
    {
        Assert.Equal(CollectEndpoints.LottoLess, Draw());
        Counted(holding: 8_000);
        Send(8_000);
        Enumerable.Range(0, 4).ToList().ForEach(tier => Claim(tier));
        Server.Settings.Of<CollectionSettings>().WinPercent = 100;

        var answers = Enumerable.Range(0, 4).Select(drawn =>
        {
            Counted(sent: 8_000, tiers: 4, held: 8 - drawn);
            return Draw();
        }).ToList();
        Assert.All(answers.Take(3), answer => Assert.Matches("^Ok[123]$", answer));
        Assert.Equal(CollectEndpoints.Max, answers[3]);
        Assert.Equal("3◇0", Server.Ask(MenuEndpoints.MailCount, Uid));
    }

    [Fact]
    public void ASendOrADrawWhoseAnswerWasLostIsAnsweredAgainAndCountedOnce()
    {
        Counted(holding: 2_000);
        Assert.Equal(CollectEndpoints.Ok, Send(2_000));
        // The answer was lost: the game's save, made before it asks again, still counts nothing sent.
        Counted(holding: 2_500);
        Assert.Equal(CollectEndpoints.Ok, Send(2_500));   // the same items, and 500 that dropped since
        Assert.Equal("1500000", Total);
        Counted(sent: 2_500, holding: 500);
        Send(500);
        Assert.Equal("1800000", Total);

        Claim(0);
        Server.Settings.Of<CollectionSettings>().WinPercent = 100;
        Counted(sent: 3_000, tiers: 1, held: 2);
        string won = Draw();
        Assert.Equal(won, Draw());   // the game never had the answer, and the ticket is not spent again
        Assert.Equal("1◇0", Server.Ask(MenuEndpoints.MailCount, Uid));
        Counted(sent: 3_000, tiers: 1, held: 1);
        Assert.Matches("^Ok[123]$", Draw());
        Counted(sent: 3_000, tiers: 1, held: 0);
        Assert.Equal(("2◇0", CollectEndpoints.LottoLess), (Server.Ask(MenuEndpoints.MailCount, Uid), Draw()));
    }

    // The first send was held up on its way while the game gave it up and sent again; that one was counted and saved, and
    // the first arrives last. Items that drop meanwhile are counted once, with whichever send reaches the server first.
    [Fact]
    public void ASendThatArrivesAfterALaterOneWasCountedAndSavedCountsNothingAgain()
    {
        Counted(holding: 2_000);
        Send(2_000);
        Counted(sent: 2_000, holding: 7);
        Assert.Equal(CollectEndpoints.Ok, Send(2_000));
        Assert.Equal("1204200", Total);

        Counted(sent: 2_000, holding: 7);
        Send(7);
        Assert.Equal("1204200", Total);
    }

    [Fact]
    public void TheSameSeedDrawsTheSameWay()
    {
        int[] DrawsOf(GameServer server, int count) => [.. Enumerable.Range(0, count).Select(_ => server.Dice.Roll(100))];
        using var first = new GameServer(new ServerOptions { Seed = 7 });
        using var again = new GameServer(new ServerOptions { Seed = 7 });
        Assert.Equal(DrawsOf(first, 20), DrawsOf(again, 20));
    }

    // The game saves before each send and draw; this is what that save holds of the running event, which its first joined.
    private void Counted(int sent = 0, int tiers = 0, int held = 0, int holding = 0)
    {
        var save = Download();
        Assert.Equal(1, save.CollectEvent_Reset);
        (save.CollectEvent_UseCollect, save.CollectEvent_ResultNum, save.CollectEvent_HoldLotto) = (sent, tiers, held);
        save.CollectEvent_HoldCollect = holding;
        Assert.StartsWith(StatusWord.OK, Upload(save), StringComparison.Ordinal);
    }

    private string Send(int items) => Server.Ask(CollectEndpoints.Send, Uid, Nickname, Version, items);

    private string Claim(int claimed) => Server.Ask(CollectEndpoints.Reward, Uid, Nickname, Version, claimed);

    private string Draw() => Server.Ask(CollectEndpoints.Draw, Uid, Nickname, Version);
}
