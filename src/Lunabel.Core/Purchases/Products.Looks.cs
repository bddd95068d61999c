/*
 * Yields the products that sell looks: ten costumes for the character and nine appearances for the
 * spirit. Each group is a table of rows that one loop turns into products with the same goods. The
 * store keys are put together from the row's text or number, so a changed spelling makes the
 * product read and write another value. The iterator is lazy and builds new products each time it
 * is enumerated.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

// The costume packages of the shop and the spirit's appearances.
public static partial class Products
{
    private static IEnumerable<Product> Looks()
    {
        (string Field, string Global, string Korean, string Costume, double Refund)[] costumes =
        [
            ("KEY_SKIN_FRESH", "skin.fresh", "cos_student", "Student", 175_000),
            ("KEY_SKIN_BUNNY", "skin.bunny", "cos_bunny", "Bunny", 175_000),
            ("KEY_SKIN_VACATION", "skin.vacation", "cos_summer", "Summer", 175_000),
            ("KEY_SKIN_WINTER", "skin.winter", "cos_winter", "Winter", 175_000),
            ("KEY_SKIN_WITCH", "skin.witch", "cos_witch", "Witch", 175_000),
            ("KEY_SKIN_SPRING", "skin.spring", "cos_wedding", "Wedding", 175_000),
            ("KEY_SKIN_HALLOWEEN", "skin.halloween", "cos_hallo", "Hallo", 175_000),
            ("KEY_SKIN_WATERPLAY", "skin.waterplay", "cos_water", "Water", 1_000_000),
            ("KEY_SKIN_WONDERLAND", "skin.wonderland", "cos_alice", "Alice", 700_000),
            ("KEY_SKIN_XMAS", "skin.xmas", "cos_xmas", "Xmas", 1_000_000),
        ];
        // The costume text links three keys: "Student" gives Shop_CosStudent, CosData_Student and
        // CosRubyBuy_Student. If the last is 1, the mail pays 550,000 rubies and 175,000 back,
        // 725,000 in all.
        foreach (var (field, global, korean, costume, refund) in costumes)
        {
            // Declared inside the loop so that each SoldOut lambda keeps its own key.
            var bought = Int("Shop_Cos" + costume);
            yield return Global(field, global, korean) with
            {
                SoldOut = data => data[bought] != 0,
                // The loader brings the count down to 1, so an order recorded twice must not leave a 2 that a save would not keep.
                Recorded = [Set(bought, 1), Stats],
                Goods =
                [
                    Add(Key.Ruby, 550_000), Add(Key.AbilityPoint, 1_500_000), Add(Key.LineEnterTicket, 100),
                    Set(Int("CosData_" + costume), 1),
                    Set(bought, 1), Add(Key.RubyKey, 1), Stats, new Grant.CostumeRefund(Int("CosRubyBuy_" + costume), refund),
                ],
            };
        }

        (string Field, string Global, int Look)[] spirits =
        [
            ("KEY_SPIRITSKIN_FOX", "spiritskin.fox", 3), ("KEY_SPIRITSKIN_BUNNY", "spiritskin.bunny", 4),
            ("KEY_SPIRITSKIN_WINTER", "spiritskin.winter", 5), ("KEY_SPIRITSKIN_WITCH", "spiritskin.witch", 7),
            ("KEY_SPIRITSKIN_SPRING", "spiritskin.spring", 8), ("KEY_SPIRITSKIN_HALLOWEEN", "spiritskin.halloween", 9),
            ("KEY_SPIRITSKIN_WONDERLAND", "spiritskin.wonderland", 10), ("KEY_SPIRITSKIN_WATERPLAY", "spiritskin.waterplay", 11),
            ("KEY_SPIRITSKIN_XMAS", "spiritskin.xmas1", 12),
        ];
        // The look number is not the row's position, as 6 is skipped. For the witch, 7 gives
        // Shop_SpiritCos7, the Korean id spiritcos7 and SpiritCosData[7].
        foreach (var (field, global, look) in spirits)
        {
            // The goods set this mark as well, and Stats comes last so that it recomputes after
            // the marks and goods are written.
            var bought = Int($"Shop_SpiritCos{look}");
            yield return Once(field, global, $"spiritcos{look}", bought,
            [
                Add(Key.Ruby, 330_000), Add(Key.AbilityPoint, 1_000_000), Add(Key.LineEnterTicket, 70), Set(Key.SpiritCosData[look], 1),
                Set(bought, 1), Add(Key.SilverKey, 5), Add(Key.SpiritPoint, 10), Stats,
            ]);
        }
    }
}
