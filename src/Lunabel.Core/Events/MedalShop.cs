using Lunabel.Core.Purchases;
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Events;

/// <summary>
/// The special season's shop: eight goods of which a season sells two each, three with its premium pass, and two that sell
/// without end once the eight are sold out.
/// </summary>
public static class MedalShop
{
    /// <summary>The premium pass, one package of the store's catalogue.</summary>
    public static Product Pass => Products.Named("KEY_SPECIA_SEVENTPASS");

    private const int LimitedPrice = 50, UnlimitedPrice = 10;
    private const int Limit = 2, PassLimit = 3;

    /// <summary>How many more of each limited good the premium pass lets a season sell.</summary>
    public const int PassExtra = PassLimit - Limit;

    public static IReadOnlyList<MedalGoods> Limited { get; } =
    [
        Of(Ruby, 750_000, Key.SeventShop_Ruby), Of(DungeonKey, 250, Key.SeventShop_DungeonKey),
        Of(DimensionKey, 2_500, Key.SeventShop_DimensionKey), Of(DimensionPiece, 250, Key.SeventShop_DimensionPiece),
        Of(AbilityPoint, 500_000, Key.SeventShop_AbilityPoint), Of(MagicTicket, 2_500, Key.SeventShop_MagicTicket),
        Of(DimensionCrystal, 30, Key.SeventShop_DimensionCrystal), Of(HellScroll, 400, Key.SeventShop_HellScroll),
    ];

    public static IReadOnlyList<MedalGoods> Unlimited { get; } =
        [new(new(DungeonKey, 10), UnlimitedPrice, null), new(new(HonorBadge2, 7_500), UnlimitedPrice, null)];

    /// <summary>Purchases of each limited good that this season allows.</summary>
    public static int LimitOf(Data_MG data) => data.SeventPass != 0 ? PassLimit : Limit;

    public static bool IsSoldOut(Data_MG data, MedalGoods goods) => goods.Bought is { } bought && data[bought] >= LimitOf(data);

    public static bool UnlimitedAreOpen(Data_MG data) => Limited.All(goods => IsSoldOut(data, goods));

    public static MedalPurchase Buy(Data_MG data, MedalGoods goods)
    {
        if (IsSoldOut(data, goods))
            return MedalPurchase.SoldOut;
        if (goods.Bought is null && !UnlimitedAreOpen(data))
            return MedalPurchase.Locked;
        if (data.SeventCoin < goods.Medals)
            return MedalPurchase.ShortOfMedals;

        data.Plus(Key.SeventCoin, -goods.Medals);
        goods.Reward.Grant(data);
        if (goods.Bought is { } counter)
            data.Plus(counter, 1);
        return MedalPurchase.Bought;
    }

    /// <summary>
    /// After a season, the medals left buy what remains of the limited goods, dearest last, and the rest become dungeon keys.
    /// A good is bought out whole once 50 medals remain before it, so the count may go below zero; it ends at zero.
    /// </summary>
    /// <returns>What the medals became.</returns>
    public static List<Reward> ExchangeLeftover(Data_MG data)
    {
        List<Reward> bought = [];
        foreach (var goods in Limited.Reverse())
        {
            int left = LimitOf(data) - data[goods.Bought!];
            if (data.SeventCoin < LimitedPrice || left <= 0)
                continue;

            data.Plus(Key.SeventCoin, -LimitedPrice * left);
            var reward = goods.Reward with { Amount = goods.Reward.Amount * left };
            reward.Grant(data);
            data.Plus(goods.Bought!, left);
            bought.Add(reward);
        }

        if (data.SeventCoin >= 1)
        {
            var keys = new Reward(DungeonKey, data.SeventCoin);
            keys.Grant(data);
            bought.Add(keys);
        }

        data.Change(Key.SeventCoin, 0);
        data.DataSave();
        return bought;
    }

    private static MedalGoods Of(Currency currency, int amount, IntKey bought) => new(new(currency, amount), LimitedPrice, bought);
}
