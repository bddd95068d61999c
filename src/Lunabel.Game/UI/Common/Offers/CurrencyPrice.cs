/*
 * Sells for a currency cost, handed to a compact button as a delegate rather than a fixed amount.
 */
namespace Lunabel.Game.UI.Common.Offers;

internal sealed class CurrencyPrice(
    Func<Cost> cost,
    string captionKey,
    int repeatEvery,
    HoldSpeedUp? speedUp) : OfferPrice
{
    /// <summary>
    /// Without a speed-up, both faster-repeat settings are 0.
    /// </summary>
    internal override ThemedButton ButtonFor(Action buy) => new CostButton(captionKey, cost, buy)
    {
        Compact = true,
        RepeatEvery = repeatEvery,
        RepeatFasterAfter = speedUp?.AfterRepeats ?? 0,
        RepeatFasterEvery = speedUp?.Every ?? 0,
    };
}
