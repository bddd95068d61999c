using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>Which figure and which aura an enemy has.</summary>
internal static class EnemyLooks
{
    private static readonly string[] Areas =
        ["Forest", "Snow", "Volcano", "DarkBridge", "Desert", "DarkForest", "Sky", "Abyss", "MysticForest", "TimeTemple"];

    /// <summary>The explore area, from 1, whose monsters live in the deep stage being played.</summary>
    public static int DeepArea => StageNames.DeepArea(Data.HellSelectStage);

    public static string Choose(Enemy_MG enemy) => $"{Enemy_AreaName(enemy)}_{enemy.Enemy_Type}";

    /// <summary>The first part of the names of a ladder stage's monsters.</summary>
    public static string AreaOf(int stage, LadderVariant variant) => variant switch
    {
        LadderVariant.HotTime => "Season",
        LadderVariant.Deep => $"Explore{StageNames.DeepArea(stage)}",
        _ => Areas[StageNames.Area(stage) - 1],
    };

    public static string? Aura(Enemy_MG enemy) => (enemy.Mode, enemy.IsBoss) switch
    {
        (StageType.Normal, _) when enemy.Affixes.IsRaised(1) => "UpgradeEffect",
        (StageType.Dungeon, _) => "DungeonEffect",
        (StageType.Dimension, _) => "DimensionEffect",
        (StageType.WorldBoss, true) => "WorldBossEffect",
        (StageType.WorldBoss, false) => "UpgradeEffect",
        (StageType.DayDungeon, _) => "DayDungeonEffect",
        (StageType.Line, true) => $"Line{enemy.LineBossIndex}Effect",
        (StageType.Corps, _) => "CorpsEffect",
        (StageType.Explore, _) => $"ExploreArea{Data.SelectExploreArea}Effect",
        (StageType.Chaos, true) => "ChaosEffect",
        _ => null,
    };

    /// <summary>An affix makes an enemy stand larger, but not the bosses that are drawn huge already.</summary>
    public static float Size(Enemy_MG enemy) => enemy.Mode switch
    {
        StageType.Normal when enemy.Affixes.IsRaised(1) => 1.15f,
        StageType.WorldBoss when !enemy.IsBoss => 1.15f,
        StageType.Normal or StageType.Dimension when enemy.Affixes.IsRaised(2) => 1.2f,
        _ => 1,
    };

    private static string Enemy_AreaName(Enemy_MG enemy) => (enemy.Mode, enemy.IsBoss) switch
    {
        _ when enemy.DarkinSoldier_Active => "DarkinSoldier",
        (StageType.Normal, _) => AreaOf(Data.CurrentStage, Data.Variant),
        (StageType.Dungeon, _) => "Dungeon",
        (StageType.Dimension, _) => Areas[enemy.Loop.Cosmetic.Range(0, Areas.Length)],
        (StageType.WorldBoss, true) => $"WorldBoss{(int)WorldBossRecord.Of(Data).Kind}",
        (StageType.WorldBoss, false) => "TimeTemple",
        (StageType.DayDungeon, true) => "DayDungeon",
        (StageType.DayDungeon, false) => "DarkForest",
        (StageType.Line, true) => $"Line{enemy.LineBossIndex}",
        (StageType.Line, false) => "Line",
        (StageType.Explore, _) => $"Explore{Data.SelectExploreArea}",
        (StageType.Chaos, true) => "Chaos",
        _ => "Corps",
    };
}
