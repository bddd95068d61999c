/*
 * Supplies a robe's base health, damage reduction and base level price to EquipmentRecord. Both
 * tables are read at Num - 1, so they must keep equal lengths and Num must lie in 1 to 25.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

public sealed class RobeDataClass(Data_MG data, int num) : EquipmentRecord(data, num)
{
    private static readonly int[] Health =
    [
        60, 90, 135, 202, 303, 455, 683, 1_025, 1_537, 2_305, 4_584, 6_876, 10_314, 20_628, 30_942,
        49_506, 99_012, 158_418, 316_836, 506_936, 1_368_727, 5_069_360, 25_346_800, 126_734_000, 633_670_000,
    ];

    private static readonly int[] DamageReduction =
        [1, 3, 5, 7, 9, 12, 15, 18, 21, 25, 29, 33, 37, 41, 46, 51, 56, 61, 66, 71, 76, 81, 86, 91, 96];

    public override float Option2 => DamageReduction[Num - 1];

    protected override double BaseOption1 => Health[Num - 1];

    protected override IReadOnlyList<EquipmentRecord> AllKinds => Data.RobeData;

    /// <summary>
    /// Robe 1 at level 0 gives 1 * 2 * 2 + 1 * 30 = 34.
    /// </summary>
    protected override int BaseLevelPrice(int level) => Num * (level + 2) * (Num + 1) + (level + 1) * (Num * level + 30);
}
