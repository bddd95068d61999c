namespace Lunabel.Core.Bosses;

/// <summary>One row of the world boss's ranking.</summary>
public sealed record BossRankRow(int Place, string Nickname, double Best);
