using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>
/// A bonus at a step of the chain: open once enough of its packages are bought and, for the second, once the first is taken.
/// It asks to hold <see cref="PackageChain.BonusPrice"/> rubies, whose price is netted into its rubies, so none are taken apart.
/// </summary>
/// <param name="From">Purchases along the chain that open it.</param>
/// <param name="Goods">What it pays; its rubies are those shown, the price netted in.</param>
public sealed record ChainBonus(int From, IntKey Taken, IntKey? After, Reward[] Goods)
{
    /// <summary>Whether it shows: not yet taken, and the bonus before it taken.</summary>
    public bool IsOffered(Data_MG data) => data[Taken] == 0 && (After is not { } after || data[after] == 1);

    public bool IsOpen(Data_MG data) => data.Shop_Chloe >= From;
}
