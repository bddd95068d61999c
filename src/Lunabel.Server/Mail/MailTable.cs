using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Mail;

/// <summary>The two tabs of the mail box. The numbers are stored.</summary>
public enum MailBox
{
    Normal = 0,
    Purchases = 1,
}

/// <param name="RewardType">The key of a player value, such as "Ruby", or "Empty".</param>
/// <param name="RewardAmount">A number as the save writes it.</param>
public sealed record Letter(string Sender, string Title, string Body, string RewardType, string RewardAmount)
{
    public MailBox Box { get; init; }

    /// <summary>Null keeps it until it is claimed.</summary>
    public int? KeptDays { get; init; }
}

public static class MailTable
{
    private const int SecondsPerDay = 86_400;

    public static void SendMail(this Call call, Account account, Letter letter)
    {
        var values = new DynamicParameters(letter);
        values.AddDynamicParams(new { account.Id, call.Now, SecondsPerDay });
        call.Db.Execute(
            """
            INSERT INTO mail (account_id, box, sender, title, body, reward_type, reward_amount, sent_at, expires_at)
            VALUES (@Id, @Box, @Sender, @Title, @Body, @RewardType, @RewardAmount, @Now, @Now + @KeptDays * @SecondsPerDay)
            """,
            values);
    }

    /// <summary>The mails that are neither claimed nor expired.</summary>
    public static int CountMail(this Call call, Account account, MailBox box) => call.Db.ExecuteScalar<int>(
        """
        SELECT count(*) FROM mail
        WHERE account_id = @Id AND box = @box AND claimed_at IS NULL AND (expires_at IS NULL OR expires_at > @Now)
        """,
        new { account.Id, box, call.Now });
}
