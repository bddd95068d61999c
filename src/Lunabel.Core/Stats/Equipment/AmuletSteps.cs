using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>
/// How an amulet is activated and raised, and how five of one tier become one of the next. A price lists the amulet's own copies
/// first, so a shortage names them before any currency. The accessories read the new grade when they next compute their effects.
/// </summary>
public static class AmuletSteps
{
    public const int MaxGrade = 10;
    public const int MaxTransGrade = 40;
    public const int MaxAwakeGrade = 43;

    /// <summary>Copies of one tier that make one of the next, and the currency that the compose takes.</summary>
    public const int ComposeCopies = 5;

    private static readonly (int Crystals, int PiecesBase, int PiecesPerGrade)[] ByTier = [(10, 100, 5), (20, 150, 10), (40, 300, 15)];

    private static readonly Price[] ComposeCurrency = [new(Currency.DimensionPiece, 30), new(Currency.DimensionCrystal, 5)];

    private static readonly Currency[] Copies = [Currency.Amulet1, Currency.Amulet2, Currency.Amulet3];

    public static int Top => Amulet.Count;

    public static Currency CopiesOf(int tier) => Copies[tier - 1];

    public static AmuletStep Next(Data_MG data, int tier)
    {
        int grade = data.Amulet_Grade[tier];
        if (data.Amulet_Active[tier] != 1)
            return AmuletStep.Activate;
        if (grade < MaxGrade)
            return AmuletStep.Enhance;
        if (tier != Top)
            return AmuletStep.Max;
        return grade < MaxTransGrade ? AmuletStep.Transcend : grade < MaxAwakeGrade ? AmuletStep.Awaken : AmuletStep.Max;
    }

    /// <summary>The price of the next step; null at the highest grade.</summary>
    public static Cost? Price(Data_MG data, int tier)
    {
        var copies = CopiesOf(tier);
        var (crystals, piecesBase, piecesPerGrade) = ByTier[tier - 1];
        return Next(data, tier) switch
        {
            AmuletStep.Activate => Cost.Create([new(copies, 1), new(Currency.DimensionCrystal, crystals)]),
            AmuletStep.Enhance => Cost.Create(
                [new(copies, 1), new(Currency.DimensionPiece, piecesBase + piecesPerGrade * data.Amulet_Grade[tier])]),
            AmuletStep.Transcend => Cost.Create([new(copies, 3), new(Currency.DimensionPiece, 1_500)]),
            AmuletStep.Awaken => Cost.Create([new(copies, 15), new(Currency.DimensionPiece, 5_500), new(Currency.DimensionCrystal, 80)]),
            _ => null,
        };
    }

    /// <summary>Pays and takes the next step. Neither saves nor recomputes the stats: the caller does.</summary>
    /// <returns>The step taken; null when it is at the highest grade or cannot pay.</returns>
    public static AmuletStep? TryStep(Data_MG data, int tier)
    {
        var step = Next(data, tier);
        if (Price(data, tier) is not { } price || !price.TryPay(data))
            return null;
        if (step == AmuletStep.Activate)
            data.Change(Key.Amulet_Active[tier], 1);
        else
            data.Plus(Key.Amulet_Grade[tier], 1);
        return step;
    }

    /// <summary>Five copies of a tier and its currency for one copy of the next; tier 1 or 2.</summary>
    public static Cost ComposePrice(int tier) => Cost.Create([new(CopiesOf(tier), ComposeCopies), ComposeCurrency[tier - 1]]);

    public static bool TryCompose(Data_MG data, int tier)
    {
        if (!ComposePrice(tier).TryPay(data))
            return false;
        CopiesOf(tier + 1).Add(data, 1);
        return true;
    }
}
