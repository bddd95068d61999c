namespace Lunabel.Core.Offers;

/// <summary>Where an offer stands for the player, as its card shows it and its purchase tests it.</summary>
public enum OfferState
{
    OnSale,

    /// <summary>Bought as often as its limit allows, until its period turns over.</summary>
    SoldOut,

    /// <summary>Not yet open: a condition of its own is unmet.</summary>
    Locked,

    /// <summary>Something kept for good, such as a look, that the player already has.</summary>
    Owned,
}
