using System.Globalization;
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;
using Lunabel.Game.Services.Packages;

namespace Lunabel.Game.Tests.Services;

public sealed class PurchaseRoadTests : ServicesFixture
{
    private readonly List<string> _outcomes = [];

    private string Starter => Game.Shop.IdOf("KEY_STARTER_1");

    private string Weekly => Game.Shop.IdOf("KEY_WEEKLY_1");

    [Fact]
    public void ATakenPackageIsBookedOnceRecordedAndHeardOfAFrameLater()
    {
        Assert.True(Buy(Starter));
        Assert.False(Buy(Starter));   // one purchase at a time
        Assert.Empty(_outcomes);

        Driver.Click("Take").Wait(0.5);
        Assert.Equal([$"done {Starter}"], _outcomes);
        Assert.Equal((1, 99_999), (Data.Shop_Step1, Data.Buff_GoldTime));
        Assert.Equal(0, Data.Ruby);   // the goods come with the mail
        Assert.Equal("0◇1", Server(MenuEndpoints.MailCount));
        Assert.False(Game.Shop.IsBuying);
    }

    [Fact]
    public void ACancelledBoxBooksNothingAndFreesTheRoad()
    {
        Buy(Starter);
        Driver.Click("Cancel").Wait(0.5);
        Assert.Equal([$"failed {Starter} {ShopManager.Cancelled}"], _outcomes);
        Assert.Equal(("0◇0", 0), (Server(MenuEndpoints.MailCount), Data.Shop_Step1));
        Assert.True(Buy(Starter));
    }

    [Fact]
    public void AnOrderWhoseAnswerWasLostOnceIsAskedAgainAndRecordedOnce()
    {
        bool lost = false;
        Line.Intercept = call =>
        {
            if (lost || !call.Url.Contains("Purchase.php?Type=2", StringComparison.Ordinal))
                return null;
            lost = true;
            return Task.FromResult(Lost(Line.Deliver(call)));
        };
        Buy(Starter);
        Driver.Click("Take").Wait(0.5);
        Assert.Equal([$"done {Starter}"], _outcomes);
        Assert.Equal((1, "0◇1"), (Data.Shop_Step1, Server(MenuEndpoints.MailCount)));
    }

    [Fact]
    public void AnOrderWhoseAnswersWereAllLostIsReportedAtTheNextStartAndBookedOnce()
    {
        // The server books it, but no answer arrives.
        Line.Intercept = call => call.Url.Contains("Purchase.php?Type=2", StringComparison.Ordinal)
            ? Task.FromResult(Lost(Line.Deliver(call)))
            : null;
        Buy(Starter);
        Driver.Click("Take").Wait(0.5);
        Assert.StartsWith("failed", Assert.Single(_outcomes), StringComparison.Ordinal);
        Assert.Equal(0, Data.Shop_Step1);

        Line.Intercept = null;
        Driver.Relaunch();
        Driver.EnterMain();
        Driver.Wait(1);
        Assert.Equal((1, "0◇1"), (Data.Shop_Step1, Server(MenuEndpoints.MailCount)));
        Assert.Empty(Game.Settings.UnreportedOrders);
    }

    [Fact]
    public void ASecondPressAfterAllAnswersWereLostCompletesTheFirstOrderInsteadOfBuyingAgain()
    {
        bool lose = true;
        Line.Intercept = call => lose && call.Url.Contains("Purchase.php?Type=2", StringComparison.Ordinal)
            ? Task.FromResult(Lost(Line.Deliver(call)))
            : null;
        Buy(Starter);
        Driver.Click("Take").Wait(0.5);
        Assert.Equal(0, Data.Shop_Step1);

        // The first step-up is sold once: a new order now would be recorded beside the first one at the next start.
        lose = false;
        Assert.True(Buy(Starter));
        Driver.Wait(0.5);
        Assert.Empty(Driver.Buttons("Take"));
        Assert.Equal($"done {Starter}", _outcomes[^1]);
        Restart();
        Assert.Equal((1, 1, "0◇1"), (Data.Shop_Step1, Driver.Saved.Shop_Step1, Server(MenuEndpoints.MailCount)));
        Assert.Empty(Game.Settings.UnreportedOrders);
    }

