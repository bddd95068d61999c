namespace Lunabel.Core.Purchases;

/// <summary>The period over which the server counts a product's purchases, for the shop's counters.</summary>
public enum CountedPeriod
{
    None,
    Week,
    Month,
}
