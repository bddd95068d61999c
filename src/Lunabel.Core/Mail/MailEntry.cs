namespace Lunabel.Core.Mail;

/// <summary>One mail of a list, as the server sent it.</summary>
/// <param name="Reward">The reward's kind, or the purchase word for a bought product.</param>
/// <param name="TimeLeft">The server's words for the time left, or empty.</param>
public sealed record MailEntry(string Reward, string Amount, string TimeLeft, string Sender, string Title, string Body, int Number);
