namespace Lunabel.Core.Corps;

/// <summary>The player's own line of the week: kills, best run, and the runs used today as the server wrote them.</summary>
public sealed record CorpsHunter(int Kills, int Best, string RunsUsed);
