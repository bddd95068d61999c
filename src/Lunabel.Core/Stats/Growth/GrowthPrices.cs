/*
 * Holds the price formulas for levels, transcendence and awakening, and builds the cost lists that
 * the buying steps pay. The two halves meet only through Data_MG: the cost lists take their
 * figures from its UpCost members and do not call the formulas here. Those members must therefore
 * match the present level and step when a cost is built.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What the next level and the next transcendence cost, for the mage and for her spirit. Discounts may leave fractions.</summary>
public static class GrowthPrices
{
    private const int BeginnerLevels = 1000;
    private const int BeginnerDiscount = 30;
    private const int CrystalsPerAwakening = 40;

    public static BigNumber CharacterLevel(Data_MG data)
    {
        // The beginner discount looks at the stored level alone, without the levels that
        // ChrGradeCount adds. It ends once level 1000 is reached.
        var price = Level(data.Chr_Grade).RaisedBy(data.Chr_Grade < BeginnerLevels ? -BeginnerDiscount : 0);
        return Discounted(data, price, ArtifactBonuses.CharacterDiscount(data));
    }

    /// <summary>
    /// The spirit shares the level curve and the later discounts, but has no beginner discount.
    /// </summary>
    public static BigNumber SpiritLevel(Data_MG data) => Discounted(data, Level(data.SpiritGrade), ArtifactBonuses.SpiritDiscount(data));

    /// <summary>The next transcendence, or the next awakening once transcendence is complete.</summary>
    public static (double TransStones, double MagicStones) CharacterStep(int trans, int awake) =>
        trans < Character.MaxTrans ? Transcendence(trans) : Awakening(awake);

    public static (int TransStones, int MagicStones) SpiritStep(int trans) => (trans * 10 + 10, MagicStoneCurve(trans, stepsPerRise: 3));

    public static Cost CharacterLevelCost(Data_MG data) => [new(Currency.Gold, data.ChrGrade_UpCost)];

    public static Cost TranscendenceCost(Data_MG data) =>
        [new(Currency.TransStone, data.ChrTrans_UpCost1), new(Currency.MagicStone, data.ChrTrans_UpCost2)];

    /// <summary>The awakening stones come last: they are paid with the rest, but the page shows them apart, as a discount.</summary>
    public static Cost AwakeningCost(Data_MG data) =>
    [
        new(Currency.TransStone, data.ChrTrans_UpCost1 - AwakeStonesUsed(data)),
        new(Currency.MagicStone, data.ChrTrans_UpCost2),
        new(Currency.DimensionCrystal, CrystalsPerAwakening),
        new(Currency.AwakeStone, AwakeStonesUsed(data)),
    ];

    /// <summary>Each awakening stone takes the place of one transcend stone.</summary>
    public static double AwakeStonesUsed(Data_MG data) => Math.Clamp(data.AwakeStone, 0, data.ChrTrans_UpCost1);

    public static Cost SpiritLevelCost(Data_MG data) => [new(Currency.SpiritStone, data.SpiritGrade_UpCost)];

    /// <summary>The spirit's magic stone figure is not charged.</summary>
    public static Cost SpiritTranscendenceCost(Data_MG data) => [new(Currency.TransStone, data.SpiritTrans_UpCost1)];

    /// <summary>
    /// Level 1 costs 35: the growth factor is 1 there, and 30 + 5.2 is truncated.
    /// </summary>
    private static BigNumber Level(float level) =>
        ((30 + (level / 1600 + 1) * level * (level / 5 + 5)) * BigNumber.Pow(1.025f, level - 1)).Truncate();

    private static BigNumber Discounted(Data_MG data, BigNumber price, double artifactDiscount)
    {
        // Discounts apply one after another, each to what the last one left, so they do not add up
        // to one percentage.
        price = price.RaisedBy(-artifactDiscount).RaisedBy(-ArtifactSet.GrowthDiscount.Held(data));
        // Works in tenths of a percent: 5 held on a price of 20000 takes off 20 * 50 = 1000. Only
        // the amount taken off is truncated, so a fraction in the price survives.
        return price - (price / 1000 * (EtherAbilities.Held(data, EtherAbilities.GrowthDiscount) * 10)).Truncate();
    }

    /// <summary>
    /// The first division is between integers and must come first, as it makes the price climb in
    /// stages. Step 7 with stepsPerRise 3 gives 2 * 7 * 45000 + 154000 + 22000 = 806000.
    /// </summary>
    private static int MagicStoneCurve(int step, int stepsPerRise) => step / stepsPerRise * step * 45000 + step * 22000 + 22000;

    private static (double, double) Transcendence(int trans)
    {
        int transStones = trans + 1;
        // From 80 on, each full 50 stones adds 10 more: trans 80 costs 81 + 10 = 91, and trans 99
        // costs 100 + 20 = 120.
        if (trans >= 80)
            transStones += transStones / 50 * 10;
        double share = trans switch
        {
            < 30 => 0.5,
            < 40 => 0.75,
            < 50 => 1,
            < 60 => 1.25,
            _ => 1.5,
        };
        return (transStones, MagicStoneCurve(trans, stepsPerRise: 5) * share);
    }

    private static (double, double) Awakening(int awake)
    {
        // Each awakening counts as five steps beyond the last transcendence, so the first is
        // priced as step 145.
        double step = Character.MaxTrans + (awake + 1) * 5;
        double factor = 3 + (awake + 1) * 0.1;
        double transStones = (10.0 * awake + 290).RaisedBy(20) * factor * 0.8;
        double magicStones = (step / 5 * (step * 45000) + step * 22000) * 3 * factor;
        return (Math.Truncate(transStones), Math.Truncate(magicStones));
    }
}
