namespace Lunabel.Server.Mail;

/// <param name="RewardType">The key of a player value, such as "Ruby", or "Empty".</param>
/// <param name="RewardAmount">A number as the save writes it.</param>
public sealed record Letter(string Sender, string Title, string Body, string RewardType, string RewardAmount)
{
    private static readonly char[] Separators = ['★', '◇', '◈', '●', '◎', '▶', '◆', '○'];

    public MailBox Box { get; init; }

    /// <summary>Null keeps it until it is claimed.</summary>
    public int? KeptDays { get; init; }

    /// <summary>The same letter with no answer's separator in its texts, so that a row of the list stays one row.</summary>
    public Letter Plain() => this with
    {
        Sender = Strip(Sender),
        Title = Strip(Title),
        Body = Strip(Body),
        RewardType = Strip(RewardType),
        RewardAmount = Strip(RewardAmount),
    };

    private static string Strip(string text) => string.Concat(text.Split(Separators));
}
