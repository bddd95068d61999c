using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>A daily key pass: bought once, then claimed once a day until its claims are spent.</summary>
/// <param name="Product">The catalogue's name of the pass.</param>
public sealed record KeyPass(string Product, IntKey ClaimsLeft, IntKey ClaimedToday, Reward[] Daily)
{
    public bool IsOwned(Data_MG data) => data[ClaimsLeft] > 0;

    public bool IsDue(Data_MG data) => IsOwned(data) && data[ClaimedToday] == 0;
}
