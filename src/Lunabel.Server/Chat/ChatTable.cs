using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Chat;

/// <summary>
/// The lines of each channel. A line's number rises across all channels, so a channel's newest number is its chat number.
/// </summary>
public static class ChatTable
{
    internal const string Migration = """
        CREATE TABLE chat_lines (
            number INTEGER PRIMARY KEY AUTOINCREMENT,
            channel TEXT NOT NULL,
            from_server INTEGER NOT NULL,
            nickname TEXT NOT NULL,
            text TEXT NOT NULL,
            rank INTEGER NOT NULL,
            icon INTEGER NOT NULL,
            title INTEGER NOT NULL);
        CREATE INDEX chat_lines_by_channel ON chat_lines (channel, from_server, number);
        CREATE TABLE chat_strikes (
            account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            strikes INTEGER NOT NULL);
        """;

    /// <summary>The key of each account's last post and what it was answered, so that the line sent again is posted once.</summary>
    internal const string LineKeyMigration = """
        CREATE TABLE chat_last_posts (
            account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            line_key TEXT NOT NULL,
            answer TEXT NOT NULL);
        """;

    /// <summary>The answer to the account's last post if it was made under this key; null for a new line.</summary>
    internal static string? LastPost(this Call call, long account, string key) => call.Db.QuerySingleOrDefault<string?>(
        "SELECT answer FROM chat_last_posts WHERE account_id = @account AND line_key = @key", new { account, key });

    internal static void KeepLastPost(this Call call, long account, string key, string answer) => call.Db.Execute(
        """
        INSERT INTO chat_last_posts VALUES (@account, @key, @answer)
        ON CONFLICT DO UPDATE SET line_key = excluded.line_key, answer = excluded.answer
        """,
        new { account, key, answer });

    /// <summary>The newest number that the tab shows, 0 when it shows nothing.</summary>
    internal static long Newest(this Call call, string channel, bool playersOnly) => call.Db.ExecuteScalar<long>(
        """
        SELECT coalesce(max(number), 0) FROM chat_lines
        WHERE channel = @channel AND (from_server = 0 OR NOT @playersOnly)
        """,
        new { channel, playersOnly });

    /// <summary>The tab's newest lines, newest first.</summary>
    internal static IEnumerable<ChatLine> Lines(this Call call, string channel, bool playersOnly, int history) => call.Db.Query<ChatLine>(
        """
        SELECT nickname, text, rank, icon, title FROM (
            SELECT * FROM (SELECT * FROM chat_lines WHERE channel = @channel AND from_server = 0 ORDER BY number DESC LIMIT @history)
            UNION ALL
            SELECT * FROM (SELECT * FROM chat_lines WHERE channel = @channel AND from_server = 1 AND NOT @playersOnly
                ORDER BY number DESC LIMIT @history))
        ORDER BY number DESC LIMIT @history
        """,
        new { channel, playersOnly, history });

    /// <summary>Keeps the line and lets the oldest of its kind go beyond the history.</summary>
    internal static void Keep(this Call call, string channel, ChatLine line, bool fromServer, int history) => call.Db.Execute(
        """
        INSERT INTO chat_lines (channel, from_server, nickname, text, rank, icon, title)
            VALUES (@channel, @fromServer, @Nickname, @Text, @Rank, @Icon, @Title);
        DELETE FROM chat_lines WHERE channel = @channel AND from_server = @fromServer AND number <= (
            SELECT number FROM chat_lines WHERE channel = @channel AND from_server = @fromServer
            ORDER BY number DESC LIMIT 1 OFFSET @history);
        """,
        new { channel, fromServer, line.Nickname, line.Text, line.Rank, line.Icon, line.Title, history });

    /// <returns>The writer's strikes, this one counted.</returns>
    internal static int Strike(this Call call, long account) => call.Db.ExecuteScalar<int>(
        """
        INSERT INTO chat_strikes VALUES (@account, 1) ON CONFLICT DO UPDATE SET strikes = strikes + 1;
        SELECT strikes FROM chat_strikes WHERE account_id = @account;
        """,
        new { account });

    internal static int Strikes(this Call call, long account) =>
        call.Db.ExecuteScalar<int?>("SELECT strikes FROM chat_strikes WHERE account_id = @account", new { account }) ?? 0;

    /// <summary>Posts a line of the server itself into each channel that the settings name.</summary>
    public static void Announce(this Call call, params IEnumerable<object> fields)
    {
        var settings = call.Settings<ChatSettings>();
        var line = new ChatLine(ChatEndpoints.SystemName, string.Join(ChatEndpoints.SystemSeparator, fields.Select(WireText.Of)), 0, 0, 0);
        foreach (string channel in settings.BroadcastChannels is [] ? ChatChannels.All : settings.BroadcastChannels)
            call.Keep(channel, line, fromServer: true, settings.History);
    }
}
