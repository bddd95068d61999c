using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Abilities;

/// <summary>The two amounts of a reroll: ability points, and magic stones or, to reroll values alone, rubies.</summary>
public readonly record struct RerollPrice(int Points, int Second)
{
    private const int FactorPerLockedLine = 5;
    private const int ValueRerollRubies = 1_100;

    private static readonly RerollPrice[] ByGrade = [new(100, 1_000), new(10, 30), new(30, 120), new(60, 300), new(550, 4_250)];

    public static RerollPrice Of(int grade, int mode, int lockedLines)
    {
        var (points, stones) = ByGrade[grade];
        int factor = (int)Math.Pow(FactorPerLockedLine, lockedLines);
        return new(points * factor, (mode == AbilityPresets.KindsAndValues ? stones : ValueRerollRubies) * factor);
    }

    public Cost In(int mode) =>
        [new(Currency.AbilityPoint, Points), new(mode == AbilityPresets.KindsAndValues ? Currency.MagicStone : Currency.Ruby, Second)];

    /// <summary>Makes this what the next reroll pays.</summary>
    public void Fix(Data_MG data)
    {
        data.Change(Key.Ability_ResetCost1, Points);
        data.Change(Key.Ability_ResetCost2, Second);
    }
}
