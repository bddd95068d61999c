/*
 * Sets up the tables of accounts and sign-ups and answers the login request. The migrations fill
 * name_key through the SQL function in Functions, which runs the same NameSkeleton.Of that
 * AccountTable uses for its lookups, so stored and computed keys agree.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Accounts;

internal sealed class AccountFeature : Feature
{
    /// <summary>
    /// The index on name_key is not unique, so rows may share a key; IsNicknameTaken is what
    /// compares keys.
    /// </summary>
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            uid TEXT NOT NULL UNIQUE,
            former_uid TEXT UNIQUE,
            nickname TEXT NOT NULL UNIQUE COLLATE NOCASE,
            login_token INTEGER,
            banned INTEGER NOT NULL DEFAULT 0,
            created_at INTEGER NOT NULL);
        """,
        """
        CREATE TABLE sign_ups (sender TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE INDEX sign_ups_by_sender ON sign_ups (sender, at);
        CREATE INDEX sign_ups_by_time ON sign_ups (at);
        """,
        """
        ALTER TABLE accounts ADD COLUMN name_key TEXT;
        UPDATE accounts SET name_key = name_key(nickname);
        CREATE INDEX accounts_by_name_key ON accounts (name_key);
        """,
        "UPDATE accounts SET name_key = name_key(nickname);",
    ];

    public override IReadOnlyDictionary<string, Func<string, string>> Functions { get; } =
        new Dictionary<string, Func<string, string>> { ["name_key"] = NameSkeleton.Of };

    public override void Map(Routes routes) => routes.On(AccountEndpoints.Check, LogIn);

    private static string LogIn(Call call)
    {
        switch (call.Account())
        {
            case null:
                return AccountEndpoints.No_ID;
            case { Banned: true }:
                return StatusWord.Ban;
            case var account:
                // Passes the UID as sent, not account.UID: a login under the former id then
                // matches no uid and leaves former_uid in place.
                call.LogIn(account, call["UID"], call.Int("LoginToken"));
                return StatusWord.Pass;
        }
    }
}
