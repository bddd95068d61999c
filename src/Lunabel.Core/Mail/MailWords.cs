namespace Lunabel.Core.Mail;

/// <summary>The server's own words in the mails it sends by itself, which the game shows in the player's language.</summary>
public static class MailWords
{
    public const string CouponSender = "Quorin Reward", CouponTitle = "Coupon", CollectionTitle = "Collection event";
}
