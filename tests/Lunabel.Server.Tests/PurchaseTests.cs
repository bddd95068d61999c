/*
 * Tests the server's purchase calls, from booking an order to claiming its mail, and the shop's
 * counts of weekly and monthly purchases. Booking an order puts a mail in the account's list, and
 * a claim names that mail by number, so Numbers reads the numbers back out of the list. A repeated
 * booking or claim gets the same answer until an uploaded save holds the matching receipt, and is
 * then settled or refused. The server, the account and the clock come from ServerFixture; Wait
 * moves that clock, while the held-answer test runs in real time over HTTP.
 */
using System.Globalization;
using Lunabel.Core.Purchases;
using Lunabel.Server.Frame;
using Lunabel.Server.Hosting;
using Lunabel.Server.Mail;

namespace Lunabel.Server.Tests;

public sealed class PurchaseTests : ServerFixture
{
    private const string Starter = "Lunestra.starter.1";

    [Fact]
    public void AnOrderIsBookedAndMailedOnceHoweverOftenItIsSent()
    {
        Assert.Equal(PurchaseEndpoints.Open, Server.Ask(PurchaseEndpoints.State, Uid));
        for (int send = 0; send < 3; send++)
            Assert.Equal(PurchaseEndpoints.Booked, Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1"));

        // The same order id cannot be spent on another product.
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Book, Uid, "step_2", "order-1"));
        // Three sends leave one row. The clock has not moved, so Now matches the mail's time to
        // the second; the mail's number has to be read back.
        Assert.Equal($"Product◇1◇{Now}◇Lunabel◇{Starter}◇◇{Numbers()[0]}◈", Server.Ask(PurchaseEndpoints.MailList, Uid));
        Assert.Equal("0◇1", Server.Ask(MenuEndpoints.MailCount, Uid));
    }

    [Fact]
    public void AnOrderIsAnsweredSettledOnceAnUploadHeldItsRecordHoweverManyNewerReceiptsFollow()
    {
        Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1");
        Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-2");
        var save = Download();
        Upload(save);   // a save without the receipt settles nothing
        Assert.Equal(PurchaseEndpoints.Booked, Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1"));

        // Order-2 gets no receipt, so it is the control that must still be answered as booked at
        // the end.
        Receipts.Add(save, Receipts.OfOrder("order-1"));
        Upload(save);
        // As many newer receipts as a save keeps push order-1's out again. The server must have
        // noted the settlement at the upload before, as the latest save no longer shows it.
        for (int run = 0; run < Receipts.Kept; run++)
            Receipts.Add(save, Receipts.OfRun($"later{run}"));
        Upload(save);
        Assert.Equal(
            (PurchaseEndpoints.Settled, PurchaseEndpoints.Booked, StatusWord.No),
            (Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1"), Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-2"),
                Server.Ask(PurchaseEndpoints.Book, Uid, "step_2", "order-1")));
        // Settling an order answers its booking only. Both mails still wait, because a mail goes
        // by a receipt of its own, Receipts.OfMail.
        Assert.Equal("0◇2", Server.Ask(MenuEndpoints.MailCount, Uid));
    }

    [Theory]
    [InlineData("ruby_1", "order-2")]     // no product of ours
    [InlineData(Starter, "")]
    public void NoOrderOfAnUnknownProductOrWithoutAnIdIsBooked(string product, string order)
    {
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Book, Uid, product, order));
        Assert.Equal("", Server.Ask(PurchaseEndpoints.MailList, Uid));
    }

    [Fact]
    public void AGuestIsRefusedUntilItsAccountIsLinkedToAProfile()
    {
        // A guest logs in under its device's own id.
        Server.Transact(call => call.NoteLogin(call.FindAccount(Uid)!, deviceId: Uid));
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.State, Uid));
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1"));

        // After the link the account answers to profile-1, so the calls below ask under that id
        // and no longer under Uid.
        Assert.Equal(SettingEndpoints.Change, Server.Ask(SettingEndpoints.Link, Uid, "profile-1"));
        Assert.Equal(PurchaseEndpoints.Open, Server.Ask(PurchaseEndpoints.State, "profile-1"));
        Assert.Equal(PurchaseEndpoints.Booked, Server.Ask(PurchaseEndpoints.Book, "profile-1", Starter, "order-1"));
    }

    [Fact]
    public void AClosedStoreBooksNothing()
    {
        Server.Settings.Of<PurchaseSettings>().Open = false;
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.State, Uid));
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1"));
    }

    [Fact]
    public void AClaimedMailIsAnsweredAgainUntilAnUploadHoldsItsReceipt()
    {
        Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1");
        int number = Numbers()[0];
        string paid = $"Get◇{Starter}";
        Assert.Equal(paid, Server.Ask(PurchaseEndpoints.Claim, Uid, number));

        // Until a save holds its goods, a game whose answer was lost or that died meanwhile finds the mail again.
        Wait(86_400);
        Assert.Equal([number], Numbers());
        Assert.Equal("0◇1", Server.Ask(MenuEndpoints.MailCount, Uid));
        Assert.Equal(paid, Server.Ask(PurchaseEndpoints.Claim, Uid, number));

        var save = Download();
        Upload(save);   // a save without the receipt settles nothing
        Assert.Equal(paid, Server.Ask(PurchaseEndpoints.Claim, Uid, number));
        Receipts.Add(save, Receipts.OfMail(number));
        Upload(save);
        // The save now holds the goods, so another paid answer would hand them out twice.
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Claim, Uid, number));
        Assert.Equal(("", "0◇0"), (Server.Ask(PurchaseEndpoints.MailList, Uid), Server.Ask(MenuEndpoints.MailCount, Uid)));
    }

    [Fact]
    public void NoOneClaimsAnotherPlayersMailOrANormalMailAsAPurchase()
    {
        Server.Ask(PurchaseEndpoints.Book, Uid, Starter, "order-1");
        Server.Transact(call => call.CreateAccount("device-2", "별"));
        // The number belongs to a real mail, so the refusal rests on who asks and not on an
        // unknown number.
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Claim, "device-2", Numbers()[0]));

        Server.Transact(call => call.SendMail(call.FindAccount(Uid)!, new Letter("Lunabel", "Gift", "", "Ruby", "5")));
        // This counts on the normal mail, sent next, getting the next number. The claim after it
        // shows that neither refusal used up the purchase.
        Assert.Equal(StatusWord.No, Server.Ask(PurchaseEndpoints.Claim, Uid, Numbers()[0] + 1));
        Assert.Equal($"Get◇{Starter}", Server.Ask(PurchaseEndpoints.Claim, Uid, Numbers()[0]));
    }

    /// <summary>A slow line on the store's path holds its booking's answer after the booking, and leaves its reads alone.</summary>
    [Fact]
    public async Task AHeldOrderIsBookedWhileItsAnswerIsStillOut()
    {
        // The hold must outlast the state request and the polling below, or the booking would be
        // complete before the checks that it is not.
        Server.Settings.Of<HoldSettings>().Milliseconds = 2_500;
        Server.Settings.Of<HoldSettings>().Paths.Add(PurchaseEndpoints.Book.Path);
        using var host = new HttpHost(Server);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        string AddressOf(Endpoint endpoint, params WireValue[] values) => host.Address + endpoint.Fill(Server.Signer, values).Address[1..];

        var booking = client.GetStringAsync(AddressOf(PurchaseEndpoints.Book, Uid, Starter, "order-1"));
        Assert.Equal(PurchaseEndpoints.Open, await client.GetStringAsync(AddressOf(PurchaseEndpoints.State, Uid)));
        Assert.False(booking.IsCompleted);
        // Numbers asks the server directly instead of through the host, so the poll sees the
        // booked mail while the HTTP answer is still held.
        while (Numbers().Length == 0)
            await Task.Delay(20);

        Assert.False(booking.IsCompleted);
        Assert.Equal(PurchaseEndpoints.Booked, await booking);
    }

    private long Now => GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Splits the list into rows at ◈ and takes the seventh field of each, as in
    /// Product◇1◇time◇Lunabel◇product◇◇number. The trailing ◈ would give an empty last row, which
    /// RemoveEmptyEntries drops; an empty list gives an empty array.
    /// </summary>
    private int[] Numbers() =>
    [
        .. Server.Ask(PurchaseEndpoints.MailList, Uid)
            .Split('◈', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => int.Parse(row.Split('◇')[6], CultureInfo.InvariantCulture)),
    ];
}

