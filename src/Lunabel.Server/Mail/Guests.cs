using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Mail;

/// <summary>
/// The accounts that play as guests, whom the store does not serve. A guest plays under its device's own id; a player who has
/// signed in, or linked the guest account, plays under the id of a profile.
/// </summary>
public static class Guests
{
    /// <summary>Notes how the account's player came in; see the publisher's login, which names both ids.</summary>
    public static void NoteLogin(this Call call, Account account, string deviceId) => call.MarkGuest(account, account.UID == deviceId);

    public static void MarkGuest(this Call call, Account account, bool isGuest) => call.Db.Execute(
        isGuest
            ? "INSERT INTO guests (account_id) VALUES (@Id) ON CONFLICT DO NOTHING"
            : "DELETE FROM guests WHERE account_id = @Id",
        new { account.Id });

    public static bool IsGuest(this Call call, Account account) =>
        call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM guests WHERE account_id = @Id)", new { account.Id });
}
