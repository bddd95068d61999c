/*
 * Takes calls for cooldowns, buffs and entering content, and does nothing on any.
 */
namespace Lunabel.Game.Battle.Hero;

/// <summary>Casts the mage's spells.</summary>
public sealed class Magic_MG : Node
{
    public void MagicCooltime_Up(float seconds) { }

    public void MagicBuff_Reset() { }

    public void Contents_Enter_MagicSet() { }
}
