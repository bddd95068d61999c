namespace Lunabel.Server.Calendars;

/// <summary>How the collection event counts and draws.</summary>
public sealed class CollectionSettings
{
    /// <summary>
    /// What one item adds to the shared total while one player sends: shared among all who have sent this event, and never
    /// below 1. A lone player so reaches the first tier with 2,000 items sent, and the last with 8,000.
    /// </summary>
    public int LoneItemWorth { get; set; } = 600;

    /// <summary>The chance in percent that a draw wins one of the three prizes, each as likely as the others.</summary>
    public int WinPercent { get; set; } = 20;
}
