using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>One of the eight spells: five deal damage, three are buffs.</summary>
public sealed class MagicDataClass(Data_MG data, int num) : SkillRecord(data, num)
{
    private const int BuffMaxGrade = 150;

    /// <summary>Up to this level a damage spell gains hits; beyond it, each level is worth more instead.</summary>
    private const int LastStackGrade = 3_000;

    private static readonly Spell[] Spells =
    [
        new("MagicCircle", Cooltime: 2, Stack: 2, Start: 50, PerGrade: 1.4, new(StackPerStep: 1, SlopePerStep: 1.1, Factor: 1.00855)),
        new("FlameShard", Cooltime: 3, Stack: 2, Start: 40, PerGrade: 0.7, new(StackPerStep: 1, SlopePerStep: 0.5, Factor: 1.00855)),
        new("SoulDrain", Cooltime: 13, Stack: 7, Start: 2, PerGrade: 0.02),
        new("HellFire", Cooltime: 5, Stack: 2, Start: 100, PerGrade: 7, new(StackPerStep: 1, SlopePerStep: 5, Factor: 1.01306)),
        new("AngelRay", Cooltime: 7, Stack: 2, Start: 80, PerGrade: 4, new(StackPerStep: 1, SlopePerStep: 2.8, Factor: 1.01306)),
        new("WindInfusion", Cooltime: 18, Stack: 10, Start: 5, PerGrade: 0.1),
        new("ThunderStorm", Cooltime: 10, Stack: 9, Start: 50, PerGrade: 5, new(StackPerStep: 3, SlopePerStep: 5, Factor: 1.021)),
        new("Unlimited", Cooltime: 13, Stack: 6, Start: 10, PerGrade: 0.4),
    ];

    /// <summary>Its name in battle.</summary>
    public string Name => Rules.Name;

    public bool IsBuff => Rules.Damage is null;

    public override int MaxGrade => IsBuff ? BuffMaxGrade : EndlessMaxGrade;

    /// <summary>Seconds.</summary>
    public float Cooltime => Rules.Cooltime;

    /// <summary>The hits of a damage spell; the seconds that a buff lasts by itself.</summary>
    public int Stack => Rules.Stack + Math.Min(Grade, LastStackGrade) / LevelsPerStep * (Rules.Damage?.StackPerStep ?? 0);

    /// <summary>How long a buff lasts, with what her ability and her spirit add.</summary>
    public float BuffSeconds => Stack + Data.AbilityOption20_BuffTime + Spirit.Of(Data).BuffSeconds;

    public override IReadOnlyList<SkillMilestone> Milestones => Rules.Damage switch
    {
        null => [],
        var damage when Grade < LastStackGrade => MilestonesOf(MilestoneGain.Hits, damage.StackPerStep, damage.Factor),
        var damage => MilestonesOf(MilestoneGain.Slope, damage.SlopePerStep, damage.Factor),
    };

    private Spell Rules => Spells[Num - 1];

    public override BigNumber OptionAt(int grade)
    {
        if (Rules.Damage is not { } damage)
            return Rules.Start + grade * Rules.PerGrade;
        double slope = Rules.PerGrade + (double)Math.Max(grade - LastStackGrade, 0) / LevelsPerStep * damage.SlopePerStep;
        return Amplified(Compounded(Rules.Start + slope * grade, damage.Factor, grade));
    }

    private sealed record Spell(string Name, float Cooltime, int Stack, double Start, double PerGrade, DamageGrowth? Damage = null);

    private sealed record DamageGrowth(int StackPerStep, double SlopePerStep, double Factor);
}