/// <summary>
/// Books two weekly products and one monthly one, then moves the clock over a week's and a month's
/// start to see which count falls back to 0.
/// </summary>
public sealed class ShopCounterTests : ServerFixture
{
    [Fact]
    public void TheWeeksAndMonthsPurchasesAreCountedFromTheirFirstMidnight()
    {
        // The fixture's day is Sunday the 1st of March.
        Server.Ask(PurchaseEndpoints.Book, Uid, "newweek", "w1");
        Server.Ask(PurchaseEndpoints.Book, Uid, "Lunestra.weekly.1", "w2");
        Server.Ask(PurchaseEndpoints.Book, Uid, "newmonth", "m1");
        Assert.Equal("0◈0◈0◈0◈0◈0◈0◈0◈0◈1◈2◈1", Server.Ask(ShopEndpoints.Counters, Uid));

        // The clock starts at noon, so twelve hours reach the new week: the last field but one
        // drops from 2 to 0, and the month's 1 before it stays.
        Wait(12 * 3_600);   // Monday, midnight
        Assert.Equal("0◈0◈0◈0◈0◈0◈0◈0◈0◈1◈0◈1", Server.Ask(ShopEndpoints.Counters, Uid));
        // From the 2nd of March, 31 days lead to the 2nd of April, and the month's count drops
        // too. The last field keeps its 1 throughout.
        Wait(31 * 86_400);   // April
        Assert.Equal("0◈0◈0◈0◈0◈0◈0◈0◈0◈0◈0◈1", Server.Ask(ShopEndpoints.Counters, Uid));
    }
}
