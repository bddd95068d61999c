namespace Lunabel.Core.Requests;

/// <summary>
/// The corps's requests beside the hub's status check (<see cref="ModeEndpoints.CorpsStatus"/>). Each type signs the account
/// and the version with a constant of its own.
/// </summary>
public static class CorpsEndpoints
{
    /// <summary>The join's success, an entry's or a report's refusal when no run is left or the week has turned, a new best run.</summary>
    public const string Insert = "Insert", Less = "Less", High = "High", RewardError = "RewardError";

    /// <summary>The join's answer while the player has joined the week already.</summary>
    public const string Joined = "Joined";

    private const string Path = "Corps.php";

    private static readonly SigningKey JoinKey = new("CorpsJoin", "cj5Nw2Rt8Lm4Qx7");

    /// <summary>
    /// "Insert" once a week; another word while the player has joined already or a reward of an ended week waits. With a key
    /// (<see cref="EntryKeys.Field"/>), as an entry's: a join sent again under the key of the week's join is answered "Insert"
    /// again, so that a join whose answer was lost starts the week's box count as the first answer would have.
    /// </summary>
    public static readonly Endpoint KeyedJoin = new($"{Path}?Type=2&UID&Nickname&Ver{EntryKeys.Field}", JoinKey, signs: "UID Ver")
    {
        TimeoutSeconds = DefaultTimeoutSeconds,
    };

    /// <summary><see cref="KeyedJoin"/> as games of an earlier version send it, with no key: "Joined" once joined.</summary>
    public static readonly Endpoint Join = Plain(2, JoinKey);

    /// <summary>
    /// "kills◈rubies◈badges" of the ended week's group reward, sent as two mails; "RewardError" when none waits. Sent again once
    /// paid, while no newer week has ended, it is answered alike and mails nothing.
    /// </summary>
    public static readonly Endpoint Reward = Plain(3, new("CorpsReward", "cr8Hd3Vk6Pz1Ws4"), timeoutSeconds: 30);

    /// <summary>The kills of all hunters this week, one number.</summary>
    public static readonly Endpoint KillRefresh = Plain(4, new("CorpsKills", "ck2Yb7Gm5Tq9Fn3"), timeoutSeconds: 5);

    /// <summary>"first target◇kills counted◇rubies◇badges of the first tier◇0"; the later tiers follow by fixed steps.</summary>
    public static readonly Endpoint Tiers = Plain(5, new("CorpsTiers", "ct6Jw1Xs4Rd8Lh2"), timeoutSeconds: 5);

    private static readonly SigningKey EnterKey = new("CorpsEnter", "ce4Mq9Zn2Kb7Vt5");

    /// <summary>
    /// Any word but "Less" grants a run. With the entry's key (<see cref="EntryKeys.Field"/>): an entry sent again under the key of
    /// a run granted and not yet reported is answered "Ok" again and grants nothing more.
    /// </summary>
    public static readonly Endpoint KeyedEnter = new($"{Path}?Type=6&UID&Nickname&Ver{EntryKeys.Field}", EnterKey, signs: "UID Ver")
    {
        TimeoutSeconds = DefaultTimeoutSeconds,
    };

    /// <summary><see cref="KeyedEnter"/> as games of an earlier version send it, with no key: each grants a run.</summary>
    public static readonly Endpoint Enter = Plain(6, EnterKey);

    private const string ResultTemplate = $"{Path}?Type=7&UID&Nickname&Ver&Kill";

    /// <summary>
    /// A run's kills and its id (<see cref="RunIds.Fields"/>): "High" for a new best run of the week, "Ok" otherwise, "Less"
    /// when the week ended during the run. Sent again after a lost answer, so one report is booked per run and its answer
    /// repeated, or <see cref="RunIds.Settled"/> answered once a stored save has held the run's badges.
    /// </summary>
    public static readonly Endpoint Result = new(ResultTemplate + RunIds.Fields, WorldBossEndpoints.ResultKey, signs: "UID Ver Kill");

    /// <summary>
    /// <see cref="Result"/> as games of an earlier version send it, with no id: a repeat is answered by the run latest granted.
    /// </summary>
    public static readonly Endpoint EarlierResult = new(ResultTemplate, WorldBossEndpoints.ResultKey, signs: "UID Ver Kill");

    /// <summary>"week◇day": the server's counts, from 1 and never falling, on which the shop's allowances grow.</summary>
    public static readonly Endpoint Shop = Plain(8, new("CorpsShop", "cs9Fp2Lc6Hw3Nj8"), timeoutSeconds: 5);

    private const int DefaultTimeoutSeconds = 10;

    private static Endpoint Plain(int type, SigningKey key, int timeoutSeconds = DefaultTimeoutSeconds) =>
        new($"{Path}?Type={type}&UID&Nickname&Ver", key, signs: "UID Ver") { TimeoutSeconds = timeoutSeconds };
}
