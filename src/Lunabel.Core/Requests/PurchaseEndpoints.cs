namespace Lunabel.Core.Requests;

/// <summary>The store's orders, booked by the game server, and the purchase mails that deliver them.</summary>
public static class PurchaseEndpoints
{
    /// <summary>The order is booked, or was booked before under the same id.</summary>
    public const string Booked = "Booked";

    /// <summary>
    /// The order was booked before, and a stored save has held its record since: the game records it no more. A game that does
    /// not know the word takes it for a refusal, which grants nothing either.
    /// </summary>
    public const string Settled = "Settled";

    /// <summary>Purchases are open on this server.</summary>
    public const string Open = "Open";

    /// <summary>The first field of a claim's answer that pays; the product id follows.</summary>
    public const string Get = "Get";

    /// <summary>The word in the reward field of a purchase mail, which names no reward of its own.</summary>
    public const string ProductMail = "Product";

    private static readonly SigningKey OrderKey = new("Order", "od5Tz8Kw3nQc7h");

    /// <summary>"Open" while purchases are taken, else "No".</summary>
    public static readonly Endpoint State = new("Purchase.php?Type=1&UID", OrderKey, signs: "Type UID");

    /// <summary>
    /// "Booked", once per order id whatever the repeats, and <see cref="Settled"/> for a repeat once a stored save has held the
    /// order's record; "No" for a closed store, an unknown product or an order of another product.
    /// </summary>
    public static readonly Endpoint Book = new("Purchase.php?Type=2&UID&Product&Order", OrderKey, signs: "UID Product Order");

    /// <summary>Each waiting purchase mail as reward ◇ amount ◇ sent ◇ sender ◇ product id ◇ body ◇ number, followed by ◈.</summary>
    public static readonly Endpoint MailList =
        new("Mail_InApp.php?Type=1&UID", MailEndpoints.ListKey, signs: "UID") { TimeoutSeconds = MailEndpoints.TimeoutSeconds };

    /// <summary>"Get" ◇ product id, also for a repeat shortly after; "No" for a mail that is not this account's to claim.</summary>
    public static readonly Endpoint Claim = new("Mail_InApp.php?Type=2&UID&MailNum", MailEndpoints.ClaimKey, signs: "UID MailNum")
    {
        TimeoutSeconds = MailEndpoints.TimeoutSeconds,
    };
}
