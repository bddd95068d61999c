using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Server.Accounts;
using Lunabel.Server.Away;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Logs;

namespace Lunabel.Server.Saves;

internal sealed class SaveFeature : Feature
{
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE saves (
            account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            sections TEXT NOT NULL,
            saved_at INTEGER NOT NULL,
            upload_series INTEGER,
            upload_number INTEGER);
        """,
        """
        ALTER TABLE saves ADD COLUMN entry_line INTEGER;
        """,
    ];

    public override void Map(Routes routes)
    {
        // A save is loaded to check it before the upload takes its turn, so that other writes need not wait for that.
        routes.On(SaveEndpoints.Upload, Upload, values => CheckedSave.Of([.. SaveText.Fields.Select(field => values[field])]));
        routes.On(AccountEndpoints.Download, Download);
    }

    private static string Upload(Call call)
    {
        if (call.Account() is not { } account)
            return SaveEndpoints.NoUserData;

        if (account.Banned)
            return StatusWord.Ban;

        if (account.LoginToken != call.Int("LoginToken"))
            return SaveEndpoints.Double;

        var place = new UploadPlace(Series: call.Int("RanKey2"), Number: call.Int("RanKey1"));
        var save = (CheckedSave)call.Prepared!;
        // A stale upload is told so before whether it loads; the store weighs a sound one's place as it writes it.
        if (save.Fault is not null && call.HasReached(account, place))
            return SaveEndpoints.KeyDouble;

        // "Checking" ends the run, so the save that it answers is kept first. A copy of the stored upload, delivered again on the
        // way, is answered as that upload was, with the time it was stored: the game counts a refused save as lost.
        long? storedAt = call.StoreSave(account, save, place) ? call.Now : call.StoredAt(account, save, place);
        if (storedAt is not { } moment)
            return SaveEndpoints.KeyDouble;

        return call.Settings<GateSettings>().Maintenance ? StatusWord.Checking : SaveEndpoints.Success(call.Clock.Local(moment));
    }

    private static string Download(Call call)
    {
        if (call.Account() is not { Banned: false } account)
            return AccountEndpoints.Null;

        call.EndSeries(account);
        // The game starts again from this save: the modes' entries booked after it are not in it.
        EntryLines.ReopenUnsaved(call, account);

        // The download tells the absence up to now itself.
        call.MarkPresent(account);
        return SaveEndpoints.Seal(call.Signer, call.DownloadText(account));
    }
}
