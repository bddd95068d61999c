namespace Lunabel.Core.Requests;

/// <summary>The normal tab of the mail box. Purchase mails have their own list and claim in <see cref="PurchaseEndpoints"/>.</summary>
public static class MailEndpoints
{
    public const int TimeoutSeconds = 30;

    /// <summary>The second field of a claim's answer for a mail that has run out.</summary>
    public const string Expired = "Limit";

    // Both tabs sign their lists with one constant and their claims with another.
    internal static readonly SigningKey ListKey = new("MailList", "ml4Rv9Xp2sJd6fa");
    internal static readonly SigningKey ClaimKey = new("MailClaim", "mc8Hq3Wn5yLb2tg");

    /// <summary>Each waiting mail as reward ◇ amount ◇ time left ◇ sender ◇ title ◇ body ◇ number, followed by ◈.</summary>
    public static readonly Endpoint List = new("Mail.php?Type=1&UID", ListKey, signs: "UID") { TimeoutSeconds = TimeoutSeconds };

    /// <summary>Number ◇ "Get" ◇ reward ◇ amount; number ◇ "Limit" for a mail run out; "No" for one that is not this account's.</summary>
    public static readonly Endpoint Claim =
        new("Mail.php?Type=2&UID&MailNum", ClaimKey, signs: "UID MailNum") { TimeoutSeconds = TimeoutSeconds };
}
