using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// A dungeon or dimension key bought for rubies once the server has said yes: at its own price, one unit, counted as the
/// everyday buy is. The server tests the allowance and the rubies of the save it holds.
/// </summary>
public static class CheckedKeyBuys
{
    public const int Price = 100;

    public static IReadOnlyList<RubyGood> Goods { get; } = [RubyGoods.DungeonKeys, RubyGoods.DimensionKeys];

    /// <summary>The name by which the request speaks of the good.</summary>
    public static string ProductOf(RubyGood good) => good.Unit.Currency.Name;

    public static RubyGood? Find(string product) => Goods.FirstOrDefault(good => ProductOf(good) == product);

    /// <summary>The extra allowance that the request names, from the transcendences.</summary>
    public static int Plus(Data_MG data) => data.Chr_Trans / 10;

    /// <summary>
    /// Whether the server may say yes from the save it holds: the key sold at its stage, today's allowance left and the rubies there.
    /// </summary>
    public static bool Admits(Data_MG save, RubyGood good) => good.IsOpen(save) && good.Left(save) > 0 && save.Ruby >= Price;

    /// <returns>False, with nothing changed, for a rubies balance short of the price: never spend below nothing.</returns>
    public static bool Grant(Data_MG data, RubyGood good)
    {
        if (data.Ruby < Price)
            return false;

        Ruby.Add(data, -Price);
        good.Unit.Grant(data);
        data.Plus(good.Total, good.TotalPerBuy);
        data.Plus(good.Limit!.Bought, 1);
        return true;
    }
}
