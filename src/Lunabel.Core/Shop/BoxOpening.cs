/*
 * Tells how BonusBoxes.Open ended; only Opened means the store changed.
 */
namespace Lunabel.Core.Shop;

public enum BoxOpening
{
    Opened,
    ShortOfKeys,
    NoBonusChosen,
}
