namespace Lunabel.Core.Offers;

/// <summary>The one order in which an offer's conditions decide its state.</summary>
public static class OfferRules
{
    /// <param name="owned">Whether the player keeps what it sells for good already.</param>
    /// <param name="open">Whether its own condition holds.</param>
    /// <param name="limit">Null for an offer without a limit.</param>
    public static OfferState StateOf(bool owned, bool open, OfferLimit? limit = null) =>
        owned ? OfferState.Owned
        : limit?.IsReached == true ? OfferState.SoldOut
        : open ? OfferState.OnSale
        : OfferState.Locked;
}
