using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>What amulet 1, 2 or 3 gives at one grade, in percent. The third grows faster past grade 10 and again past grade 40.</summary>
public readonly record struct Amulet(int Number, int Grade, bool IsActive = true)
{
    public const int Count = 3;

    private static readonly (double PowerFactor, int Penetration, int Defense)[] PerGrade = [(1.5, 10, 4), (2, 14, 6), (3, 18, 8)];

    public BigNumber PowerAndHp => StatMath.CompoundPercent(PerGrade[Number - 1].PowerFactor, Steps) * BigNumber.Pow(100, Surge);

    public int Penetration => Total(PenetrationShares);

    public int Defense => Total(DefenseShares);

    /// <summary>The grades' share, and the third amulet's extra past grade 10 and past grade 40, which the stats add in turn.</summary>
    public (int Steps, int PastTen, int PastForty) PenetrationShares => Shares(PerGrade[Number - 1].Penetration);

    public (int Steps, int PastTen, int PastForty) DefenseShares => Shares(PerGrade[Number - 1].Defense);

    public int MagicCoreCap => Number == Count ? Steps + 2 * Surge : 0;

    /// <summary>More ether, tuning stones, ancient pages and soul crystals from every drop of them.</summary>
    public int LateDropBonus => 3 * Surge;

    private int Steps => IsActive ? Grade + 1 : 0;

    private int Surge => PastTen + 4 * PastForty;

    private int PastTen => IsActive && Number == Count ? Math.Max(Grade - 10, 0) : 0;

    private int PastForty => IsActive && Number == Count ? Math.Max(Grade - 40, 0) : 0;

    public static Amulet Of(Data_MG data, int number) => new(number, data.Amulet_Grade[number], data.Amulet_Active[number] == 1);

    /// <summary>Each amulet's grade share in turn, then the third amulet's two extras.</summary>
    internal static IEnumerable<StatTerm> ShareTerms(Func<Amulet, (int Steps, int PastTen, int PastForty)> shares) =>
    [
        .. Terms(StatStep.Add, amulet => shares(amulet).Steps),
        new(StatStep.Add, data => shares(Of(data, Count)).PastTen),
        new(StatStep.Add, data => shares(Of(data, Count)).PastForty),
    ];

    private static int Total((int Steps, int PastTen, int PastForty) shares) => shares.Steps + shares.PastTen + shares.PastForty;

    private (int, int, int) Shares(int perStep) => (perStep * Steps, 3 * perStep * PastTen, 12 * perStep * PastForty);

    internal static IEnumerable<StatTerm> Terms(StatStep step, Func<Amulet, BigNumber> value) =>
        Enumerable.Range(1, Count).Select(number => new StatTerm(step, data => value(Of(data, number))));
}
