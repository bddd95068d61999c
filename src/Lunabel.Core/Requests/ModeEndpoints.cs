namespace Lunabel.Core.Requests;

/// <summary>The hub's checks of the player's state in the world boss and the corps, which sign alike.</summary>
public static class ModeEndpoints
{
    /// <summary>Separates the parts of a status answer.</summary>
    public const char Part = '●';

    private static readonly SigningKey StatusKey = new("ModeStatus", "ms3Zt7Kd2Vq9Lw5");

    /// <summary>
    /// Five parts: the season, whose fourth ◇ field chooses by its parity the entry of part 1 (odd) or part 2 (even), each
    /// "NoData" or ◈ fields that begin with the tries used; part 4 is 0 or more while a season reward waits.
    /// </summary>
    public static readonly Endpoint WorldBossStatus = Status("WorldBoss.php");

    /// <summary>Part 1 is "NoData" or ◈ fields of which the third counts today's tries and the fourth is 1 while a reward waits.</summary>
    public static readonly Endpoint CorpsStatus = Status("Corps.php");

    private static Endpoint Status(string path) =>
        new($"{path}?Type=1&UID&Nickname&Ver", StatusKey, signs: "UID Ver") { TimeoutSeconds = 10 };
}
