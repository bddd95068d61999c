using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>
/// The dungeon and dimension keys that the server's buy check answers for: one unit at its own price, within the everyday
/// buy's allowance. The server tests the allowance and the rubies of the save it holds.
/// </summary>
public static class CheckedKeyBuys
{
    public const int Price = 100;

    public static IReadOnlyList<RubyGood> Goods { get; } = [RubyGoods.DungeonKeys, RubyGoods.DimensionKeys];

    /// <summary>The name by which the request speaks of the good.</summary>
    public static string ProductOf(RubyGood good) => good.Unit.Currency.Name;

    public static RubyGood? Find(string product) => Goods.FirstOrDefault(good => ProductOf(good) == product);

    /// <summary>
    /// Whether the server may say yes from the save it holds: the key sold at its stage, today's allowance left and the rubies there.
    /// </summary>
    public static bool Admits(Data_MG save, RubyGood good) => good.IsOpen(save) && good.Left(save) > 0 && save.Ruby >= Price;
}
