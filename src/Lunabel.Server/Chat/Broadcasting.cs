using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Chat;

/// <summary>
/// Announces what a player did, always under the account's own name. One account's lines are spaced by the settings, so that
/// a game that reports too much cannot fill the channels.
/// </summary>
public static class Broadcasting
{
    internal const string Migration = """
        CREATE TABLE chat_announced (
            account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            at INTEGER NOT NULL);
        """;

    /// <summary>Announces the entry of the activity log if it is one that the chat tells of.</summary>
    internal static void AnnounceActivity(this Call call, Account? account, ActivityEntry entry)
    {
        if (account is { Banned: false } && ActivityBroadcasts.Of(entry, call.Settings<ChatSettings>()) is { } announcement)
            call.AnnounceOf(account, announcement);
    }

    /// <returns>False when the account announced too recently, and nothing is posted.</returns>
    internal static bool AnnounceOf(this Call call, Account account, Announcement announcement)
    {
        int spacing = call.Settings<ChatSettings>().BroadcastSeconds;
        bool due = call.Db.Execute(
            """
            INSERT INTO chat_announced VALUES (@Id, @Now)
            ON CONFLICT DO UPDATE SET at = excluded.at WHERE at <= excluded.at - @spacing
            """,
            new { account.Id, call.Now, spacing }) > 0;
        if (!due)
            return false;

        call.Announce([announcement.Code, account.Nickname, .. announcement.Detail is { } detail ? [detail] : Array.Empty<object>()]);
        return true;
    }
}
