/*
 * Tells how MedalShop.Buy ended; only Bought takes medals and pays.
 */
namespace Lunabel.Core.Events;

public enum MedalPurchase
{
    Bought,
    SoldOut,
    Locked,
    ShortOfMedals,
}
