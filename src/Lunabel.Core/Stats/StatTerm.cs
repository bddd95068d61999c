using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats;

/// <summary>One row of a <see cref="Stat"/>.</summary>
public readonly record struct StatTerm(StatStep Step, Func<Data_MG, BigNumber> Value)
{
    /// <summary>A source that the player does not have gives 0, or 1 as a factor, and its row is skipped.</summary>
    public bool Counts(BigNumber value) => value != (Step is StatStep.Multiply or StatStep.ExactMultiply ? 1 : 0);

    public BigNumber Apply(BigNumber total, BigNumber value) => Step switch
    {
        StatStep.Add => total + value,
        StatStep.Percent => total + (total / 100 * value).Truncate(),
        StatStep.ExactPercent => total.RaisedBy(value),
        StatStep.PerMille => total + (total / 1000 * value).Truncate(),
        StatStep.ExactPerMille => total + total / 1000 * value,
        StatStep.PercentOfHundreds => total + (total / 100).Truncate() * value,
        StatStep.Multiply => (total * value).Truncate(),
        StatStep.ExactMultiply => total * value,
        _ => throw new InvalidOperationException($"Unknown step {Step}."),
    };
}
