namespace Lunabel.Core.Requests;

/// <summary>What the title asks before the account check: who an id is, a new player's name, and whether this version may play.</summary>
public static class TitleEndpoints
{
    /// <summary>The id has no account.</summary>
    public const string NoData = "NoData";

    /// <summary>The account was made.</summary>
    public const string Insert = "Insert";

    /// <summary>Another account has the name.</summary>
    public const string Same = "Same";

    /// <summary>The name is not allowed.</summary>
    public const string DontNick = "DontNick";

    /// <summary>An update is recommended.</summary>
    public const string ReNo = "ReNo";

    /// <summary>Answers the account's nickname, or "NoData".</summary>
    public static readonly Endpoint DataCheck = new("Data_Check.php?UID", AccountEndpoints.TitleKey, signs: "UID") { SignsEscaped = true };

    /// <summary>Answers "Insert", "Same" or "DontNick".</summary>
    public static readonly Endpoint Register =
        new("Nick_Check.php?UID&Nickname&Ban=0&PushID&LoginToken=First", AccountEndpoints.TitleKey, signs: "UID");

    /// <summary>
    /// Answers "OK"; "No" or "ReNo", ◇ and the version to get; or "Checking" and, if it is scheduled, ◇ and the month, day,
    /// first hour and minute and last hour and minute joined by ★.
    /// </summary>
    public static readonly Endpoint Version = new("Ver.php?UID&Ver&PushToken", AccountEndpoints.TitleKey, signs: "Ver");
}
