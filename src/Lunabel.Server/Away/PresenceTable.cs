using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Away;

/// <summary>When each account was last known to be playing, so that an absence is told once.</summary>
internal static class PresenceTable
{
    /// <summary>A shorter silence between two uploads earns no reward and is not remembered.</summary>
    private const int GapSeconds = 900;

    /// <summary>How long the question about an absence may trail the upload that ended it.</summary>
    private const int GraceSeconds = 30;

    /// <summary>A game that wakes may upload before it asks for its away time, so the gap that an upload closes is kept briefly.</summary>
    public static void NoteUpload(this Call call, Account account) => call.Db.Execute(
        """
        UPDATE presence SET gap_from = seen_at, gap_to = @Now WHERE account_id = @Id AND @Now - seen_at >= @GapSeconds;
        INSERT INTO presence (account_id, seen_at) VALUES (@Id, @Now) ON CONFLICT DO UPDATE SET seen_at = @Now;
        """,
        new { account.Id, call.Now, GapSeconds });

    /// <summary>Returns when the absence that ends now began, and forgets it.</summary>
    public static long TakeAbsence(this Call call, Account account)
    {
        var start = call.Db.QuerySingleOrDefault<long?>(
            "SELECT iif(@Now - gap_to <= @GraceSeconds, gap_from, seen_at) FROM presence WHERE account_id = @Id",
            new { account.Id, call.Now, GraceSeconds });
        call.MarkPresent(account);
        return start ?? call.Now;
    }

    public static void MarkPresent(this Call call, Account account) =>
        call.Db.Execute("REPLACE INTO presence (account_id, seen_at) VALUES (@Id, @Now)", new { account.Id, call.Now });
}
