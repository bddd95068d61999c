/*
 * Pins the arithmetic of the boss damage ladder and of a run's score, from plain numbers and
 * without a store.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Core.Tests.Bosses;

public sealed class BossGoalsTests
{
    /// <summary>
    /// Level 1 starts at 100,000 and spans 130,000, so 229,999 leaves 1 and 230,000 opens level 2
    /// with 169,000 left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100_000, 100_000)]
    [InlineData(99_999, 0, 100_000, 1)]
    [InlineData(100_000, 1, 130_000, 130_000)]
    [InlineData(229_999, 1, 130_000, 1)]
    [InlineData(230_000, 2, 169_000, 169_000)]
    [InlineData(904_310, 5, 371_293, 371_293)]
    [InlineData(63_016_546, 20, 19_004_963, 19_004_963)]
    public void DamageClimbsALadderWhoseLevelsEachTakeThirtyPercentMore(double damage, int level, double span, double left)
    {
        var goal = BossGoals.Of(damage);
        Assert.Equal(level, goal.Level);
        Assert.Equal(span, (double)goal.Span, tolerance: 1);
        Assert.Equal(left, (double)goal.Left, tolerance: 1);
    }

    /// <summary>
    /// An early exit counts 180 less the seconds left: level 7 with 120 left scores 7 × 60 = 420.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0, 200)]
    [InlineData(7, true, 0, 1400)]
    [InlineData(7, false, 120, 420)]
    [InlineData(3, false, 180, 0)]
    public void AFullRunScoresTheLevelTimesTwoHundredAndARunLeftEarlyItsSeconds(int level, bool lasted, int left, double score) =>
        Assert.Equal(score, BossGoals.Score(level, BossGoals.BonusPercent(lasted, left)));
}
