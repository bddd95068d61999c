/*
 * Names the outcomes of ChaosAbility.Buy, where only Bought changes the player's values.
 */
namespace Lunabel.Core.Chaos;

public enum ChaosAbilityPurchase
{
    Bought,
    Capped,
    Locked,
    TooFewBadges,
}
