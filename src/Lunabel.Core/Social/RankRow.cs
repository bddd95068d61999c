namespace Lunabel.Core.Social;

/// <summary>One row of a top list.</summary>
/// <param name="Looks">Null when the server sent none.</param>
public sealed record RankRow(int Place, string Nickname, int Stage, int ChatIcon, RankLooks? Looks);
