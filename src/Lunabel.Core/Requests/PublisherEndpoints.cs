namespace Lunabel.Core.Requests;

/// <summary>The publisher's service and its support service. Nothing here is signed; what is read of the answers is JSON.</summary>
public static class PublisherEndpoints
{
    /// <summary>The reward page's answer to a token that is unknown, spent or too old.</summary>
    public const string Expired = "Expired";

    private const int TimeoutSeconds = 10;
    private const string Store = "provider=direct";
    private const string Network = "network_type=profile&network_uid";
    private const string Player = "server_id&user_num&user_uid";
    private const string Device = $"device_uid&device_type=desktop&{Store}&{Network}";
    private const string Languages = "version&lang_user&lang_device&culture";
    private const string Hardware = "extra1&extra2&extra3&extra4&extra5";

    /// <summary>Sent as "client_key". It is configured like a signing constant, so that both sides read one setting.</summary>
    public static readonly SigningKey ClientKey = new("Publisher", "lb7Qe2Wk9Zx");

    /// <summary>Answers a <see cref="ServiceData"/>.</summary>
    public static readonly Endpoint Info = Post($"gate/info?client_key&{Store}&locale&version");

    /// <summary>Answers texts that replace the shipped ones: a comma-separated table with a column of keys and one per language.</summary>
    public static readonly Endpoint Locale = Get("gate/locale/get/csv?client_key");

    public static readonly Endpoint UserCheck =
        Post($"user/check?client_key&device_uid&{Store}&{Network}&version&locale&culture&{Hardware}");

    /// <summary>Answers a <see cref="CountryAnswer"/>.</summary>
    public static readonly Endpoint Country = Get("geo/json");

    /// <summary>Asked of the game server. Answers the address under which the requests below are found.</summary>
    public static readonly Endpoint SupportUrl = Get("Support_URL.php");

    public static readonly Endpoint Login = Post($"game/auth/login?{Player}&{Device}&nickname&{Languages}&country&{Hardware}");

    public static readonly Endpoint UpdateUser = Post($"game/player/update_game_user?{Player}&nickname");

    public static readonly Endpoint NoticeMail = Get("game/mail/check_notice_mail");

    /// <summary>Answers a <see cref="TokenAnswer"/>, which replaces the account's earlier token.</summary>
    public static readonly Endpoint RewardToken = Post($"game/coupon/get_token?{Player}&nickname&{Device}&{Languages}");

    /// <summary>Answers like <see cref="SettingEndpoints.Coupon"/>, or "Expired". The reward goes to the mail box.</summary>
    public static readonly Endpoint Redeem = Post("game/coupon/redeem?token&code");

    private static Endpoint Get(string template) => new(template) { TimeoutSeconds = TimeoutSeconds };

    private static Endpoint Post(string template) => new(template) { IsForm = true, TimeoutSeconds = TimeoutSeconds };
}
