using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>A spell or a passive: every spare copy can become one level.</summary>
public abstract class SkillRecord(Data_MG data, int num) : ItemRecord(data, num)
{
    public const int Kinds = 8;

    /// <summary>The copies that one level takes.</summary>
    public const int UpCost = 1;

    /// <summary>The cap of the skills that are meant to grow for as long as anyone plays.</summary>
    protected const int EndlessMaxGrade = 3_500_000;

    protected const int LevelsPerStep = 500;

    private const int LevelsPerGrowthStep = 100;

    public abstract int MaxGrade { get; }

    private KeptValue<BigNumber> _option;

    /// <summary>Its power or effect, with the character's spell amplification where that applies.</summary>
    public BigNumber Option => _option.Of(Data, this, static skill => skill.OptionAt(skill.Grade));

    public bool IsMaxed => Grade >= MaxGrade;

    public bool CanUpgrade => !IsMaxed && SpareCopies >= UpCost;

    /// <summary>What its next round levels bring; empty for a skill that grows evenly.</summary>
    public abstract IReadOnlyList<SkillMilestone> Milestones { get; }

    /// <summary>True when it has a low cap and already the copies to reach it, so that draws give something else.</summary>
    public bool IsComplete => MaxGrade < EndlessMaxGrade && CanReach(MaxGrade);

    public abstract BigNumber OptionAt(int grade);

    public StepResult Upgrade(bool all)
    {
        if (!CanUpgrade)
            return IsMaxed ? StepResult.Max : StepResult.NoSpareCopy;
        int levels = all ? Math.Min(SpareCopies / UpCost, MaxGrade - Grade) : 1;
        Ea -= levels * UpCost;
        Grade += levels;
        RepeatQuests.SpellLevels.Advance(Data, levels);
        return StepResult.Done;
    }

    /// <summary>The value multiplied by a factor once for every full hundred levels.</summary>
    protected static BigNumber Compounded(double value, double factor, int grade) =>
        BigNumber.Truncate(value * BigNumber.Pow(factor, grade / LevelsPerGrowthStep));

    protected SkillMilestone[] MilestonesOf(MilestoneGain stepGain, double stepAmount, double factor) =>
    [
        new(NextMultipleOf(LevelsPerStep), stepGain, stepAmount),
        new(NextMultipleOf(LevelsPerGrowthStep), MilestoneGain.Compound, Math.Round((factor - 1) * 100, 3)),
    ];

    protected BigNumber Amplified(BigNumber value) =>
        Data.Chr_MagicTrans > 0 ? value + BigNumber.Truncate(value / 100 * Data.Chr_MagicTrans) : value;

    private int NextMultipleOf(int levels) => (Grade / levels + 1) * levels;
}
