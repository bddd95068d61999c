using Lunabel.Core.Numbers;

namespace Lunabel.Core.Bosses;

/// <summary>Where a run's damage stands on the goal ladder: the level reached, and the span and rest of the level under way.</summary>
/// <param name="Span">The damage that the level under way takes, the full health bar.</param>
/// <param name="Left">The damage still missing to the next level.</param>
public readonly record struct BossGoal(int Level, BigNumber Span, BigNumber Left);