    // The order's first request is held up on its way, its retries are lost, and it reaches the server only after the next
    // press has completed the order: it books nothing more.
    [Fact]
    public void AnOrderWhoseFirstRequestArrivesAfterTheNextPressCompletedItIsBookedOnce()
    {
        var held = new TaskCompletionSource<HttpAnswer>();
        HttpCall? first = null;
        bool lose = true;
        Line.Intercept = call =>
        {
            if (!call.Url.Contains("Purchase.php?Type=2", StringComparison.Ordinal))
                return null;
            if (first is null)
            {
                first = call;
                return held.Task;
            }

            return lose ? Task.FromResult(HttpAnswer.ConnectionError) : null;
        };
        Buy(Starter);
        Driver.Click("Take").WaitUntil(() => _outcomes.Count == 1, withinSeconds: 60);
        Assert.StartsWith("failed", _outcomes[0], StringComparison.Ordinal);

        lose = false;
        Assert.True(Buy(Starter));
        Driver.Wait(0.5);
        Assert.Equal($"done {Starter}", _outcomes[^1]);
        held.SetResult(Line.Deliver(first!.Value));
        Driver.Wait(0.5);
        Restart();
        Assert.Equal((1, 1, "0◇1"), (Data.Shop_Step1, Driver.Saved.Shop_Step1, Server(MenuEndpoints.MailCount)));
    }

    // An order booked in the last minutes of a week or a month whose answers were all lost is completed by the next press,
    // made once the period has turned: the server's count holds it in the period it was booked in, once, and the new period's
    // allowance is whole, so the next order is the new period's first.
    [Theory]
    [InlineData("KEY_WEEKLY_1", false)]
    [InlineData("KEY_MONTHLY_1", true)]
    public void AnOrderLostBeforeItsPeriodTurnedCountsOnceInThePeriodItWasBookedIn(string package, bool monthly)
    {
        var counter = Core.Purchases.Products.Named(package).Allowance!.Bought;
        int at = Core.Purchases.ShopCounters.Keys.ToList().IndexOf(counter);
        int CountedNow() => int.Parse(Server(ShopEndpoints.Counters).Split('◈')[at], CultureInfo.InvariantCulture);
        string product = Game.Shop.IdOf(package);

        // The server's next Monday or next 1st, at midnight.
        var now = Driver.Clock.GetLocalNow();
        var turn = monthly ? now.Date.AddDays(1 - now.Day).AddMonths(1) : now.Date.AddDays(7 - (((int)now.DayOfWeek + 6) % 7));
        Driver.Clock.Advance(turn.AddMinutes(-2) - now.DateTime);

        Line.Intercept = call => call.Url.Contains("Purchase.php?Type=2", StringComparison.Ordinal)
            ? Task.FromResult(Lost(Line.Deliver(call)))
            : null;
        Buy(product);
        Driver.Click("Take").Wait(0.5);
        Assert.Equal((1, "0◇1"), (CountedNow(), Server(MenuEndpoints.MailCount)));

        Driver.Clock.Advance(TimeSpan.FromMinutes(5));
        Line.Intercept = null;
        Assert.Equal(0, CountedNow());
        Assert.True(Buy(product));
        Driver.Wait(0.5);
        Assert.Empty(Driver.Buttons("Take"));
        Assert.Equal((0, "0◇1"), (CountedNow(), Server(MenuEndpoints.MailCount)));

        Assert.True(Buy(product));
        Driver.Click("Take").Wait(0.5);
        Assert.Equal([$"done {product}", $"done {product}"], _outcomes.Skip(1));
        Assert.Equal((1, "0◇2"), (CountedNow(), Server(MenuEndpoints.MailCount)));
    }

    [Fact]
    public void ACompletionWhoseSaveNeverArrivedIsRecordedAtTheNextStartAndOnce()
    {
        Line.Intercept = call => call.Url.Contains("UserData_Upload.php", StringComparison.Ordinal)
            ? Task.FromResult(HttpAnswer.ConnectionError)
            : null;
        Buy(Weekly);
        Driver.Click("Take").Wait(0.5);
        Assert.Equal(1, Data.Shop_NewWeek);
        Assert.Single(Game.Settings.UnreportedOrders);

        // Killed before any save held the record: the order is still on the device, and the server's save has none of it.
        Line.Intercept = null;
        Restart();
        Assert.Equal((1, 1), (Data.Shop_NewWeek, Driver.Saved.Shop_NewWeek));
        Assert.Empty(Game.Settings.UnreportedOrders);
        Assert.Equal("0◇1", Server(MenuEndpoints.MailCount));
    }

