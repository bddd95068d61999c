namespace Lunabel.Game.UI.Common.Offers;

internal sealed class CurrencyPrice(Func<Cost> cost, int repeatEvery) : OfferPrice
{
    internal override ThemedButton ButtonFor(Action buy) =>
        new CostButton("PopUI/상점_구매", cost, buy) { Compact = true, RepeatEvery = repeatEvery };
}
