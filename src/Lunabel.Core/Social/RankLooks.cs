namespace Lunabel.Core.Social;

/// <summary>What a podium figure wears: a costume, or else a robe.</summary>
public sealed record RankLooks(int Costume, int Robe);
