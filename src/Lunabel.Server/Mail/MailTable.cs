using Dapper;
using Lunabel.Core.Mail;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Mail;

public static class MailTable
{
    private const int SecondsPerDay = 86_400;

    private const string Fields = "box, sender, title, body, reward_type, reward_amount, sent_at, expires_at";

    private const string Values = "@Box, @Sender, @Title, @Body, @RewardType, @RewardAmount, @Now, @Now + @KeptDays * @SecondsPerDay";

    /// <exception cref="ArgumentException">A normal mail names a reward that the game cannot pay.</exception>
    public static void SendMail(this Call call, Account account, Letter letter)
    {
        var values = ValuesOf(call, letter);
        values.AddDynamicParams(new { account.Id });
        call.Db.Execute($"INSERT INTO mail (account_id, {Fields}) VALUES (@Id, {Values})", values);
    }

    /// <summary>
    /// Sends the letter to every player who is not banned, in one statement: a mail to thousands holds the file for moments,
    /// not for a round of its own per player, so that the writes of a server running beside it do not find it locked.
    /// </summary>
    /// <returns>How many players it reached.</returns>
    /// <exception cref="ArgumentException">A normal mail names a reward that the game cannot pay.</exception>
    public static int SendMailToAll(this Call call, Letter letter) =>
        call.Db.Execute(
            $"INSERT INTO mail (account_id, {Fields}) SELECT id, {Values} FROM accounts WHERE NOT banned ORDER BY id",
            ValuesOf(call, letter));

    private static DynamicParameters ValuesOf(Call call, Letter letter)
    {
        if (letter.Box == MailBox.Normal && MailReward.Find(letter.RewardType) is null)
            throw new ArgumentException($"No mail can pay {letter.RewardType}.", nameof(letter));

        var values = new DynamicParameters(letter.Plain());
        values.AddDynamicParams(new { call.Now, SecondsPerDay });
        return values;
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
    /// The list of a box's waiting mail as the game reads it, each row with the column that its box puts third; no for an account
    /// that is unknown or banned.
    /// </summary>
    internal static string MailList(this Call call, MailBox box, Func<MailRow, object> third) =>
        call.Account() is { Banned: false } account
            ? string.Concat(call.WaitingMail(account, box).Select(mail => mail.AnswerRow(third(mail)) + '◈'))
            : StatusWord.No;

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
        "SELECT EXISTS (SELECT 1 FROM mail "
        + "WHERE id = @number AND account_id = @Id AND box = @box AND claimed_at IS NULL AND expires_at <= @Now)",
        new { number, account.Id, box, call.Now });

    private const string Claimable =
        "((claimed_at IS NULL AND (expires_at IS NULL OR expires_at > @Now)) OR (claimed_at IS NOT NULL AND settled = 0))";

    private const string Columns =
        "id, sender, title, body, reward_type AS RewardType, reward_amount AS RewardAmount, sent_at AS SentAt, expires_at AS ExpiresAt";
}
