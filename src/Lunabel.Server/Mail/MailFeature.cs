using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Mail;

internal sealed class MailFeature : Feature
{
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE mail (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            box INTEGER NOT NULL,
            sender TEXT NOT NULL,
            title TEXT NOT NULL,
            body TEXT NOT NULL,
            reward_type TEXT NOT NULL,
            reward_amount TEXT NOT NULL,
            sent_at INTEGER NOT NULL,
            expires_at INTEGER,
            claimed_at INTEGER);
        CREATE INDEX mail_by_account ON mail (account_id, box);
        """,
        // A claim stays answerable until an upload holds its receipt; the mails claimed before receipts were kept count as settled.
        """
        ALTER TABLE mail ADD COLUMN settled INTEGER NOT NULL DEFAULT 0;
        UPDATE mail SET settled = 1 WHERE claimed_at IS NOT NULL;
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Read(MenuEndpoints.MailCount, Count);
        routes.Read(MailEndpoints.List, List);
        routes.On(MailEndpoints.Claim, Claim);
    }

    private static string List(Call call) => call.MailList(MailBox.Normal, mail => HoursLeft(call, mail));

    private static string Claim(Call call)
    {
        var account = call.PlayingAccount(call["UID"]);
        int number = call.Int("MailNum");
        if (call.ClaimMail(account, MailBox.Normal, number) is { } mail)
            return WireText.Join('◇', number, PurchaseEndpoints.Get, mail.RewardType, mail.RewardAmount);
        return call.IsExpired(account, MailBox.Normal, number) ? WireText.Join('◇', number, MailEndpoints.Expired) : StatusWord.No;
    }

    // Whole hours, rounded up, so that a mail never reads 0 while it can still be claimed, as one claimed before its end and
    // not yet settled can; empty for one kept until claimed.
    private static string HoursLeft(Call call, MailRow mail) =>
        mail.ExpiresAt is { } end ? WireText.Of(Math.Max(1, (end - call.Now + SecondsPerHour - 1) / SecondsPerHour)) : "";

    private const long SecondsPerHour = 3_600;

    private static string Count(Call call) => call.Account() is { } account
        ? WireText.Join('◇', call.CountMail(account, MailBox.Normal), call.CountMail(account, MailBox.Purchases))
        : StatusWord.No;
}
