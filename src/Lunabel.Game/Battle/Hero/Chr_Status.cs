/*
 * Names the mage's states, set by Chr_MG and posed by MagePoses.
 */
namespace Lunabel.Game.Battle.Hero;

public enum Chr_Status
{
    Idle,

    /// <summary>Winding up.</summary>
    AttStart,
    AttIng,
    Move,
}
