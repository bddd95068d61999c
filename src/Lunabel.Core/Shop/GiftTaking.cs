/*
 * Tells how AccessoryGifts.Take ended; only Taken means the store changed.
 */
namespace Lunabel.Core.Shop;

public enum GiftTaking
{
    Taken,
    AlreadyTaken,
    TooEarly,
}
