using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>Which figure and which aura an enemy has.</summary>
internal static class EnemyLooks
{
    private static readonly string[] Areas =
        ["Forest", "Snow", "Volcano", "DarkBridge", "Desert", "DarkForest", "Sky", "Abyss", "MysticForest", "TimeTemple"];

    private static readonly string[] DeepAreas = [.. Enumerable.Range(1, StageNames.DeepAreas).Select(area => $"Explore{area}")];

    // The figure of every enemy that comes in is one of a few names: each game's thread keeps those it has made.
    [ThreadStatic]
    private static Dictionary<(string Area, EnemyKind Kind), string>? _figures;

    /// <summary>The explore area, from 1, whose monsters live in the deep stage being played.</summary>
    public static int DeepArea => StageNames.DeepArea(Data.HellSelectStage);

    public static string Choose(Enemy_MG enemy)
    {
        var key = (Enemy_AreaName(enemy), enemy.Enemy_Type);
        var figures = _figures ??= [];
        return figures.TryGetValue(key, out string? figure) ? figure : figures[key] = $"{key.Item1}_{key.Enemy_Type}";
    }

    /// <summary>The first part of the names of a ladder stage's monsters.</summary>
    public static string AreaOf(int stage, LadderVariant variant) => variant switch
    {
        LadderVariant.HotTime => "Season",
        LadderVariant.Deep => DeepAreas[StageNames.DeepArea(stage) - 1],
        _ => Areas[StageNames.Area(stage) - 1],
    };

    public static string? Aura(Enemy_MG enemy)
    {
        var looks = enemy.Rules.Looks;
        if (looks.AuraWhenUpgraded && !enemy.Affixes.IsRaised(1))
            return null;

        return (enemy.IsBoss ? looks.BossAura ?? looks.Aura : looks.Aura) is { } aura ? ModeWords.Fill(aura, enemy.LineBossIndex) : null;
    }

    /// <summary>An affix makes an enemy stand larger, but not the bosses that are drawn huge already.</summary>
    public static float Size(Enemy_MG enemy)
    {
        var looks = enemy.Rules.Looks;
        if (looks.UpgradedSize is { } upgraded && enemy.Affixes.IsRaised(1))
            return upgraded;
        if (looks.MinionSize is { } minion && !enemy.IsBoss)
            return minion;
        return looks.EliteSize is { } elite && enemy.Affixes.IsRaised(2) ? elite : 1;
    }

    private static string Enemy_AreaName(Enemy_MG enemy)
    {
        if (enemy.DarkinSoldier_Active)
            return "DarkinSoldier";

        var looks = enemy.Rules.Looks;
        return (enemy.IsBoss ? looks.BossFigure ?? looks.Figure : looks.Figure) switch
        {
            null => AreaOf(Data.CurrentStage, Data.Variant),
            // Not from the stream of what is only seen: the figure's width and reach set where the enemy stands, and so when it strikes.
            ModeLooks.AnyArea => Areas[enemy.Loop.Course.Range(0, Areas.Length)],
            var place => ModeWords.Fill(place, enemy.LineBossIndex),
        };
    }
}
