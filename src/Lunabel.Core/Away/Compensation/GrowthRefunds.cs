/*
 * Works out what a player's past growth cost at `FormerPrices` and pays a share of it back through
 * the `Ledger`. `Element` and `Indexes` are factories: they take the terms of one price cut and
 * return the action that pays it, while the character's refunds are plain methods with fixed
 * terms. Progress is read when the action runs, and is turned into a range of passed indexes whose
 * prices are summed. `CapAccountLevel` stands apart: it pays nothing and only lowers the account
 * level.
 */
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;
using static System.Math;
using static Lunabel.Core.Away.Compensation.FormerPrices;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Away.Compensation;

/// <summary>Gives back a share of what the levels that the player has passed once cost.</summary>
internal static class GrowthRefunds
{
    /// <summary>
    /// Five tiers of 100 levels to a grade, with grade 1 at index 0: grade 2, level 250 gives
    /// (1,000 + 250 - 500) / 100 = 7. An unfinished tier does not count.
    /// </summary>
    public static readonly Scale Ether = new(Key.EtherGrade, data => (data.EtherGrade * 500 + data.EtherLevel - 500) / LevelsPerTier);
    /// <summary>
    /// Continues the shared scale at 200 for grade 1. Grade 0 would still give 175 or more, which
    /// is why `Indexes` checks the grade as well as the position.
    /// </summary>
    public static readonly Scale Balance = new(Key.BalanceCosGrade, data => data.BalanceCosGrade * 25 + data.BalanceGrade + 175);
    public static readonly Scale Book = new(Key.AncGrade, data => data.AncGrade * 250 + data.AncReaded + 450, MagicStoneFactor: 2);

    private const int ElementLogItem = 0, GrowthLogItem = 1;
    private const int FormerLastAwakening = 100;
    private const double AwakeningShare = 0.2;
    private const int LevelCap = 20_700;

    /// <param name="paid">What had to be paid for a former price, after the cuts before this one.</param>
    /// <param name="unlockStones">Given back for opening the element source.</param>
    public static Action<Ledger> Element(double share, Func<double, double> paid, int unlockStones = 0) => ledger =>
    {
        var source = ElementSource.Of(ledger.Data);
        if (!source.IsUnlocked)
            return;

        int passed = (int)source.Trans;
        // Passed tiers count all 100 levels, and the current tier only those reached. At
        // `MaxTrans` there is no further tier, so the extra index taken in by `passed + 1` yields
        // no levels.
        int LevelsOf(int tier) => tier < passed ? LevelsPerTier : tier < ElementSource.MaxTrans ? (int)source.Grade : 0;
        var levelPrices = Between(0, passed + 1)
            .SelectMany(tier => Between(1, LevelsOf(tier) + 1).Select(at => ElementLevelCost(tier, at)));
        // Each price is rounded down before summing and the share once more afterwards, so `paid`
        // must turn one single former price into what was charged for it.
        double Refund(IEnumerable<double> prices) => Truncate(share * prices.Sum(price => Truncate(paid(price))));
        var (transStones, magicStones) = (Refund(Between(0, passed).Select(ElementTierTransStoneCost)), Refund(levelPrices));

        if (unlockStones > 0)
            ledger.Pay(Reason.ElementUnlock, TransStone, unlockStones);
        ledger.Pay(Reason.ElementAwakening, TransStone, transStones);
        ledger.Pay(Reason.ElementLevels, MagicStone, magicStones);
        ledger.Log(ElementLogItem, unlockStones + transStones, magicStones);
    };

    /// <summary>For the indexes of a scale from <paramref name="from"/> to just below <paramref name="to"/>.</summary>
    /// <param name="paid">The share of the former price that was left after the cuts before this one.</param>
    public static Action<Ledger> Indexes(Scale scale, int from, int to, double share, Reason reason, double paid = 1, int fromGrade = 1) =>
        ledger =>
        {
            // A cut covers only its own stretch. From 0 to 3 with the player at 7, share 0.5 and
            // `paid` 1, the trans stones are (700 + 710 + 720) * 0.5 = 1,065.
            int end = Min(scale.Position(ledger.Data), to);
            if (end <= from || ledger.Data[scale.Grade] < fromGrade)
                return;

            double Refund(Func<int, double> price) => Truncate(Between(from, end).Sum(price) * paid * share);
            PayStones(ledger, reason, Refund(LevelTransStoneCost), Refund(index => scale.MagicStoneFactor * LevelMagicStoneCost(index)));
        };

    public static void Transcendence(Ledger ledger)
    {
        // Half of each level's price, halved in whole numbers level by level. Three levels give 1
        // + 2 + 3 = 6 trans stones. The check for an empty list matters because `Ledger.Pay` adds
        // a line even for an amount of 0.
        var prices = Between(0, ledger.Data.Chr_Trans).Select(ChrTransLevelCost).ToList();
        if (prices.Count > 0)
            PayStones(ledger, Reason.Transcendence, prices.Sum(price => price.TransStones / 2), prices.Sum(price => price.MagicStones / 2));
    }

    public static void Awakening(Ledger ledger) =>
        PayAwakenings(ledger, 1, Min(ledger.Data.Chr_Awake, FormerLastAwakening), Reason.Awakening, TransStone);

    /// <summary>
    /// Takes up where `Awakening` stops, so no level is refunded by both: at awakening 130, levels
    /// 1 to 100 are paid in trans stones and 101 to 130 in awake stones. Up to 100 the range is
    /// empty and nothing is paid.
    /// </summary>
    public static void HighAwakening(Ledger ledger) =>
        PayAwakenings(ledger, FormerLastAwakening + 1, ledger.Data.Chr_Awake, Reason.HighAwakening, AwakeStone);

    public static void CapAccountLevel(Ledger ledger)
    {
        if (ledger.Data.UserLevel < LevelCap)
            return;

        // A player exactly at the cap also loses the experience gathered towards the next level.
        // `UserExp_Set` is called once both values are in place.
        ledger.Data.Change(Key.UserLevel, LevelCap);
        ledger.Data.Change(Key.UserExp, 0);
        ledger.Data.UserExp_Set();
    }

    private static void PayAwakenings(Ledger ledger, int first, int last, Reason reason, Currency currency)
    {
        if (last < first)
            return;

        double stones = Truncate(Between(first, last + 1).Sum(AwakeLevelCost) * AwakeningShare);
        ledger.Pay(reason, currency, stones);
        ledger.Log(GrowthLogItem, stones);
    }

    private static void PayStones(Ledger ledger, Reason reason, double transStones, double magicStones)
    {
        ledger.Pay(reason, TransStone, transStones);
        ledger.Pay(reason, MagicStone, magicStones);
        ledger.Log(GrowthLogItem, transStones, magicStones);
    }

    /// <summary>
    /// The end is exclusive. `Enumerable.Range` throws on a negative count, so a reversed range is
    /// made empty instead.
    /// </summary>
    private static IEnumerable<int> Between(int first, int end) => Enumerable.Range(first, Max(end - first, 0));

    /// <param name="Position">The first index that the player has not passed.</param>
    public sealed record Scale(IntKey Grade, Func<Data_MG, int> Position, int MagicStoneFactor = 1);
}