    [Fact]
    public void AnOrderLeftOnTheDeviceAfterItsRecordWasSavedIsNotRecordedAgain()
    {
        Buy(Weekly);
        Driver.Click("Take").Wait(0.5);
        string[] kept = [.. Game.Settings.UnreportedOrders];
        Assert.Empty(kept);

        // As if killed between the save's arrival and the device forgetting the order.
        string order = Data.Receipts.Split(',')[^1][1..];
        Game.Settings.UnreportedOrders = [$"{order} {Weekly}"];
        Restart();
        Assert.Equal((1, 1), (Data.Shop_NewWeek, Driver.Saved.Shop_NewWeek));
        Assert.Empty(Game.Settings.UnreportedOrders);
    }

    [Fact]
    public void AnOrderWhoseOwnSaveWasNotAcknowledgedIsForgottenByTheNextSaveInBeforeNewerReceiptsLetItsGo()
    {
        // The save that holds the record reaches the server, but its answer is lost: the order stays on the device.
        Line.Intercept = call => call.Url.Contains("UserData_Upload.php", StringComparison.Ordinal)
            ? Task.FromResult(Lost(Line.Deliver(call)))
            : null;
        Buy(Weekly);
        Driver.Click("Take").Wait(0.5);
        Assert.Single(Game.Settings.UnreportedOrders);

        Line.Intercept = null;
        SaveNow();
        Assert.Empty(Game.Settings.UnreportedOrders);

        // A long session's newer receipts let the order's go; the next start records nothing more.
        for (int run = 0; run < Core.Purchases.Receipts.Kept; run++)
            Core.Purchases.Receipts.Add(Data, Core.Purchases.Receipts.OfRun($"later{run}"));
        SaveNow();
        Restart();
        Assert.Equal((1, 1), (Data.Shop_NewWeek, Driver.Saved.Shop_NewWeek));
    }

    [Fact]
    public void AnOrderLeftOnTheDeviceWhoseReceiptItsSaveHasLetGoIsAnsweredSettledAndNotRecordedAgain()
    {
        Buy(Weekly);
        Driver.Click("Take").Wait(0.5);
        string order = Data.Receipts.Split(',')[^1][1..];

        // As if the order had stayed on the device while the save it is settled by, and newer ones, went up from elsewhere.
        for (int run = 0; run < Core.Purchases.Receipts.Kept; run++)
            Core.Purchases.Receipts.Add(Data, Core.Purchases.Receipts.OfRun($"later{run}"));
        SaveNow();
        Game.Settings.UnreportedOrders = [$"{order} {Weekly}"];
        Restart();
        Assert.Equal((1, 1), (Data.Shop_NewWeek, Driver.Saved.Shop_NewWeek));
        Assert.Empty(Game.Settings.UnreportedOrders);
    }

    [Fact]
    public void GuestsAndUnknownProductsStartNoPurchase()
    {
        Assert.False(Buy("ruby_1"));
        Assert.Equal("[797979]Loading Failed", Game.Shop.Caption("ruby_1"));
        Assert.Equal("Free", Game.Shop.Caption(Starter));

        Data.IsGuest = true;
        Assert.False(Buy(Starter));
        Assert.False(Game.Shop.IsBuying);
    }

    private static HttpAnswer Lost(HttpAnswer _) => HttpAnswer.ConnectionError;

    private void SaveNow()
    {
        var saved = Game.Saves.SaveNow();
        Driver.WaitUntil(() => saved.IsCompleted);
        Assert.True(saved.Result);
    }

    private void Restart()
    {
        Driver.Relaunch();
        Driver.EnterMain();
        Driver.Wait(1);
    }

    private bool Buy(string product) =>
        Game.Shop.BuyItem(product, id => _outcomes.Add($"done {id}"), (id, reason) => _outcomes.Add($"failed {id} {reason}"));

    private string Server(Endpoint endpoint) => Driver.Server.Ask(endpoint, Data.UID);
}
