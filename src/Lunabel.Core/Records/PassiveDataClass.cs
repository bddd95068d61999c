/*
 * Computes a passive's value from its grade, using the table row that Num, counted from 1, picks.
 * Rows without growth rise in a straight line; those with growth also gain slope and a compounding
 * factor, which Milestones reports from the same row. SkillRecord calls OptionAt with the current
 * grade and takes the cap from MaxGrade.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>One of the eight passives. Spell amplification strengthens the four without a low cap.</summary>
public sealed class PassiveDataClass(Data_MG data, int num) : SkillRecord(data, num)
{
    private static readonly Passive[] Passives =
    [
        new(EndlessMaxGrade, Start: 10, PerGrade: 2, (SlopePerStep: 2, Factor: 1.0084)), // attack
        new(MaxGrade: 300, Start: 10, PerGrade: 1), // attack speed
        new(EndlessMaxGrade, Start: 10, PerGrade: 2, (SlopePerStep: 1.5, Factor: 1 + 0.0131)), // health
        new(EndlessMaxGrade, Start: 1, PerGrade: 0.1), // critical rate
        new(EndlessMaxGrade, Start: 3, PerGrade: 1), // critical power
        new(MaxGrade: 300, Start: 1, PerGrade: 0.07), // dodge
        new(MaxGrade: 1_000, Start: 1, PerGrade: 0.1), // penetration
        new(MaxGrade: 1_000, Start: 1, PerGrade: 0.1), // defence
    ];

    public override int MaxGrade => Passives[Num - 1].MaxGrade;

    public override IReadOnlyList<SkillMilestone> Milestones =>
        Passives[Num - 1].Growth is { } growth ? MilestonesOf(MilestoneGain.Slope, growth.SlopePerStep, growth.Factor) : [];

    public override BigNumber OptionAt(int grade)
    {
        var rules = Passives[Num - 1];
        // The integer division raises the slope for all levels at once: attack gives 10 + 2 * 499
        // = 1008 at 499 but 10 + 4 * 500 = 2010 at 500, before compounding.
        var value = rules.Growth is { } growth
            ? Compounded(rules.Start + (rules.PerGrade + growth.SlopePerStep * (grade / LevelsPerStep)) * grade, growth.Factor, grade)
            : rules.Start + grade * rules.PerGrade;
        return MaxGrade == EndlessMaxGrade ? Amplified(value) : value;
    }

    private sealed record Passive(int MaxGrade, double Start, double PerGrade, (double SlopePerStep, double Factor)? Growth = null);
}
