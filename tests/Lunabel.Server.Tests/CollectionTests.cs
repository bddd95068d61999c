using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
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
        Server.Transact(call => call.CreateAccount("device-2", "Other"));
        Assert.Equal(CollectEndpoints.CollectLess, Send(0));
        Assert.Equal(CollectEndpoints.Ok, Send(10));
        Assert.Equal("6000", Total);
        Assert.Equal(CollectEndpoints.Ok, Server.Ask(CollectEndpoints.Send, "device-2", "Other", Version, 10));
        Assert.Equal("9000", Total);

        Wait(15 * 24 * 3600);
        Assert.Equal(StatusWord.No, Send(10));
    }

    [Fact]
    public void ATierIsClaimedOnceItIsReachedAndAnsweredAgainWhileTheGameLags()
    {
        Assert.Equal(CollectEndpoints.Less, Claim(0));
        Send(2_000);
        Assert.Equal((CollectEndpoints.Ok, CollectEndpoints.Less), (Claim(0), Claim(1)));

        // The first answer never arrived: the game asks for its first tier again.
        Assert.Equal(CollectEndpoints.Ok, Claim(0));
        Send(6_000);
        Assert.Equal([CollectEndpoints.Ok, CollectEndpoints.Ok, CollectEndpoints.Ok, CollectEndpoints.Max], [Claim(1), Claim(2), Claim(3), Claim(4)]);
    }

    [Fact]
    public void DrawsNeedTheTicketsOfTheTiersAndStopAtThreeWinsWhosePrizesComeByMail()
    {
        Assert.Equal(CollectEndpoints.LottoLess, Draw());
        Send(8_000);
        Enumerable.Range(0, 4).ToList().ForEach(tier => Claim(tier));
        Server.Settings.Of<CollectionSettings>().WinPercent = 100;

        var answers = Enumerable.Range(0, 4).Select(_ => Draw()).ToList();
        Assert.All(answers.Take(3), answer => Assert.Matches("^Ok[123]$", answer));
        Assert.Equal(CollectEndpoints.Max, answers[3]);
        Assert.Equal("3◇0", Server.Ask(MenuEndpoints.MailCount, Uid));
    }

    private string Send(int items) => Server.Ask(CollectEndpoints.Send, Uid, Nickname, Version, items);

    private string Claim(int claimed) => Server.Ask(CollectEndpoints.Reward, Uid, Nickname, Version, claimed);

    private string Draw() => Server.Ask(CollectEndpoints.Draw, Uid, Nickname, Version);
}
