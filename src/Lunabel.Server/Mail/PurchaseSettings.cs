namespace Lunabel.Server.Mail;

public sealed class PurchaseSettings
{
    /// <summary>Whether the game may take orders at all.</summary>
    public bool Open { get; set; } = true;

    /// <summary>How long a claimed mail is answered as paid again, for a client whose first answer was lost.</summary>
    public int RepeatClaimSeconds { get; set; } = 300;

    /// <summary>The sender line of a purchase mail.</summary>
    public string Sender { get; set; } = "Lunabel";
}
