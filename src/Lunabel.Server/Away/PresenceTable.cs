using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Away;

/// <summary>When each account was last known to be playing, and its latest absence since it loaded its save.</summary>
internal static class PresenceTable
{
    /// <summary>A shorter silence earns no reward and is not remembered.</summary>
    private const int GapSeconds = 900;

    /// <summary>The gap that this closes is kept: a game that wakes may upload before it asks, and may have to ask twice.</summary>
    public static void NoteContact(this Call call, Account account) => call.Db.Execute(
        """
        UPDATE presence SET gap_from = seen_at, gap_to = @Now WHERE account_id = @Id AND @Now - seen_at >= @GapSeconds;
        INSERT INTO presence (account_id, seen_at) VALUES (@Id, @Now) ON CONFLICT DO UPDATE SET seen_at = @Now;
        """,
        new { account.Id, call.Now, GapSeconds });

    /// <summary>Both are now when there has been none.</summary>
    public static (long From, long To) LatestAbsence(this Call call, Account account) => call.Db.QuerySingle<(long, long)>(
        "SELECT coalesce(gap_from, @Now), coalesce(gap_to, @Now) FROM presence WHERE account_id = @Id", new { account.Id, call.Now });

    public static void MarkPresent(this Call call, Account account) =>
        call.Db.Execute("REPLACE INTO presence (account_id, seen_at) VALUES (@Id, @Now)", new { account.Id, call.Now });
}
