using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>What amulet 1, 2 or 3 gives at one grade, in percent. The third grows faster past grade 10 and again past grade 40.</summary>
public readonly record struct Amulet(int Number, int Grade, bool IsActive = true)
{
    public const int Count = 3;

    private static readonly (double PowerFactor, int Penetration, int Defense)[] PerGrade = [(1.5, 10, 4), (2, 14, 6), (3, 18, 8)];

    public BigNumber PowerAndHp => StatMath.CompoundPercent(PerGrade[Number - 1].PowerFactor, Steps) * BigNumber.Pow(100, Surge);

    public int Penetration => PerGrade[Number - 1].Penetration * (Steps + 3 * Surge);

    public int Defense => PerGrade[Number - 1].Defense * (Steps + 3 * Surge);

    public int MagicCoreCap => Number == Count ? Steps + 2 * Surge : 0;

    /// <summary>More ether, tuning stones, ancient pages and soul crystals from every drop of them.</summary>
    public int LateDropBonus => 3 * Surge;

    private int Steps => IsActive ? Grade + 1 : 0;

    private int Surge => IsActive && Number == Count ? Math.Max(Grade - 10, 0) + 4 * Math.Max(Grade - 40, 0) : 0;

    public static Amulet Of(Data_MG data, int number) => new(number, data.Amulet_Grade[number], data.Amulet_Active[number] == 1);

    internal static IEnumerable<StatTerm> Terms(StatStep step, Func<Amulet, BigNumber> value) =>
        Enumerable.Range(1, Count).Select(number => new StatTerm(step, data => value(Of(data, number))));
}
