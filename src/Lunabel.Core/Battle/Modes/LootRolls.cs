namespace Lunabel.Core.Battle.Modes;

/// <summary>Which table a dying enemy's drops are rolled from.</summary>
public enum LootRolls
{
    None,
    Ladder,
    Dungeon,
    Dimension,
    DayDungeon,
    Line,
    HunterBadge,
    Explore,
}
