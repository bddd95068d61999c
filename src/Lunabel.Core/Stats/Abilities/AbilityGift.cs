namespace Lunabel.Core.Stats.Abilities;

/// <summary>What a preset pays, once, for reaching a grade.</summary>
public sealed record AbilityGift(int Grade, int Rubies);
