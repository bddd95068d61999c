namespace Lunabel.Core.Corps;

/// <summary>
/// The numbers of a corps run: its clock, its badges and its level. The level sets the enemies' stage (ten stages a level above
/// 900); a hunter far past it is hurried on at triple speed with kills counted fivefold until the level catches up.
/// </summary>
public static class CorpsRules
{
    /// <summary>
    /// Seconds on the clock at the entry; a kill adds <see cref="SecondsPerKill"/>, never beyond <see cref="MostSeconds"/>.
    /// </summary>
    public const int StartSeconds = 31, SecondsPerKill = 5, MostSeconds = 30;

    /// <summary>Badges that every run brings, whatever it kills; each counted kill adds one.</summary>
    public const int EntryBadges = 600;

    /// <summary>Kills that raise the level by one.</summary>
    public const int KillsPerLevel = 5;

    /// <summary>What a kill counts for during the hurried play.</summary>
    public const int HurriedKillWorth = 5;

    public const float HurriedTimeScale = 3;

    /// <summary>Runs that one day of the week grants.</summary>
    public const int RunsPerDay = 1;

    /// <summary>Past this best stage the run starts at a higher level, as if its first kills were made.</summary>
    private const int CatchUpAbove = 2900;

    private const int StagesPerLevel = 10, StageOfLevelZero = 900, HurriedLead = 100;

    public static bool CatchesUp(int maxStage) => maxStage > CatchUpAbove;

    /// <summary>The level at the entry: 1, or one for every ten stages past 2,900 (0 just past it).</summary>
    public static int EntryLevel(int maxStage) => CatchesUp(maxStage) ? (maxStage - CatchUpAbove) / StagesPerLevel : 1;

    /// <summary>The kills that a caught-up entry starts with, and the badges that it adds.</summary>
    public static int CaughtUpKills(int maxStage) => CatchesUp(maxStage) ? KillsPerLevel * EntryLevel(maxStage) : 0;

    /// <summary>The level that the kills so far have reached, when it is above the present one; else null.</summary>
    public static int? RaisedLevel(int kills, int level) => kills / KillsPerLevel >= level ? kills / KillsPerLevel + 1 : null;

    /// <summary>The enemies' stage at this level trails the best stage by more than a hundred.</summary>
    public static bool IsHurried(int level, int maxStage) => level * StagesPerLevel + StageOfLevelZero < maxStage - HurriedLead;
}
