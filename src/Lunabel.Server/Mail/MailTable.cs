using Dapper;
using Lunabel.Core.Mail;
using Lunabel.Core.Requests;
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

/// <summary>A stored mail as the lists send it.</summary>
public sealed record MailRow(long Id, string Sender, string Title, string Body, string RewardType, string RewardAmount, long SentAt, long? ExpiresAt)
{
    /// <summary>Reward ◇ amount ◇ the third field ◇ sender ◇ title ◇ body ◇ number.</summary>
    /// <param name="third">The time left in a normal mail's list; when it was sent in the purchase list.</param>
    public string AnswerRow(object third) => WireText.Join('◇', RewardType, RewardAmount, third, Sender, Title, Body, Id);
}

public static class MailTable
{
    private const int SecondsPerDay = 86_400;

    /// <exception cref="ArgumentException">A normal mail names a reward that the game cannot pay.</exception>
    public static void SendMail(this Call call, Account account, Letter letter)
    {
        if (letter.Box == MailBox.Normal && MailReward.Find(letter.RewardType) is null)
            throw new ArgumentException($"No mail can pay {letter.RewardType}.", nameof(letter));

        var values = new DynamicParameters(letter.Plain());
        values.AddDynamicParams(new { account.Id, call.Now, SecondsPerDay });
        call.Db.Execute(
            """
            INSERT INTO mail (account_id, box, sender, title, body, reward_type, reward_amount, sent_at, expires_at)
            VALUES (@Id, @Box, @Sender, @Title, @Body, @RewardType, @RewardAmount, @Now, @Now + @KeptDays * @SecondsPerDay)
            """,
            values);
    }

    /// <summary>The mails that a player may claim: neither claimed nor expired, or claimed and not yet settled.</summary>
    public static int CountMail(this Call call, Account account, MailBox box) => call.Db.ExecuteScalar<int>(
        $"SELECT count(*) FROM mail WHERE account_id = @Id AND box = @box AND {Claimable}",
        new { account.Id, box, call.Now });

    /// <summary>The mails that a player may claim, oldest first.</summary>
    public static IEnumerable<MailRow> WaitingMail(this Call call, Account account, MailBox box) => call.Db.Query<MailRow>(
        $"SELECT {Columns} FROM mail WHERE account_id = @Id AND box = @box AND {Claimable} ORDER BY id",
        new { account.Id, box, call.Now });

    /// <summary>
    /// Marks a waiting mail claimed and returns it. A mail claimed before is returned again until an upload settles it, so a
    /// game whose answer was lost, or that died before its save reached the server, is paid; its save's receipt keeps it from
    /// paying twice. Null for any other mail.
    /// </summary>
    public static MailRow? ClaimMail(this Call call, Account account, MailBox box, long number)
    {
        var claim = new { number, account.Id, box, call.Now };
        call.Db.Execute(
            """
            UPDATE mail SET claimed_at = @Now
            WHERE id = @number AND account_id = @Id AND box = @box AND claimed_at IS NULL AND (expires_at IS NULL OR expires_at > @Now)
            """,
            claim);
        return call.Db.QuerySingleOrDefault<MailRow>(
            $"SELECT {Columns} FROM mail WHERE id = @number AND account_id = @Id AND box = @box AND claimed_at IS NOT NULL AND settled = 0",
            claim);
    }

    /// <summary>Settles the claimed mails whose receipts an upload holds: the stored save holds their goods now.</summary>
    public static void SettleMail(this Call call, Account account, IReadOnlyList<long> numbers)
    {
        if (numbers.Count > 0)
        {
            call.Db.Execute(
                "UPDATE mail SET settled = 1 WHERE account_id = @Id AND claimed_at IS NOT NULL AND settled = 0 AND id IN @numbers",
                new { account.Id, numbers });
        }
    }

    public static bool IsExpired(this Call call, Account account, MailBox box, long number) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM mail WHERE id = @number AND account_id = @Id AND box = @box AND claimed_at IS NULL AND expires_at <= @Now)",
        new { number, account.Id, box, call.Now });

    private const string Claimable =
        "((claimed_at IS NULL AND (expires_at IS NULL OR expires_at > @Now)) OR (claimed_at IS NOT NULL AND settled = 0))";

    private const string Columns = "id, sender, title, body, reward_type AS RewardType, reward_amount AS RewardAmount, sent_at AS SentAt, expires_at AS ExpiresAt";
}
