namespace Lunabel.Core.Requests;

/// <summary>The requests of the settings screen.</summary>
public static class SettingEndpoints
{
    /// <summary>The name or the id has been changed.</summary>
    public const string Change = "Change";

    /// <summary>The profile belongs to another account.</summary>
    public const string Already = "Already";

    /// <summary>The account is gone.</summary>
    public const string Ok = "Ok";

    /// <summary>Nothing was deleted.</summary>
    public const string None = "None";

    public const string Use = "Use";
    public const string NoCoupon = "NoCoupon";
    public const string AlreadyUse = "AlreadyUse";

    /// <summary>The account has used another code of the same series.</summary>
    public const string Dup = "Dup";

    private static readonly SigningKey SettingsKey = new("Settings", "st4Vc8Hn2yLp6w");

    /// <summary>Answers "Use", the kind and the amount joined by ◇, or "No", "NoCoupon", "AlreadyUse" or "Dup".</summary>
    public static readonly Endpoint Coupon = new("Coupon.php?Coupon&UID", SettingsKey, signs: "Coupon UID");

    /// <summary>Answers "Change", "Same" or "DontNick".</summary>
    public static readonly Endpoint Rename = new("NickChange.php?UID&ChangeNick", SettingsKey, signs: "UID ChangeNick");

    /// <summary>Answers "Change" or "Already".</summary>
    public static readonly Endpoint Link = new("AccountLink.php?GuestID&ChangeUID", SettingsKey, signs: "GuestID ChangeUID");

    /// <summary>Answers "Ok" or "None".</summary>
    public static readonly Endpoint Delete = new("AccountStatus.php?UID", SettingsKey, signs: "UID");
}
