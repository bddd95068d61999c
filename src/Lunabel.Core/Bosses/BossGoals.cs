using Lunabel.Core.Numbers;

namespace Lunabel.Core.Bosses;

/// <summary>
/// The world boss's scoring. Each level takes 1.3 times the damage of the one before, from 100,000 for the first; the score
/// is the level times the seconds fought, with a bonus for lasting the whole fight.
/// </summary>
public static class BossGoals
{
    public const int FightSeconds = 180, SurvivalBonus = 20;
    private const double FirstSpan = 100_000, Growth = 1.3;

    public static BossGoal Of(BigNumber damage)
    {
        BigNumber span = FirstSpan, total = FirstSpan, reached = 0;
        int level = 0;
        while (total <= damage)
        {
            reached = total;
            span *= Growth;
            total += span;
            level++;
        }

        return new(level, BigNumber.Truncate(total - reached), BigNumber.Truncate(total - damage));
    }

    /// <summary>The seconds counted: all of them and the bonus for a run that lasted, the seconds fought for one ended early.</summary>
    public static int BonusPercent(bool lasted, int secondsLeftAtExit) =>
        lasted ? FightSeconds + SurvivalBonus : FightSeconds - secondsLeftAtExit;

    public static double Score(int level, int bonusPercent) => Math.Truncate(level * 100.0 * bonusPercent / 100);

    /// <summary>What the running total shows: the level times the seconds fought so far, without the bonus.</summary>
    public static double RunningScore(int level, int secondsLeft) => Math.Truncate(level * 100.0 * (FightSeconds - secondsLeft) / 100);
}
