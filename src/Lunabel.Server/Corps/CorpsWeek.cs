namespace Lunabel.Server.Corps;

/// <summary>The kills of all hunters in one week, and how many joined it.</summary>
internal sealed record CorpsWeek(long Kills, long Hunters);
