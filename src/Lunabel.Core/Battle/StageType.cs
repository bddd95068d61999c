namespace Lunabel.Core.Battle;

/// <summary>The battle that is running: the stage ladder with its hot time and deep stages, or one of the modes.</summary>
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
