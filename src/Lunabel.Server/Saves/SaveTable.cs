using Dapper;
using Lunabel.Core.Save;
using Lunabel.Core.Store;
using Lunabel.Server.Accounts;
using Lunabel.Server.Away;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Saves;

/// <summary>Each account's last good save, kept as the texts that were uploaded.</summary>
public static class SaveTable
{
    /// <summary>The stored save as the game would hold it after a download.</summary>
    public static Data_MG LoadSave(this Call call, Account account) => SaveLoader.Load(call.DownloadText(account));

    /// <summary>Stores a save as if the game had uploaded it now.</summary>
    /// <exception cref="RefusedException">It would not load.</exception>
    public static void ReplaceSave(this Call call, Account account, Data_MG data) => call.StoreSave(account, SaveText.Write(data));

    internal static string DownloadText(this Call call, Account account)
    {
        var (sections, savedAt) = call.Db.QuerySingle<(string, long)>(
            "SELECT sections, saved_at FROM saves WHERE account_id = @Id", new { account.Id });
        var stamp = new ServerStamp(call.Clock.Local(savedAt), call.Clock.Local(call.Now), call.Clock.Local(account.CreatedAt), account.Id);
        return SaveText.ToDownload(sections.Split(SaveText.SectionSeparator), stamp);
    }

    /// <param name="nonce">What tells this upload from a repeat of it.</param>
    internal static void StoreSave(this Call call, Account account, string[] texts, string? nonce = null)
    {
        Check(texts);
        call.Db.Execute(
            "REPLACE INTO saves VALUES (@Id, @sections, @Now, @nonce)",
            new { account.Id, sections = string.Join(SaveText.SectionSeparator, texts), call.Now, nonce });
        call.NoteContact(account);
    }

    internal static bool IsLatestUpload(this Call call, Account account, string nonce) =>
        nonce == call.Db.QuerySingle<string?>("SELECT nonce FROM saves WHERE account_id = @Id", new { account.Id });

    private static void Check(string[] texts)
    {
        try
        {
            SaveText.Check(texts);
        }
        catch (SaveFormatException failure)
        {
            throw new RefusedException(failure.Message);
        }
    }
}
