using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <summary>One of the three summons, each with a level, experience and milestones of its own.</summary>
/// <param name="Number">Its number in requests and logs.</param>
/// <param name="Claimed">Counts the milestones claimed.</param>
/// <param name="Rubies">The price of a single summon.</param>
public sealed record SummonKind(int Number, IntKey Level, IntKey Experience, IntKey Claimed, int Rubies)
{
    public const int MaxLevel = 10;

    public static readonly SummonKind Orb = new(1, Key.Summon_OrbLevel, Key.Summon_OrbExp, Key.Summon_OrbReward, Rubies: 85);
    public static readonly SummonKind Robe = new(2, Key.Summon_RobeLevel, Key.Summon_RobeExp, Key.Summon_RobeReward, Rubies: 85);
    public static readonly SummonKind Spell = new(3, Key.Summon_MagicLevel, Key.Summon_MagicExp, Key.Summon_MagicReward, Rubies: 250);

    private static readonly int[] ExperienceByLevel = [100, 200, 300, 500, 800, 1200, 1700, 2300, 3000];

    public static IReadOnlyList<SummonKind> All { get; } = [Orb, Robe, Spell];

    public bool IsSpell => this == Spell;

    /// <summary>The record that a number of its chance table stands for.</summary>
    public ItemRecord Item(Data_MG data, int number) =>
        IsSpell ? MagicDraw.Record(data, number) : this == Orb ? data.OrbData[number - 1] : data.RobeData[number - 1];

    /// <summary>The experience that the next level takes; null at the highest.</summary>
    public int? SummonExp(Data_MG data) => data[Level] < MaxLevel ? ExperienceByLevel.ElementAtOrDefault(data[Level] - 1) : null;

    /// <summary>At most one level is gained at a time; what is left over stays.</summary>
    internal void Gain(Data_MG data, int experience)
    {
        data.Plus(Experience, experience);
        if (SummonExp(data) is not { } needed || data[Experience] < needed)
            return;

        data.Plus(Experience, -needed);
        data.Plus(Level, 1);
    }
}
