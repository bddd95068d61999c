/*
 * Supplies the orb's own tables and price curve, from which EquipmentRecord computes attack,
 * prices and composing.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

public sealed class OrbDataClass(Data_MG data, int num) : EquipmentRecord(data, num)
{
    private const float PenetrationPerKind = 1.5f;

    private static readonly int[] Attack =
    [
        30, 45, 67, 101, 151, 226, 339, 509, 764, 1_146, 2_292, 3_438, 5_157, 10_314, 15_471,
        24_753, 49_506, 79_209, 158_418, 253_468, 684_363, 2_534_680, 12_673_400, 63_367_000, 316_835_000,
    ];

    private static readonly int[] Penetration =
        [1, 2, 3, 4, 5, 7, 9, 11, 13, 16, 19, 22, 25, 28, 32, 36, 40, 44, 48, 53, 58, 63, 68, 73, 78];

    /// <summary>
    /// Kind 1 gives 1 + 1.5 = 2.5, kind 25 gives 78 + 37.5 = 115.5; level and transcendence play no
    /// part.
    /// </summary>
    public override float Option2 => Penetration[Num - 1] + Num * PenetrationPerKind;

    protected override double BaseOption1 => Attack[Num - 1];

    /// <summary>
    /// Must be ordered by Num, because composing takes kinds[Num] as the next kind.
    /// </summary>
    protected override IReadOnlyList<EquipmentRecord> AllKinds => Data.OrbData;

    protected override int BaseLevelPrice(int level) => (level + 1) * (Num * Num + Num * level + 25);
}
