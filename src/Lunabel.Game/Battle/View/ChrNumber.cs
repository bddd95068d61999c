namespace Lunabel.Game.Battle.View;

/// <summary>What a number over the mage tells.</summary>
public enum ChrNumber
{
    Hit,
    Heal,
    Miss,
}
