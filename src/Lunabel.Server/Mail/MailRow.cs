using Lunabel.Core.Requests;

namespace Lunabel.Server.Mail;

/// <summary>A stored mail as the lists send it.</summary>
public sealed record MailRow(
    long Id,
    string Sender,
    string Title,
    string Body,
    string RewardType,
    string RewardAmount,
    long SentAt,
    long? ExpiresAt)
{
    /// <summary>Reward ◇ amount ◇ the third field ◇ sender ◇ title ◇ body ◇ number.</summary>
    /// <param name="third">The time left in a normal mail's list; when it was sent in the purchase list.</param>
    public string AnswerRow(object third) => WireText.Join('◇', RewardType, RewardAmount, third, Sender, Title, Body, Id);
}
