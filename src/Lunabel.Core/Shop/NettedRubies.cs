using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>
/// For a bonus that asks the player to hold some rubies: the price is netted into the rubies it pays, so none are taken apart
/// and a balance of exactly the price is enough.
/// </summary>
public static class NettedRubies
{
    public static void Grant(Data_MG data, IEnumerable<Reward> goods, int price)
    {
        foreach (var good in goods)
            (good.Currency == Currency.Ruby ? good with { Amount = good.Amount - price } : good).Grant(data);
    }
}
