/*
 * Defines two key-priced boxes and opens them against a store. Open makes its checks before it
 * changes anything, so a refusal leaves the store as it was. After them it takes the keys, grants
 * the goods and any chosen bonus, and counts the opening.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>The shop's bonus boxes. Nothing in them is drawn at random.</summary>
public static class BonusBoxes
{
    public static BonusBox Gold { get; } = new(new(RubyKey, 5),
        [new(Ruby, 1_500_000), new(DimensionCrystal, 40), new(HellScroll, 500)],
        [new(Ruby, 1_500_000), new(DungeonKey, 800), new(ExploreKey, 450), new(DimensionPiece, 800)],
        Key.Shop_GoldBox);

    public static BonusBox Platinum { get; } = new(new(SilverKey, 10),
        [new(Ruby, 300_000), new(DimensionCrystal, 8), new(DungeonKey, 120), new(HellScroll, 100)],
        [],
        Key.Shop_SilverBox);

    public static IReadOnlyList<BonusBox> All { get; } = [Gold, Platinum];

    /// <param name="bonus">The index of the chosen bonus, null for none.</param>
    public static BoxOpening Open(Data_MG data, BonusBox box, int? bonus)
    {
        if (!box.Keys.CanPay(data))
            return BoxOpening.ShortOfKeys;
        // Gold has four bonuses, so only 0 to 3 pass; Platinum has none, so whatever index is
        // given is ignored.
        if (box.NeedsBonus && (bonus is not { } chosen || chosen < 0 || chosen >= box.Bonuses.Length))
            return BoxOpening.NoBonusChosen;

        box.Keys.Currency.Add(data, -box.Keys.Amount);
        foreach (var good in box.Goods)
            good.Grant(data);
        // The check above has ruled out null and out-of-range indexes here.
        if (box.NeedsBonus)
            box.Bonuses[bonus!.Value].Grant(data);
        data.Plus(box.Opened, 1);
        return BoxOpening.Opened;
    }
}
