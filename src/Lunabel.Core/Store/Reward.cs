/*
 * Pairs an amount with the currency that adds it to the given store.
 */
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

public readonly record struct Reward(Currency Currency, BigNumber Amount)
{
    public void Grant(Data_MG data) => Currency.Add(data, Amount);
}
