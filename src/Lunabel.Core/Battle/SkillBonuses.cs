namespace Lunabel.Core.Battle;

/// <summary>What the skills of the chaos and the corps shop do in battle, in percent by level. An unknown level gives 0.</summary>
public static class SkillBonuses
{
    private static readonly int[] HealthPercents = [10, 20, 30, 50, 70, 100, 200, 400, 1000];
    private static readonly int[] DecayPercents = [10, 15, 22, 26, 30];
    private static readonly int[] PursuitPercents = [30, 45, 65, 95, 125, 165, 210, 260, 320, 390, 460, 540];

    /// <summary>Chaos skills 1 and 2: more damage while her health is high, and while it is low.</summary>
    public static int ByHealth(int level) => At(level, HealthPercents);

    /// <summary>Chaos skill 3: enemies lose this much health and damage.</summary>
    public static int Decay(int level) => At(level, DecayPercents);

    /// <summary>Hunter skill 1: an ordinary enemy dies at this share of its health.</summary>
    public static int Execution(int level) => level * 5;

    /// <summary>Hunter skill 2: less damage from ordinary enemies.</summary>
    public static int Toughness(int level) => level * 3;

    /// <summary>Hunter skill 5: more damage on every first or second hit.</summary>
    public static int Pursuit(int level) => At(level, PursuitPercents);

    private static int At(int level, int[] values) => level >= 1 && level <= values.Length ? values[level - 1] : 0;
}
