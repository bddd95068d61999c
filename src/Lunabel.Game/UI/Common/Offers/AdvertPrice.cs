/*
 * Sells for an advert: the button gets the claim caption, due test and purchase.
 */
namespace Lunabel.Game.UI.Common.Offers;

internal sealed class AdvertPrice(Func<bool> isDue) : OfferPrice
{
    internal override ThemedButton ButtonFor(Action buy) => new AdvertButton(() => T("PopUI/상점_획득하기"), isDue, buy);
}
