namespace Lunabel.Core.Battle.Modes;

/// <summary>Which enemies a mode's waves are made of.</summary>
public enum WaveShape
{
    /// <summary>Three waves of five; the third ends with a boss where the stage has one.</summary>
    Stages,

    /// <summary>Three waves of five, and the third always ends with a boss.</summary>
    BossLast,

    /// <summary>One wave: three healers before two bosses, or two before three in one run of three.</summary>
    BossPack,

    /// <summary>One boss, alone.</summary>
    LoneBoss,

    /// <summary>Three escorts before the two guardians, who stand in places of their own.</summary>
    Guardians,
}
