using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats;

/// <summary>A derived value: a start and a table of terms applied in order. The order matters wherever a step truncates.</summary>
public sealed class Stat(Func<Data_MG, BigNumber> start, StatTerm[] terms, Func<BigNumber, BigNumber>? finish = null)
{
    public BigNumber Of(Data_MG data)
    {
        var total = Apply(data, start(data));
        return finish?.Invoke(total) ?? total;
    }

    /// <summary>The terms alone, applied to a value of the caller's.</summary>
    public BigNumber Apply(Data_MG data, BigNumber total)
    {
        foreach (var term in terms)
        {
            var value = term.Value(data);
            if (term.Counts(value))
                total = term.Apply(total, value);
        }
        return total;
    }

    /// <summary>Takes each term off a value as a percentage, one after another.</summary>
    public BigNumber Lower(Data_MG data, BigNumber value)
    {
        foreach (var term in terms)
            value = value.LoweredBy(term.Value(data));
        return value;
    }
}
