using Lunabel.Core.Store;

namespace Lunabel.Core.Away.Compensation;

/// <summary>Pays afterwards what an update added to earlier purchases: one total for each currency.</summary>
/// <param name="reason">Null pays without a line.</param>
/// <param name="payout">The currencies in the order of payment, each with its item number in the log if it is logged.</param>
internal sealed class Raise(Reason? reason, (Currency Currency, int? LogItem)[] payout, params Source[] sources)
{
    /// <summary>For a single currency that is not logged.</summary>
    public Raise(Reason? reason, Currency currency, params Source[] sources) : this(reason, [(currency, null)], sources) { }

    public static implicit operator Action<Ledger>(Raise raise) => raise.Pay;

    public double Total(Data_MG data, Currency currency) => sources.Sum(source => source.Total(data, currency));

    public void Pay(Ledger ledger)
    {
        foreach (var (currency, logItem) in payout)
        {
            double total = Total(ledger.Data, currency);
            if (total < 1)
                continue;

            ledger.Pay(reason, currency, total);
            if (logItem is { } item)
                ledger.Log(item, total);
        }
    }
}
