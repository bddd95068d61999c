namespace Lunabel.Server.Calendars;

/// <summary>One player's part in one collection event.</summary>
/// <param name="Tiers">Claimed, 0 to 4.</param>
/// <param name="Tickets">Granted with the tiers.</param>
/// <param name="LastDraw">What the last draw won, from 1; 0 for a miss.</param>
internal sealed record Collector(long Sent, long Tiers, long Tickets, long Draws, long Wins, long LastDraw);
