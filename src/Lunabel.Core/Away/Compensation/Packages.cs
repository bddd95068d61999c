using Lunabel.Core.Store;

namespace Lunabel.Core.Away.Compensation;

/// <summary>The packages of looks, in the order in which they came out: an early compensation knows only the first ones.</summary>
internal static class Packages
{
    public static readonly IntKey[] Costumes =
    [
        Key.Shop_CosStudent, Key.Shop_CosBunny, Key.Shop_CosSummer, Key.Shop_CosWinter, Key.Shop_CosWitch, Key.Shop_CosWedding,
        Key.Shop_CosHallo, Key.Shop_CosAlice, Key.Shop_CosWater, Key.Shop_CosXmas,
    ];

    public static readonly IntKey[] SpiritLooks =
    [
        Key.Shop_SpiritCos3, Key.Shop_SpiritCos4, Key.Shop_SpiritCos5, Key.Shop_SpiritCos7, Key.Shop_SpiritCos8, Key.Shop_SpiritCos9,
        Key.Shop_SpiritCos10, Key.Shop_SpiritCos11, Key.Shop_SpiritCos12,
    ];
}
