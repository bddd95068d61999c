namespace Lunabel.Core.Social;

/// <summary>What a podium figure wears: a costume, or else a robe.</summary>
public sealed record RankLooks(int Costume, int Robe);

/// <summary>One row of a top list.</summary>
/// <param name="Looks">Null when the server sent none.</param>
public sealed record RankRow(int Place, string Nickname, int Stage, int ChatIcon, RankLooks? Looks);
