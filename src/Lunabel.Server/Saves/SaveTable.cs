using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Core.Save;
using Lunabel.Core.Store;
using Lunabel.Server.Accounts;
using Lunabel.Server.Away;
using Lunabel.Server.Coupons;
using Lunabel.Server.Frame;
using Lunabel.Server.Logs;
using Lunabel.Server.Mail;
using Lunabel.Server.WorldBoss;

namespace Lunabel.Server.Saves;

/// <summary>Each account's last good save, kept as the texts that were uploaded.</summary>
public static class SaveTable
{
    private const string WriteOver = $"""
        UPDATE saves SET sections = @sections, saved_at = @Now, upload_series = @Series, upload_number = @Number,
            entry_line = ({EntryLines.LatestLine})
        WHERE account_id = @Id AND NOT coalesce(upload_series = @Series AND upload_number >= @Number, 0)
        """;

    private const string WriteFirst = $"""
        INSERT INTO saves (account_id, sections, saved_at, upload_series, upload_number, entry_line)
        VALUES (@Id, @sections, @Now, @Series, @Number, ({EntryLines.LatestLine}))
        """;

    /// <summary>The stored save as the game would hold it after a download.</summary>
    public static Data_MG LoadSave(this Call call, Account account) => SaveLoader.Load(call.DownloadText(account));

    /// <summary>The stored save, or null for an account that has none yet.</summary>
    public static Data_MG? TryLoadSave(this Call call, Account account) =>
        call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM saves WHERE account_id = @Id)", new { account.Id })
            ? call.LoadSave(account)
            : null;

    /// <summary>Stores a save as if the game had uploaded it now.</summary>
    /// <exception cref="RefusedException">It would not load.</exception>
    public static void ReplaceSave(this Call call, Account account, Data_MG data) =>
        call.StoreSave(account, CheckedSave.Of(SaveText.Write(data)));

    internal static string DownloadText(this Call call, Account account)
    {
        var (sections, savedAt) = call.Db.QuerySingle<(string, long)>(
            "SELECT sections, saved_at FROM saves WHERE account_id = @Id", new { account.Id });
        var stamp = new ServerStamp(call.Clock.Local(savedAt), call.Clock.Local(call.Now), call.Clock.Local(account.CreatedAt), account.Id);
        return SaveText.ToDownload(sections.Split(SaveText.SectionSeparator), stamp);
    }

    /// <summary>
    /// Stores the save and settles what it holds as paid: a mail, coupon, season reward, win, order or mode run settled is owed
    /// no more, whatever a later save holds, since a save keeps only its latest receipts.
    /// </summary>
    /// <returns>False, with nothing written, where the stored save is this very upload or a later one of its series.</returns>
    internal static bool StoreSave(this Call call, Account account, CheckedSave save, UploadPlace? place = null)
    {
        if (save.Fault is { } fault)
            throw new RefusedException(fault);

        var values = new { account.Id, sections = save.Sections, call.Now, place?.Series, place?.Number };
        // The stored save is written over in place, unless it is this very upload or a later one of its series (as HasReached
        // weighs it); a save of no series, as the server's own, is always written. Only a new account has none to write over.
        if (call.Db.Execute(WriteOver, values) == 0)
        {
            if (place is not null && call.HasReached(account, place))
                return false;
            call.Db.Execute(WriteFirst, values);
        }

        var receipts = save.Receipts ?? [];
        call.SettleMail(account, [.. Receipts.Mail(receipts)]);
        UsedCoupons.Settle(call, account, receipts);
        BossBoard.Settle(call, account, [.. Receipts.BossRewards(receipts)], [.. Receipts.RewardedBosses(receipts)]);
        KeyedBookings.Wins.Settle(call, account, [.. Receipts.Wins(receipts)]);
        KeyedBookings.Orders.Settle(call, account, [.. Receipts.Orders(receipts)]);
        KeyedBookings.Runs.Settle(call, account, [.. Receipts.Runs(receipts)]);
        call.NoteContact(account);
        return true;
    }

    /// <summary>Whether the stored save is this very upload or a later one of its series.</summary>
    internal static bool HasReached(this Call call, Account account, UploadPlace place) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM saves WHERE account_id = @Id AND upload_series = @Series AND upload_number >= @Number)",
        new { account.Id, place.Series, place.Number });

    /// <summary>When the stored save was stored, where it is this very upload (its place and all its texts); else null.</summary>
    internal static long? StoredAt(this Call call, Account account, CheckedSave save, UploadPlace place) => call.Db.ExecuteScalar<long?>(
        """
        SELECT saved_at FROM saves
        WHERE account_id = @Id AND upload_series = @Series AND upload_number = @Number AND sections = @sections
        """,
        new { account.Id, place.Series, place.Number, sections = save.Sections });

    /// <summary>A new run counts from 1 again, and must not be refused even if it has drawn the last run's series.</summary>
    internal static void EndSeries(this Call call, Account account) =>
        call.Db.Execute("UPDATE saves SET upload_series = NULL WHERE account_id = @Id", new { account.Id });
}
