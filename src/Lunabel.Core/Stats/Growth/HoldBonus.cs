using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What owning one costume or spirit costume gives, worn or not. One list for each effect, in percent or levels.</summary>
public sealed record HoldBonus(StatSource Source, IntKey Owned, int Value)
{
    public static IReadOnlyList<HoldBonus> PowerAndHp { get; } = [.. Mage(50, [.. Key.BossCos]), .. Spirit(30, [.. Key.BossSpiritCos])];

    public static IReadOnlyList<HoldBonus> Amplification { get; } = [.. Mage(10, Key.BossCos[5]), .. Spirit(6, Key.BossSpiritCos[5])];

    public static IReadOnlyList<HoldBonus> DimensionStages { get; } = [.. Mage(3, Key.BossCos[4]), .. Spirit(2, Key.BossSpiritCos[4])];

    public static IReadOnlyList<HoldBonus> MagicCoreCap { get; } =
        [.. Mage(5, Key.BossCos[9]), .. Spirit(3, Key.BossSpiritCos[9]), .. Spirit(5, Looks(3, 4, 5, 7, 8, 9, 10, 11, 12))];

    public static IReadOnlyList<HoldBonus> GoldBoost { get; } =
        [.. Mage(4, Key.CosData_RedCape, Key.CosData_Marine, Key.CosData_Made), .. Mage(6, Key.CosData_Office, Key.CosData_Hanbok)];

    /// <summary>Unlike the boosts, which are summed first, each of these multiplies the rate.</summary>
    public static IReadOnlyList<HoldBonus> FinalGold { get; } =
        [.. Mage(10, [.. Costume.All.Where(costume => costume.Package is not null).Select(costume => costume.Owned!)])];

    public static IReadOnlyList<HoldBonus> SpiritStoneBoost { get; } =
        [.. Spirit(4, Looks(1, 2)), .. Spirit(6, Looks(6)), .. Spirit(15, Looks(3, 4, 5, 7, 8, 9, 10))];

    public static IReadOnlyList<HoldBonus> FinalSpiritStone { get; } = [.. Spirit(15, Looks(11, 12))];

    public static int Sum(Data_MG data, IReadOnlyList<HoldBonus> bonuses)
    {
        var sum = 0;
        for (var i = 0; i < bonuses.Count; i++)
            sum += bonuses[i].Held(data);
        return sum;
    }

    public int Held(Data_MG data) => data[Owned] == 1 ? Value : 0;

    internal static IEnumerable<StatTerm> Terms(IEnumerable<HoldBonus> bonuses, StatStep step) =>
        bonuses.Select(bonus => new StatTerm(bonus.Source, step, data => bonus.Held(data)));

    private static IEnumerable<HoldBonus> Mage(int value, params IntKey[] owned) =>
        owned.Select(key => new HoldBonus(StatSource.Costume, key, value));

    private static IEnumerable<HoldBonus> Spirit(int value, params IntKey[] owned) =>
        owned.Select(key => new HoldBonus(StatSource.SpiritCostume, key, value));

    private static IntKey[] Looks(params int[] numbers) => [.. numbers.Select(number => Key.SpiritCosData[number])];
}
