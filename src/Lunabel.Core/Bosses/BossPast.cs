namespace Lunabel.Core.Bosses;

/// <summary>One of the player's past bosses: the best score on it and the place it ended in.</summary>
public sealed record BossPast(double Best, int Place);
