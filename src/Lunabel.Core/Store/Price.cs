/*
 * Compares the amount with the balance of its own currency; an equal balance is enough, and
 * nothing is taken.
 */
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

public readonly record struct Price(Currency Currency, BigNumber Amount)
{
    public bool CanPay(Data_MG data) => Currency.Balance(data) >= Amount;
}
