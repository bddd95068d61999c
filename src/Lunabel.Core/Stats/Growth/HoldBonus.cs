/*
 * Ties an ownership key to a fixed value and groups such pairs into one list for each effect. A
 * key may stand in several lists, so a single costume can give several effects at once. The lists
 * are built once, while ownership is read from Data_MG on each call. Callers either add a list up
 * with Sum or turn it into separate stat terms with Terms.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What owning one costume or spirit costume gives, worn or not. One list for each effect, in percent or levels.</summary>
public sealed record HoldBonus(IntKey Owned, int Value)
{
    /// <summary>
    /// Spreads the whole key arrays, so a costume added to either array joins this list by itself.
    /// </summary>
    public static IReadOnlyList<HoldBonus> PowerAndHp { get; } = [.. Each(50, [.. Key.BossCos]), .. Each(30, [.. Key.BossSpiritCos])];

    public static IReadOnlyList<HoldBonus> Amplification { get; } = [.. Each(10, Key.BossCos[5]), .. Each(6, Key.BossSpiritCos[5])];

    /// <summary>
    /// These stages feed DimensionPower.BonusStages, so they raise its tier as well as its power
    /// and health.
    /// </summary>
    public static IReadOnlyList<HoldBonus> DimensionStages { get; } = [.. Each(3, Key.BossCos[4]), .. Each(2, Key.BossSpiritCos[4])];

    public static IReadOnlyList<HoldBonus> MagicCoreCap { get; } =
        [.. Each(5, Key.BossCos[9]), .. Each(3, Key.BossSpiritCos[9]), .. Each(5, Looks(3, 4, 5, 7, 8, 9, 10, 11, 12))];

    public static IReadOnlyList<HoldBonus> GoldBoost { get; } =
        [.. Each(4, Key.CosData_RedCape, Key.CosData_Marine, Key.CosData_Made), .. Each(6, Key.CosData_Office, Key.CosData_Hanbok)];

    /// <summary>Unlike the boosts, which are summed first, each of these multiplies the rate.</summary>
    public static IReadOnlyList<HoldBonus> FinalGold { get; } =
        [.. Each(10, [.. Costume.All.Where(costume => costume.Package is not null).Select(costume => costume.Owned!)])];

    public static IReadOnlyList<HoldBonus> SpiritStoneBoost { get; } =
        [.. Each(4, Looks(1, 2)), .. Each(6, Looks(6)), .. Each(15, Looks(3, 4, 5, 7, 8, 9, 10))];

    public static IReadOnlyList<HoldBonus> FinalSpiritStone { get; } = [.. Each(15, Looks(11, 12))];

    public static int Sum(Data_MG data, IReadOnlyList<HoldBonus> bonuses)
    {
        int sum = 0;
        for (int i = 0; i < bonuses.Count; i++)
            sum += bonuses[i].Held(data);
        return sum;
    }

    /// <summary>
    /// Only a stored value of exactly 1 counts as owned.
    /// </summary>
    public int Held(Data_MG data) => data[Owned] == 1 ? Value : 0;

    /// <summary>
    /// Each bonus stays a term of its own, so a multiplying step compounds them. An unowned one
    /// still yields a term, with value 0, and the data is read only when that term is evaluated.
    /// </summary>
    internal static IEnumerable<StatTerm> Terms(IEnumerable<HoldBonus> bonuses, StatStep step) =>
        bonuses.Select(bonus => new StatTerm(step, data => bonus.Held(data)));

    private static IEnumerable<HoldBonus> Each(int value, params IntKey[] owned) => owned.Select(key => new HoldBonus(key, value));

    /// <summary>
    /// The numbers are used directly as indexes into SpiritCosData.
    /// </summary>
    private static IntKey[] Looks(params int[] numbers) => [.. numbers.Select(number => Key.SpiritCosData[number])];
}
