namespace Lunabel.Server.Mail;

public sealed class PurchaseSettings
{
    /// <summary>Whether the game may take orders at all.</summary>
    public bool Open { get; set; } = true;

    /// <summary>The sender line of a purchase mail.</summary>
    public string Sender { get; set; } = OperatorMail.Sender;
}
