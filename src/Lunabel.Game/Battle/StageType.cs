namespace Lunabel.Game.Battle;

/// <summary>What is being fought: the stage ladder, or one of the modes.</summary>
public enum StageType
{
    Normal,
    Dungeon,
    Dimension,
    WorldBoss,
    DayDungeon,
    Line,
    Corps,
    Explore,
    Chaos,
}
