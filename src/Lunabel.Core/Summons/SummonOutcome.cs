namespace Lunabel.Core.Summons;

/// <param name="RollText">The numbers as drawn, before any cap or replacement, for the server's log.</param>
public sealed record SummonOutcome(SummonOrder Order, IReadOnlyList<SummonResult> Results, string RollText);
