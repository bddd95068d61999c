namespace Lunabel.Core.Stats.Equipment;

/// <summary>The four elements that can be bound to the element source; the store keeps the number.</summary>
public enum Element
{
    None,
    Fire,
    Water,
    Light,
    Dark,
}
