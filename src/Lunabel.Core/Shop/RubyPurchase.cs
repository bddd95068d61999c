/*
 * Says how RubyGoods.Buy ended: paid and granted, or stopped by the named check.
 */
namespace Lunabel.Core.Shop;

public enum RubyPurchase
{
    Bought,
    Locked,
    SoldOut,
    ShortOfRubies,
}
