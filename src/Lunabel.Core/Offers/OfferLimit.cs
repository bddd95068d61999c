namespace Lunabel.Core.Offers;

/// <summary>How often an offer may be bought in its period, and how often it has been.</summary>
public readonly record struct OfferLimit(int Bought, int Most, OfferPeriod Period = OfferPeriod.None)
{
    public int Left => Math.Max(Most - Bought, 0);

    /// <summary>A counter above the limit, as the server may send, is sold out too.</summary>
    public bool IsReached => Bought >= Most;
}
