namespace Lunabel.Game.Battle.Enemies;

/// <summary>What a mode's battle and its enemies tell each other. A mode starts each run with a new one.</summary>
public sealed class ModeRun
{
    /// <summary>While true, a dungeon or corps enemy is replaced as soon as it has died.</summary>
    public bool Running { get; set; }

    /// <summary>The character has fallen: the mode ends the run.</summary>
    public bool Stopped { get; set; }

    /// <summary>The seconds that were left when she fell to the world boss.</summary>
    public int WorldBoss_ExitTime { get; set; }

    public int Dungeon_Kill { get; set; }

    /// <summary>While the corps battle is fast-forwarded, a kill counts for five.</summary>
    public bool Corps_FastForward { get; set; }

    /// <summary>Seconds left of the mode's first card: the world boss's strike, the guard of the corps and of chaos.</summary>
    public int Skill1_Time { get; set; }

    /// <summary>Seconds left of the mode's third card: the execution of the corps, the doubling of chaos.</summary>
    public int Skill3_Time { get; set; }
}
