/*
 * Turns a store order into a row of "purchases" and a mail in the Purchases box, and names the
 * product to the client when that mail is claimed. A client asks State whether it may buy, sends
 * the order to Book, finds the mail through MailList and takes it with Claim. The row keeps a
 * repeated order from sending a second mail; the mail's title carries the product from Book to
 * Claim.
 */
using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Mail;

/// <summary>
/// Books the store's orders, once per order id, and mails each booked product. Its claim releases a mail, and answers it again
/// until an upload holding its receipt settles it, so a client whose answer was lost, or that died before saving, is paid. An
/// order is settled likewise by the upload that holds its record's receipt.
/// </summary>
internal sealed class PurchaseFeature : Feature
{
    private const int LongestOrder = 64;

    /// <summary>
    /// The key of account and order is what Book looks up before it inserts. Rows that exist when
    /// "settled" is added start at 0, as unsettled.
    /// </summary>
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE purchases (
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            order_id TEXT NOT NULL,
            product TEXT NOT NULL,
            booked_at INTEGER NOT NULL,
            PRIMARY KEY (account_id, order_id));
        CREATE INDEX purchases_by_product ON purchases (account_id, product, booked_at);
        """,
        "CREATE TABLE guests (account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE);",
        "ALTER TABLE purchases ADD COLUMN settled INTEGER NOT NULL DEFAULT 0;",
    ];

    public override void Map(Routes routes)
    {
        routes.Read(PurchaseEndpoints.State, call =>
            call.Settings<PurchaseSettings>().Open && call.Account() is { Banned: false } account && !call.IsGuest(account)
                ? PurchaseEndpoints.Open
                : StatusWord.No);
        routes.On(PurchaseEndpoints.Book, Book);
        routes.Read(PurchaseEndpoints.MailList, List);
        routes.On(PurchaseEndpoints.Claim, Claim);
    }

    private static string Book(Call call)
    {
        // Book checks the setting and the guest state itself, so it does not rely on the client
        // having asked State first. An order id of 64 characters passes; an empty one or one of 65
        // is answered No.
        var account = call.PlayingAccount(call["UID"]);
        var (product, order) = (call["Product"], call["Order"]);
        if (!call.Settings<PurchaseSettings>().Open || call.IsGuest(account) || Products.FindInAny(product) is null
            || order.Length is 0 or > LongestOrder)
            return StatusWord.No;

        var booking = new { account.Id, order, product, call.Now };
        // A known order ends here without a new row or mail. The same id with another product is
        // answered No; with the same product, Settled once the flag is set and Booked until then.
        if (call.Db.Query<(string Product, long Settled)>(
            "SELECT product, settled FROM purchases WHERE account_id = @Id AND order_id = @order", booking).ToList() is [var booked])
        {
            return booked.Product != product ? StatusWord.No : booked.Settled != 0 ? PurchaseEndpoints.Settled : PurchaseEndpoints.Booked;
        }

        call.Db.Execute("INSERT INTO purchases (account_id, order_id, product, booked_at) VALUES (@Id, @order, @product, @Now)", booking);
        call.SendMail(account, new Letter(call.Settings<PurchaseSettings>().Sender, product, "", PurchaseEndpoints.ProductMail, "1")
        {
            Box = MailBox.Purchases,
        });
        return PurchaseEndpoints.Booked;
    }

    private static string List(Call call) => call.MailList(MailBox.Purchases, mail => mail.SentAt);

    private static string Claim(Call call)
    {
        // No mail to claim gives No; otherwise the answer is the Get word and the mail's title,
        // which Book set to the product, joined by '◇'.
        var account = call.PlayingAccount(call["UID"]);
        return call.ClaimMail(account, MailBox.Purchases, call.Int("MailNum")) is { } mail
            ? WireText.Join('◇', PurchaseEndpoints.Get, mail.Title)
            : StatusWord.No;
    }
}
