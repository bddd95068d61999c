namespace Lunabel.Core.Requests;

/// <summary>
/// The world boss's requests beside the hub's status check (<see cref="ModeEndpoints.WorldBossStatus"/>). Each type signs with a
/// constant of its own.
/// </summary>
public static class WorldBossEndpoints
{
    /// <summary>
    /// The words of the answers: a join's success, a free or a paid entry, the entries used up, a result and a best result, a
    /// result for a boss that is over, no reward waiting, no status before a join.
    /// </summary>
    public const string Insert = "Insert", Free = "Free", AddOk = "AddOk", Full = "Full", Record = "Record", RecordHigh = "RecordHigh";

    /// <inheritdoc cref="Insert"/>
    public const string Change = "Change", RewardError = "RewardError", NoData = "NoData";

    private const string Path = "WorldBoss.php";

    /// <summary>Signs the reports of a run's result, which the corps's kill reports share.</summary>
    public static readonly SigningKey ResultKey = new("WorldBossResult", "wt3Mf6Rb1Zq7Nh4");

    /// <summary>"Insert" once the player is signed up for the current boss; again after a claim, keeping the counts.</summary>
    public static readonly Endpoint Join = Plain(2, new("WorldBossJoin", "wj4Rk8Tn2Bx6Hq1"));

    private static readonly SigningKey RewardKey = new("WorldBossReward", "wr7Lp3Dz9Fc5Mv2");

    /// <summary>
    /// "Ok◈rubies◈badges◈title tier◈y◇M◇d◇H◇m◈boss rewarded" for the waiting season reward, "RewardError" when none waits.
    /// "ByBoss" is 1 from a game that keeps the reward's receipt by the boss rewarded: its reward stays owed past the boss's
    /// turn until a stored save holds that receipt. It is not signed, so that a server that does not read it takes the request
    /// as <see cref="EarlierReward"/>.
    /// </summary>
    public static readonly Endpoint Reward = new($"{Path}?Type=3&UID&Nickname&RewardRank&ByBoss", RewardKey, signs: "RewardRank UID");

    /// <summary><see cref="Reward"/> as games of an earlier version ask it, which keep the receipt by the boss their hub showed.</summary>
    public static readonly Endpoint EarlierReward = new($"{Path}?Type=3&UID&Nickname&RewardRank", RewardKey, signs: "RewardRank UID");

    /// <summary>The player's place on the current boss, or the empty text before a join.</summary>
    public static readonly Endpoint Rank = Plain(4, new("WorldBossRank", "wk2Vs6Qe8Jn4Ty9"));

    /// <summary>"nick◇score◈…◈" for the ranking, ● an empty part, ● seven past scores ◇-joined, ◈, their seven places.</summary>
    public static readonly Endpoint Info = Plain(5, new("WorldBossInfo", "wi5Hb1Wm7Xr3Gu8"), timeoutSeconds: 5);

    private static readonly SigningKey EnterKey = new("WorldBossEnter", "we9Cn4Ya2Ks8Pd6");

    /// <summary>
    /// "Full", or "AddOk" (an extra entry) or "Free" (a free one) ◈ the boss as the status's first part describes it. With the
    /// entry's key (<see cref="EntryKeys.Field"/>): an entry sent again under the key of one granted and not yet reported is
    /// answered as it was and grants nothing more.
    /// </summary>
    public static readonly Endpoint KeyedEnter = new($"{Path}?Type=6&UID&Nickname{EntryKeys.Field}", EnterKey, signs: "UID")
    {
        TimeoutSeconds = DefaultTimeoutSeconds,
    };

    /// <summary><see cref="KeyedEnter"/> as games of an earlier version ask it, with no key: each grants an entry.</summary>
    public static readonly Endpoint Enter = Plain(6, EnterKey);

    private const string ResultTemplate = $"{Path}?Type=7&UID&Nickname&Score&BossIndex";

    /// <summary>
    /// "RecordHigh◇place" or "Record◇place" for a run's damage; "Change" when the boss it fought is over. Sent again after a
    /// lost answer, so one report is booked per granted entry and its answer repeated. It carries the key of its entry
    /// (<see cref="EntryKeys.Field"/>), and books only the latest entry if that was granted under the key: a result sent again
    /// after a later entry is answered as a repeat, and the later run's score stays its own.
    /// </summary>
    public static readonly Endpoint KeyedResult = new(ResultTemplate + EntryKeys.Field, ResultKey, signs: "UID Score BossIndex");

    /// <summary><see cref="KeyedResult"/> as games of an earlier version send it, with no key: it books any entry waiting.</summary>
    public static readonly Endpoint Result = new(ResultTemplate, ResultKey, signs: "UID Score BossIndex");

    private const int DefaultTimeoutSeconds = 10;

    private static Endpoint Plain(int type, SigningKey key, int timeoutSeconds = DefaultTimeoutSeconds) =>
        new($"{Path}?Type={type}&UID&Nickname", key, signs: "UID") { TimeoutSeconds = timeoutSeconds };
}
