namespace Lunabel.Core.Costumes;

/// <summary>How an ability's value follows its level.</summary>
public abstract record LevelRule
{
    /// <param name="cap">The costume's last level, at which some rules add a bonus.</param>
    public abstract double At(int level, int cap);

    /// <summary>So much for each level, and a bonus at the last one.</summary>
    public sealed record Linear(double PerLevel, double LastLevelBonus) : LevelRule
    {
        public override double At(int level, int cap) => (PerLevel * level) + (level >= cap ? LastLevelBonus : 0);
    }

    /// <summary>The whole percent that a factor raised to the level gains.</summary>
    public sealed record Compound(double Factor) : LevelRule
    {
        public override double At(int level, int cap) => Gain(Factor, level);

        public static double Gain(double factor, int level) => Math.Truncate(Math.Pow(factor, level) * 100) - 100;
    }
}
