namespace Lunabel.Game.Battle;

/// <summary>A timed skill card of the world boss, corps and chaos battles.</summary>
public enum SkillCard
{
    Concentration,
    Shield,
    Execution,
}
