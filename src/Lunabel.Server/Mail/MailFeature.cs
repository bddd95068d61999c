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
    ];

    public override void Map(Routes routes) => routes.Read(MenuEndpoints.MailCount, Count);

    private static string Count(Call call) => call.Account() is { } account
        ? WireText.Join('◇', call.CountMail(account, MailBox.Normal), call.CountMail(account, MailBox.Purchases))
        : StatusWord.No;
}
