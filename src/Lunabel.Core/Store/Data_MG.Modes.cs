namespace Lunabel.Core.Store;

// Saved: progress in the game modes and their shops.
public sealed partial class Data_MG
{
    [Keyed] public int Dungeon_SelectStage = 1, Dungeon_MaxStage = 1, Dungeon_Upgrade = 1;
    [Keyed] public double Dungeon_BestMagicStone;
    [Keyed] public int Dimension_SelectStage = 1, Dimension_MaxStage = 1;

    /// <summary>Runs in a row without the mode's rare drop.</summary>
    [Keyed(WholeAmount = true)] public double Dungeon_Stack, Dimension_DropStack = 1;

    /// <summary>Free and bought entries used today, and runs counted toward the two bonuses.</summary>
    [Keyed] public int DayDungeon_Try, DayDungeon_AddTry, DayDungeon_Bonus, DayDungeon_SpBonus;

    /// <summary>Line stages cleared, and whether today's reward is taken.</summary>
    [Keyed] public int LineStage, LineReward;

    // By explore area. The stack counts runs since the area last gave an artifact.
    [Keyed(Names = "ExploreArea#_Stage")] public readonly Numbered<int> ExploreArea_Stage = new(5);
    [Keyed(Names = "ExploreArea#_MaxStage")] public readonly Numbered<int> ExploreArea_MaxStage = new(5);
    [Keyed(Names = "ExploreArea#_Clear")] public readonly Numbered<int> ExploreArea_Clear = new(5);
    [Keyed(Names = "ExploreArea#_Stack")] public readonly Numbered<int> ExploreArea_Stack = new(5);

    // World boss. The NoGet badges are held back until the honour package (Limit_Honor) is bought.
    [Keyed] public int BossSeason, NoGetHonorBadge, NoGetHonorBadge2, Limit_Honor, Limit_Honor2, BossBoxCount;
    [Keyed] public readonly Numbered<int> BossAchive = new(3), BossSpiritCos = new(15), BossArtifact = new(4);
    [Keyed] public int AchiveBadge, AchiveBadgeSkill1, AchiveBadgeSkill2;

    /// <summary>The three world boss titles: "1◈year◇month◇day◇hour" until that time, then "0◈-1◇-1◇-1◇-1".</summary>
    [Keyed(Setter.String)] public readonly Numbered<string> AchiveData_WorldBoss = new(3, "");

    // Corps shop.
    [Keyed] public int HunterBoxCount, DimensionCrystalCount, ChrGradeCount, Limit_Hunter;
    [Keyed] public readonly Numbered<int> HunterSkill = new(5);

    // Chaos. At most one illusion stone drops in a cycle; the stack counts the cycle's days down.
    [Keyed] public int ChaosSeason, Limit_Chaos, Limit_ChaosCount, ChaosBoxCount, IllusionStone_Stack, IllusionStone_Get;
    [Keyed] public readonly Numbered<int> ChaosSkill = new(4);
}
