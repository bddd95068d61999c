using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats;

/// <summary>
/// A derived value: a start and a table of terms applied in order. The order matters wherever a step truncates. What its terms
/// read is kept in the store between its changes (<see cref="KeptFigures"/>), so a stat asked hit after hit works its sources out
/// once for each count of the store's changes.
/// </summary>
public sealed class Stat
{
    private static readonly List<Stat> Made = [];

    private readonly Func<Data_MG, BigNumber> _start;
    private readonly StatTerm[] _terms;
    private readonly Func<BigNumber, BigNumber>? _finish;

    public Stat(Func<Data_MG, BigNumber> start, StatTerm[] terms, Func<BigNumber, BigNumber>? finish = null)
    {
        (_start, _terms, _finish) = (start, terms, finish);
        lock (Made)
        {
            Slot = Made.Count;
            Made.Add(this);
        }
    }

    /// <summary>Every stat made so far, by its slot.</summary>
    internal static Stat[] All
    {
        get
        {
            lock (Made)
                return [.. Made];
        }
    }

    /// <summary>Where the store keeps what it worked out of this stat.</summary>
    internal int Slot { get; }

    internal int TermCount => _terms.Length;

    public BigNumber Of(Data_MG data) => data.Figures.Of(this);

    /// <summary>The terms alone, applied to a value of the caller's.</summary>
    public BigNumber Apply(Data_MG data, BigNumber total) => data.Figures.Apply(this, total);

    /// <summary>Takes each term off a value as a percentage, one after another.</summary>
    public BigNumber Lower(Data_MG data, BigNumber value) => data.Figures.Lower(this, value);

    internal BigNumber Start(Data_MG data) => _start(data);

    internal BigNumber Finish(BigNumber total) => _finish?.Invoke(total) ?? total;

    internal BigNumber TermValue(Data_MG data, int term) => _terms[term].Value(data);

    /// <summary>The terms applied with their values as read at once, as a stat is worked out while its sources change.</summary>
    internal BigNumber ApplyNow(Data_MG data, BigNumber total)
    {
        foreach (var term in _terms)
        {
            var value = term.Value(data);
            if (term.Counts(value))
                total = term.Apply(total, value);
        }
        return total;
    }

    internal BigNumber LowerNow(Data_MG data, BigNumber value)
    {
        foreach (var term in _terms)
            value = value.LoweredBy(term.Value(data));
        return value;
    }

    /// <summary>The same arithmetic as <see cref="ApplyNow"/>, over values read before.</summary>
    internal BigNumber ApplyRead(ReadOnlySpan<BigNumber> values, BigNumber total)
    {
        for (int i = 0; i < _terms.Length; i++)
        {
            if (_terms[i].Counts(values[i]))
                total = _terms[i].Apply(total, values[i]);
        }
        return total;
    }

    internal static BigNumber LowerRead(ReadOnlySpan<BigNumber> values, BigNumber value)
    {
        foreach (var percent in values)
            value = value.LoweredBy(percent);
        return value;
    }
}
