using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>One row of the boss box: rolls below <paramref name="Below"/> pay between the two amounts, both included.</summary>
/// <param name="LineKey">The toast's line for it, formatted with the amount.</param>
public sealed record BossBoxRow(int Below, Currency Currency, int Least, int Most, string LineKey);
