using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// The table of the shop's everyday goods, and their purchase. A purchase saves nothing: the screen saves once on leaving.
/// </summary>
public static class RubyGoods
{
    public static RubyGood DungeonKeys { get; } = new(new(DungeonKey, 1), 85, 21, DailyLimit.DungeonKeys, Key.Shop_DungeonKey);

    public static RubyGood DimensionKeys { get; } = new(new(DimensionKey, 15), 85, 101, DailyLimit.DimensionKeys, Key.Shop_DimensionKey);

    public static RubyGood ExploreKeys { get; } =
        new(new(ExploreKey, 1), 200, 1_201, DailyLimit.ExploreKeys, Key.Shop_ExploreKey, LockedKey: "PopUI/상점_탐험열쇠구매불가");

    public static RubyGood HellScrolls { get; } =
        new(new(HellScroll, 1), 50, 4_901, DailyLimit.HellScrolls, Key.Shop_HellScroll, LockedKey: "PopUI/상점_심층스크롤구매불가");

    public static RubyGood FewAbilityPoints { get; } = new(new(AbilityPoint, 100), 300, 0, null, Key.Shop_Ability1);

    /// <summary>Sold one or ten at a time; ten count ten times as much.</summary>
    public static RubyGood AbilityPoints { get; } = new(new(AbilityPoint, 5_500), 7_500, 0, null, Key.Shop_Ability2, TotalPerBuy: 10);

    /// <summary>In the order of the tab.</summary>
    public static IReadOnlyList<RubyGood> Limited { get; } = [DungeonKeys, DimensionKeys, ExploreKeys, HellScrolls];

    /// <summary>Buys <paramref name="units"/> at once, or nothing. The checks come in this order, and only then is anything paid.</summary>
    public static RubyPurchase Buy(Data_MG data, RubyGood good, int units = 1)
    {
        if (!good.IsOpen(data))
            return RubyPurchase.Locked;
        if (good.Left(data) is { } left && left < units)
            return RubyPurchase.SoldOut;
        if (!good.PriceOf(units).CanPay(data))
            return RubyPurchase.ShortOfRubies;

        Ruby.Add(data, -(double)good.Rubies * units);
        (good.Unit with { Amount = good.Unit.Amount * units }).Grant(data);
        data.Plus(good.Total, good.TotalPerBuy * units);
        if (good.Limit is { } limit)
            data.Plus(limit.Bought, units);
        return RubyPurchase.Bought;
    }

    /// <summary>All that is left today, in one payment; nothing when the rubies do not cover all of it.</summary>
    public static RubyPurchase BuyAll(Data_MG data, RubyGood good) =>
        good.IsOpen(data) && good.Left(data) is > 0 and var left ? Buy(data, good, left) : Buy(data, good, 1);
}
