using Lunabel.Core.Bosses;
using Lunabel.Core.Shop;
using Lunabel.Core.Store;

namespace Lunabel.Core.Corps;

/// <summary>
/// What the hunter shop sells for badges besides its skills: a boss box at a price that climbs after fifteen, dimension crystals
/// allowed by the week and skill grows allowed by the day. The allowances count all that was ever bought.
/// </summary>
public static class HunterShop
{
    public const int MostBoxes = 25, CrystalPrice = 2_000, GrowPrice = 300;

    /// <summary>The crystal is sold only past this best stage.</summary>
    public const int CrystalStage = 2900;

    /// <summary>From this many boxes on, a box costs thousands and is bought by the third press in a row.</summary>
    public const int CostlyFrom = 15;

    /// <summary>How many more crystals each week allows, and skill grows each day.</summary>
    public const int CrystalsPerWeek = 3, GrowsPerDay = 3;

    private const int CheapBox = 300, BoxStep = 4_000, BoxOffset = 56_000;
    private const int KoreanCatchUpWeek = 66, KoreanCatchUpOffset = 130;

    public static Price BoxPrice(int bought) => new(Currency.HunterBadge, bought < CostlyFrom ? CheapBox : bought * BoxStep - BoxOffset);

    public static bool IsBoxCostly(int bought) => bought >= CostlyFrom;

    /// <summary>Pays for the week's next boss box, counts it and opens it.</summary>
    /// <returns>What was won; nothing is changed when the week's boxes are all bought or the badges are short.</returns>
    public static (BossBuy Outcome, IReadOnlyList<(BossBoxRow Row, int Amount)> Prizes) OpenBox(Data_MG data, IRandomSource random)
    {
        if (data.HunterBoxCount >= MostBoxes)
            return (BossBuy.NotBuyable, []);
        var price = BoxPrice(data.HunterBoxCount);
        if (!price.CanPay(data))
            return (BossBuy.Short, []);

        price.Currency.Add(data, -price.Amount);
        data.Plus(Key.HunterBoxCount, 1);
        return (BossBuy.Bought, BossBoxes.Open(data, random));
    }

    /// <summary>
    /// Three a week on the global edition; on the Korean edition one a week until week 66, from which it is three a week less
    /// 130, so that week 66 allows 68.
    /// </summary>
    public static int CrystalAllowance(CorpsCalendar calendar, bool koreanEdition) =>
        !koreanEdition ? CrystalsPerWeek * calendar.Week
        : calendar.Week < KoreanCatchUpWeek ? calendar.Week
        : CrystalsPerWeek * calendar.Week - KoreanCatchUpOffset;

    public static int GrowAllowance(CorpsCalendar calendar) => GrowsPerDay * calendar.Day;

    /// <summary>Pays for one more crystal of the weeks' allowance and grants it.</summary>
    /// <returns>False, with nothing changed, up to the crystal's stage, past the allowance or when the badges are short.</returns>
    public static bool BuyCrystal(Data_MG data, CorpsCalendar calendar)
    {
        int allowance = CrystalAllowance(calendar, data.IsKoreanEdition);
        if (data.MaxStage <= CrystalStage || !Pay(data, Crystal, Key.DimensionCrystalCount, allowance))
            return false;

        data.Plus(Key.DimensionCrystal, 1);
        return true;
    }

    /// <summary>Pays for one more skill grow of the days' allowance, which counts with the character's own levels.</summary>
    /// <returns>False, with nothing changed, past the allowance or when the badges are short.</returns>
    public static bool BuyGrow(Data_MG data, CorpsCalendar calendar) => Pay(data, Grow, Key.ChrGradeCount, GrowAllowance(calendar));

    public static Price Crystal { get; } = new(Currency.HunterBadge, CrystalPrice);

    public static Price Grow { get; } = new(Currency.HunterBadge, GrowPrice);

    private static bool Pay(Data_MG data, Price price, IntKey bought, int allowance)
    {
        if (data[bought] >= allowance || !price.CanPay(data))
            return false;

        price.Currency.Add(data, -price.Amount);
        data.Plus(bought, 1);
        return true;
    }
}
