namespace Lunabel.Core.Requests;

/// <summary>The account check that starts a run of the game, and the download of its save.</summary>
public static class AccountEndpoints
{
    public const string No_ID = "No_ID", No_NickName = "No_NickName";

    /// <summary>The download's answer for an unknown account.</summary>
    public const string Null = "Null";

    /// <summary>Signs every request of the title screen.</summary>
    public static readonly SigningKey TitleKey = new("Title", "tt5Bm9Qr2xVe7k");

    /// <summary>Answers "Pass", "Ban" or "No_ID". From "Pass" on, only uploads with this login token are taken.</summary>
    public static readonly Endpoint Check = new("ID_Check.php?UID&LoginToken&LocalHack", TitleKey, signs: "LocalHack");

    /// <summary>Answers the save text, ◎ and its checksum.</summary>
    public static readonly Endpoint Download = new("UserData_Download.php?UID", TitleKey, signs: "UID");
}
