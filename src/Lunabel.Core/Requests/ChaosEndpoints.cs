using Lunabel.Core.Chaos;

namespace Lunabel.Core.Requests;

/// <summary>The chaos gate's requests. Each type signs with a constant of its own.</summary>
public static class ChaosEndpoints
{
    /// <summary>The chaos answers' own words, beside those that every endpoint shares.</summary>
    public const string Insert = "Insert", Max = "Max", Reset = "Reset", NotJoined = ChaosStanding.NotJoined;

    /// <summary>The join's answer while the player has joined the season already.</summary>
    public const string Joined = "Joined";

    private const string Path = "Chaos.php";

    private static readonly SigningKey StatusKey = new("ChaosStatus", "cs8Wq2Lm5Tz7Xn3");

    /// <summary>"s1◈s2◈s3◈s4●" and the player's standing (<see cref="ChaosStanding"/>), or "NoData" before a join this season.</summary>
    public static readonly Endpoint Status = Plain(1, StatusKey);

    /// <summary>The same status, asked by the hub on its way in, which gives up sooner than the result's Next.</summary>
    public static readonly Endpoint HubStatus = Plain(1, StatusKey, timeoutSeconds: Endpoint.UsualTimeoutSeconds);

    private static readonly SigningKey JoinKey = new("ChaosJoin", "cj3Hv9Rd4Kp6Ys1");

    /// <summary>
    /// "Insert" once a season; any other word leaves the player as they were. With a key (<see cref="EntryKeys.Field"/>), as an
    /// entry's: a join sent again under the key of the season's join is answered "Insert" again, so that a join whose answer was
    /// lost turns the cubes into boxes as the first answer would have.
    /// </summary>
    public static readonly Endpoint KeyedJoin =
        new($"{Path}?Type=2&UID&Nickname&Ver{EntryKeys.Field}", JoinKey, signs: "UID Ver") { TimeoutSeconds = DefaultTimeoutSeconds };

    /// <summary><see cref="KeyedJoin"/> as games of an earlier version send it, with no key: "Joined" once joined.</summary>
    public static readonly Endpoint Join = Plain(2, JoinKey);

    /// <summary>The standing alone, or "NoData".</summary>
    public static readonly Endpoint Standing = Plain(3, new("ChaosStanding", "cp6Nb1Fx8Gw2Qe4"), timeoutSeconds: 5);

    private const string EnterTemplate = $"{Path}?Type=4&Illusion&UID&Nickname&Ver";

    private static readonly SigningKey EnterKey = new("ChaosEnter", "ce4Tg7Zs3Mc9Vh5");

    /// <summary>
    /// "Max" once every region is taken, outside the illusion gate; any other text grants one run. With the entry's key
    /// (<see cref="EntryKeys.Field"/>): an entry sent again under the key of a run granted and not yet reported is answered again
    /// and grants nothing more, and only a result that names its run takes a run granted under a key.
    /// </summary>
    public static readonly Endpoint KeyedEnter =
        new(EnterTemplate + EntryKeys.Field, EnterKey, signs: "Illusion UID Ver") { TimeoutSeconds = DefaultTimeoutSeconds };

    /// <summary><see cref="KeyedEnter"/> as games of an earlier version send it, with no key: each grants a run.</summary>
    public static readonly Endpoint Enter = new(EnterTemplate, EnterKey, signs: "Illusion UID Ver")
    {
        TimeoutSeconds = DefaultTimeoutSeconds,
    };

    private const string ResultTemplate = $"{Path}?Type=5&Illusion&UID&Nickname&Ver&Result";

    private static readonly SigningKey ResultKey = new("ChaosResult", "cr2Jk5Pw8Dy1Bf6");

    /// <summary>
    /// The end of a granted run: Result 0 for a clear, 1 for a run that was left or lost, and the run's id
    /// (<see cref="RunIds.Fields"/>). "Reset" when the season of its entry is over. Sent again after a lost answer, so the
    /// server books one report per run and repeats its answer, or answers <see cref="RunIds.Settled"/> once a stored save
    /// has held the clear's pay.
    /// </summary>
    public static readonly Endpoint Result = new(ResultTemplate + RunIds.Fields, ResultKey, signs: "Illusion UID Ver Result");

    /// <summary>
    /// <see cref="Result"/> as games of an earlier version send it, with no id: a repeat is answered by the run latest granted.
    /// </summary>
    public static readonly Endpoint EarlierResult = new(ResultTemplate, ResultKey, signs: "Illusion UID Ver Result");

    private const int DefaultTimeoutSeconds = 10;

    private static Endpoint Plain(int type, SigningKey key, int timeoutSeconds = DefaultTimeoutSeconds) =>
        new($"{Path}?Type={type}&UID&Nickname&Ver", key, signs: "UID Ver") { TimeoutSeconds = timeoutSeconds };
}
