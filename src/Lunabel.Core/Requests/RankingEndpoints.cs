namespace Lunabel.Core.Requests;

/// <summary>The requests of one stage ladder. Each takes the nickname, the account id and the best stage.</summary>
public sealed class RankingEndpoints
{
    private static readonly SigningKey ReportKey = new("RankingReport", "rr6Ge2Xn9vTb4jM");
    private static readonly SigningKey TopListKey = new("RankingList", "rl3Vd8Qk5sNa2wZ");
    private static readonly SigningKey OwnRankKey = new("OwnRank", "or8Pw5Ck1fYs7dH");

    private RankingEndpoints(string path, int firstRanked)
    {
        FirstRanked = firstRanked;
        const string Signed = "Nickname UID Stage";
        Report = new($"{path}?Type=1&Nickname&UID&Stage", ReportKey, Signed);
        TopList = new($"{path}?Type=2&Nickname&UID&Stage", TopListKey, Signed);
        OwnRank = new($"{path}?Type=3&Nickname&UID&Stage", OwnRankKey, Signed) { TimeoutSeconds = 10 };
    }

    public static RankingEndpoints Normal { get; } = new("Ranking.php", firstRanked: 50);

    // A deep best of 1 is the first deep stage still to be won.
    public static RankingEndpoints Hell { get; } = new("RankingHell.php", firstRanked: 2);

    /// <summary>The lowest best stage that the game reports; a list or a place that carries a lower one records nothing.</summary>
    public int FirstRanked { get; }

    /// <summary>Reports a new best stage.</summary>
    public Endpoint Report { get; }

    /// <summary>
    /// Answers the first rows of the ladder, each ended by ◈; the normal ladder adds ● and the stage of each tier's last place.
    /// </summary>
    public Endpoint TopList { get; }

    /// <summary>Answers the player's place from 1, or the empty text when they have none.</summary>
    public Endpoint OwnRank { get; }
}
