/*
 * Tells how a rewarded advert ended; AdManager counts only Watched as success.
 */
namespace Lunabel.Game.Services.Adverts;

public enum AdvertEnding
{
    Watched,
    ClosedEarly,
    Failed,
    NotReady,
}
