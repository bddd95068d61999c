/*
 * Checks the shop's two requests, the booking of a package and the repeated asking for purchase
 * counts, when answers come late, twice, broken or not at all. LocalTransport stands between the
 * game and its server: a test can plant an answer, hold one back or intercept the call. The rules
 * are that a purchase is recorded once or not at all, that a closed shop leaves nothing blocked,
 * and that an old count cannot undo a newer purchase.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Shop.Store;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class ShopRequestTests
{
    private const string Booking = "Purchase.php?Type=2", Counting = "Shop.php?Type=1";

    [Theory]
    [InlineData("late", 1)]
    [InlineData("doubled", 1)]
    [InlineData("garbled", 0)]
    [InlineData("lost", 0)]
    public void APackageWhoseShopClosedWhileItWaitedIsRecordedOnceOrNotAtAllAndTheShopOpensFree(string answer, int recorded)
    {
        using var d = Driver.InMain();
        Action release = () => { };
        switch (answer)
        {
            case "late":
                release = d.Transport.HoldBack(Booking);
                break;
            case "doubled":
                // Returning null lets other calls through untouched; only the booking is delivered
                // twice.
                d.Transport.Intercept = call => call.Url.Contains(Booking, StringComparison.Ordinal)
                    ? Task.FromResult(Twice(d.Transport, call))
                    : null;
                break;
            case "garbled":
                d.Transport.Answer(Booking, "◈◇Ok");
                break;
            default:
                d.Transport.Answer(Booking, null);
                break;
        }

        d.OpenMenu(Menu.Shop).Click(d.Loop.Localizer.Get("Purchase/무료"), Adverts(d)).Click("Take").Wait(0.5);
        // In the late case the order is still waiting here, so its answer reaches a game with no
        // shop open.
        d.Game.Main.Screens.CloseAll();
        d.Wait(0.5);
        release();
        d.Wait(1);
        Assert.Equal(recorded, d.Data.Shop_AdSkip);
        // The account and the server must agree: one record with one mail, or neither.
        Assert.Equal($"0◇{recorded}", d.Server.Ask(MenuEndpoints.MailCount, d.Data.UID));

        d.Transport.Intercept = null;
        d.OpenMenu(Menu.Shop);
        // An unrecorded package must be on sale again.
        Assert.Equal(recorded == 1 ? OfferState.Owned : OfferState.OnSale, Adverts(d).Offer.State);
        d.Back().Wait(0.5);
        Assert.Empty(d.Shown<ShopUI>());
    }

    [Fact]
    public void WhileOpenTheShopTakesTheServersCountsWholeOrNotAtAllAndAsksNothingOnceLeft()
    {
        using var d = Driver.InMain(arrange: data => (data.Shop_NewWeekCount, data.Shop_LimitGlobal) = (2, 0));
        string notice = d.Loop.Localizer.Get("PopUI/상점_기간한정패키지");
        // Three values where twelve are expected: none is taken, not even the leading 7, so the
        // arranged 2 and 0 stay.
        d.Transport.Answer(Counting, "7◈0◈1");
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_한정").Wait(1.5);
        Assert.Equal((2, 0), (d.Data.Shop_NewWeekCount, d.Data.Shop_LimitCount[1]));

        // The values are read by position: the first gives Shop_LimitCount[1], the third
        // Shop_LimitCount[3], the seventh the 2 and the eleventh the weekly count, which drops
        // from 2 to 1 on the server's word.
        d.Transport.Answer(Counting, "3◈0◈1◈0◈0◈0◈2◈1◈0◈0◈1◈0");
        d.Wait(3);
        Assert.Equal((3, 1, 2, 1, 1), (
            d.Data.Shop_LimitCount[1],
            d.Data.Shop_LimitCount[3],
            d.Data.Shop_Ruby5X2Count,
            d.Data.Shop_LimitDailyCount,
            d.Data.Shop_NewWeekCount));
        Assert.DoesNotContain(notice, d.Texts());   // the global server has not opened the step-up

        d.Transport.Intercept = null;
        d.Wait(3);
        Assert.Contains(notice, d.Texts());

        d.Back().Wait(0.5);
        // The log is emptied after leaving, so only requests sent with the shop closed would
        // count. Three seconds sufficed for a new count above, so seven leave room for another.
        d.Transport.ForgetSent();
        d.Wait(7);
        Assert.Equal(0, d.Sent(Counting));
    }

    [Fact]
    public void ACountStillWaitingWhenTheShopClosedDoesNotStopTheCountsOfTheNextOpening()
    {
        using var d = Driver.InMain(arrange: data => data.Shop_NewWeekCount = 0);
        var release = d.Transport.HoldBack(Counting);
        d.OpenMenu(Menu.Shop).Wait(1.5).Back().Wait(0.5);
        // The first opening's count is answered only after that shop has closed; the second
        // opening must still ask for itself and receive the 2.
        release();
        d.Transport.Answer(Counting, "0◈0◈0◈0◈0◈0◈0◈0◈0◈0◈2◈1");
        d.OpenMenu(Menu.Shop).Wait(7);
        Assert.Equal(2, d.Data.Shop_NewWeekCount);
    }

    [Fact]
    public void ACountTakenBeforeAPurchaseCompletedDoesNotTakeItBack()
    {
        using var d = Driver.InMain(arrange: data => data.Shop_NewWeekCount = 0);
        var late = new TaskCompletionSource<HttpAnswer>();
        HttpAnswer? counted = null;
        // Deliver runs at once, so the server counts before the purchase, while the shop is left
        // waiting on a task that is not finished.
        d.Transport.Intercept = call => call.Url.Contains(Counting, StringComparison.Ordinal) ? Hold(d.Transport.Deliver(call)) : null;
        Task<HttpAnswer> Hold(HttpAnswer answer)
        {
            // Keeps the first count only; later calls share the same waiting task.
            counted ??= answer;
            return late.Task;
        }

        d.OpenMenu(Menu.Shop).Click("PopUI/상점_한정").Wait(1.5);
        string weekly = d.Loop.Localizer.Get("PopUI/상점_유니크패키지") + " [2+1]";
        // Interception ends here so that the booking gets through, while the held count goes on
        // waiting.
        d.Transport.Intercept = null;
        d.Click(d.Loop.Localizer.Get("Purchase/무료"), d.Shown<OfferCard>().Single(card => card.Offer.Title() == weekly))
            .Click("Take")
            .Wait(0.5);
        Assert.Equal(1, d.Data.Shop_NewWeekCount);

        late.SetResult(counted!);   // counted before the booking: none this week
        d.Wait(0.5);
        // The late count says 0 for the week, yet the purchase made since must stand at 1.
        Assert.Equal(1, d.Data.Shop_NewWeekCount);
    }

    private static OfferCard Adverts(Driver d) =>
        d.Shown<OfferCard>().Single(card => card.Offer.Title() == d.Loop.Localizer.Get("PopUI/상점_광고제거패키지"));

    /// <summary>
    /// The server handles the order two times, but the game sees only the second answer.
    /// </summary>
    private static HttpAnswer Twice(LocalTransport line, HttpCall call)
    {
        line.Deliver(call);
        return line.Deliver(call);
    }
}
