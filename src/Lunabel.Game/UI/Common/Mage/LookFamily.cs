namespace Lunabel.Game.UI.Common.Mage;

/// <summary>The families of orb and robe looks, in the order of their numbers. Only robes reach <see cref="Soul"/>.</summary>
public enum LookFamily
{
    Ordinary,
    Ether,
    Balance,
    Soul,
}
