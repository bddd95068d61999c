using Lunabel.Game.UI.Common.Controls;

namespace Lunabel.Game.UI.Common.Offers;

/// <summary>After so many repeats of a hold, a buy every so many fixed steps.</summary>
public sealed record HoldSpeedUp(int AfterRepeats, int Every);

internal sealed class CurrencyPrice(Func<Cost> cost, string captionKey, int repeatEvery, Func<Price, string>? shortage, HoldSpeedUp? speedUp) : OfferPrice
{
    internal override ThemedButton ButtonFor(Action buy) => new CostButton(captionKey, cost, buy)
    {
        Compact = true,
        RepeatEvery = repeatEvery,
        RepeatFasterAfter = speedUp?.AfterRepeats ?? 0,
        RepeatFasterEvery = speedUp?.Every ?? 0,
        Shortage = shortage,
    };
}
