namespace Lunabel.Core.Bosses;

/// <summary>One bracket of places and what it pays when the boss's season ends.</summary>
/// <param name="Title">The tier of the season title it grants, 1 to 3, or 0 for none.</param>
public sealed record SeasonReward(int FirstPlace, int LastPlace, int Ruby, int HonorBadge, int Title);
