namespace Lunabel.Server.Mail;

/// <summary>The two tabs of the mail box. The numbers are stored.</summary>
public enum MailBox
{
    Normal = 0,
    Purchases = 1,
}
