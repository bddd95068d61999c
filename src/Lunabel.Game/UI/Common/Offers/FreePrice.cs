/*
 * Sells for nothing: a gift button runs the purchase without any cost.
 */
namespace Lunabel.Game.UI.Common.Offers;

internal sealed class FreePrice : OfferPrice
{
    internal override ThemedButton ButtonFor(Action buy) =>
        new ActionButton("PopUI/상점_획득하기", buy) { Look = Theme.ClaimButton, Icon = "Ui_Gift" };
}
