using Lunabel.Core.Numbers;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>What one of the weapon's growth systems adds to the stats, in percent.</summary>
public readonly record struct EquipmentBonus(BigNumber Power, BigNumber Hp, double Penetration, double Defense);
