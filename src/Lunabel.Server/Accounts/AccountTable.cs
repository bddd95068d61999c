using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Server.Calendars;
using Lunabel.Server.Frame;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Accounts;

public static class AccountTable
{
    private const string Select = "SELECT id, uid, nickname, login_token AS LoginToken, banned, created_at AS CreatedAt FROM accounts";

    /// <summary>The account that the request's UID names, or null.</summary>
    public static Account? Account(this Call call) => call.FindAccount(call["UID"]);

    /// <summary>A guest's id still finds a linked account until its device has logged in with the new one.</summary>
    public static Account? FindAccount(this Call call, string uid) =>
        call.Db.QuerySingleOrDefault<Account>($"{Select} WHERE uid = @uid OR former_uid = @uid", new { uid });

    /// <exception cref="RefusedException">There is no such account ("NoUserData"), or it is banned ("Ban").</exception>
    public static Account PlayingAccount(this Call call, string uid) => call.FindAccount(uid) switch
    {
        null => throw new RefusedException("The account is unknown.", StatusWord.NoUserData),
        { Banned: true } => throw new RefusedException("The account is banned.", StatusWord.Ban),
        var account => account,
    };

    /// <summary>Whether another account has the name, or one that looks the same.</summary>
    public static bool IsNicknameTaken(this Call call, string nickname, Account? except = null) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM accounts WHERE (name_key = @key OR nickname = @nickname) AND id IS NOT @Id)",
        new { nickname, key = NameSkeleton.Of(nickname), except?.Id });

    public static void Rename(this Call call, Account account, string nickname) => call.Db.Execute(
        "UPDATE accounts SET nickname = @nickname, name_key = @key WHERE id = @Id",
        new { nickname, key = NameSkeleton.Of(nickname), account.Id });

    /// <summary>Makes an account with its first save.</summary>
    /// <exception cref="RefusedException">The id or the name is empty or taken, or the name would break the save.</exception>
    public static Account CreateAccount(this Call call, string uid, string nickname) =>
        call.CreateAccount(uid, nickname, call.DraftFirstSave(nickname));

    /// <summary>The first save of a new account of this name, made before the request takes the turn of the writes.</summary>
    internal static FirstSaveDraft DraftFirstSave(this Call call, string nickname)
    {
        var events = RunningEvents.Foreseen(call);
        return new FirstSaveDraft(FirstSaveOf(nickname, events), events);
    }

    internal static Account CreateAccount(this Call call, string uid, string nickname, FirstSaveDraft draft)
    {
        if (uid == "" || !IsUsable(nickname))
            throw new RefusedException("The id or the nickname cannot be used.");

        const string Insert = "INSERT OR IGNORE INTO accounts (uid, nickname, name_key, created_at) VALUES (@uid, @nickname, @key, @Now)";
        if (call.Db.Execute(Insert, new { uid, nickname, key = NameSkeleton.Of(nickname), call.Now }) == 0)
            throw new RefusedException("The id or the nickname is taken.");

        var account = call.FindAccount(uid)!;
        if (draft.Save.Fault is { } fault)
            throw new RefusedException(fault);

        // The events are read again in the turn, so that a new player joins them as they stand even if one began meanwhile.
        var events = RunningEvents.Of(call);
        call.StoreSave(account, events == draft.Events ? draft.Save : FirstSaveOf(nickname, events));
        return account;
    }

    private static CheckedSave FirstSaveOf(string nickname, RunningEvents events) => IsUsable(nickname)
        ? CheckedSave.Of(SaveText.Write(events.Join(FirstSave.Create(nickname))))
        : new CheckedSave([], "The nickname cannot be used.");

    private static bool IsUsable(string nickname) => nickname != "" && !WireText.HasSeparator(nickname);

    /// <summary>
    /// Keeps the token of the device's latest login, which its uploads must carry. A login under the account's own id ends the
    /// time in which the guest id that it was linked from still finds it.
    /// </summary>
    public static void LogIn(this Call call, Account account, string uid, int token)
    {
        call.Db.Execute("UPDATE accounts SET login_token = @token WHERE id = @Id", new { token, account.Id });
        call.Db.Execute("UPDATE accounts SET former_uid = NULL WHERE uid = @uid", new { uid });
    }

    /// <summary>Gives the account a profile's id; its former id finds it until it logs in under the new one.</summary>
    public static void MoveTo(this Call call, Account account, string uid) =>
        call.Db.Execute("UPDATE accounts SET former_uid = uid, uid = @uid WHERE id = @Id", new { uid, account.Id });

    /// <summary>Its rows in every other table go with it.</summary>
    public static void DeleteAccount(this Call call, Account account) =>
        call.Db.Execute("DELETE FROM accounts WHERE id = @Id", new { account.Id });

    public static void SetBanned(this Call call, Account account, bool banned) =>
        call.Db.Execute("UPDATE accounts SET banned = @banned WHERE id = @Id", new { banned, account.Id });
}
