namespace Lunabel.Core.Corps;

/// <summary>Where the player stands in the corps's week, as its status answer says.</summary>
public enum CorpsStanding
{
    NotJoined,
    Joined,
    RewardWaits,
}
