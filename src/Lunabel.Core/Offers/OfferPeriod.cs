namespace Lunabel.Core.Offers;

/// <summary>When an offer's count of purchases starts again from nothing.</summary>
public enum OfferPeriod
{
    /// <summary>Never: the limit holds for as long as the account.</summary>
    None,
    Daily,
    Weekly,
    Monthly,

    /// <summary>At the start of the next season of its mode.</summary>
    Season,
}
