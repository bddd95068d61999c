namespace Lunabel.Server.Ranking;

/// <summary>Read from the section "Ranking".</summary>
public sealed class RankingSettings
{
    /// <summary>How many of the first places a top list shows.</summary>
    public int ListRows { get; set; } = 100;

    /// <summary>How long one top list is answered to everyone before it is drawn again.</summary>
    public int ListSeconds { get; set; } = 30;
}
