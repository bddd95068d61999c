using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// The card of a bonus that asks the player to hold some rubies and pays its goods with the price netted in: the chain's
/// bonuses and the holiday step-up's fifth step.
/// </summary>
internal static class HeldRubyBonus
{
    /// <param name="shape">Its words, goods and gate; the price and the purchase are put in here.</param>
    /// <param name="take">Pays the bonus; false where it refused, with nothing changed.</param>
    public static OfferCard Card(Offer shape, int price, Func<bool> take, Func<bool> shown)
    {
        OfferCard? card = null;
        var offer = shape with { Price = OfferPrice.Of(() => new Price(Currency.Ruby, price)), Buy = () => Take(take, card!) };
        return card = new OfferCard(offer) { VisibleWhen = shown };
    }

    private static void Take(Func<bool> take, OfferCard card)
    {
        if (!take())
            return;

        card.Done(T("PopUI/상점_보너스구매완료"), UiSound.Inapp);
        Data.DataSave();
    }
}
