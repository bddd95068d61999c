namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>What an attunement is given to.</summary>
public enum BalanceSide
{
    Chaos,
    Order,
}
