using Lunabel.Core.Battle.Modes;
namespace Lunabel.Game.Battle.Enemies;

/// <summary>Where an enemy stops to attack. There are two places, so that two of a kind seldom hide each other.</summary>
internal sealed record AttackRange(float Near, float Far, bool IsRanged = false)
{
    /// <summary>Whoever attacks from right of this is seen to throw something.</summary>
    public const float ArmsLength = -2.5f;

    private static readonly AttackRange Tanker = new(-3.9f, -3);
    private static readonly AttackRange Rush = new(-4.8f, -4.1f);
    private static readonly AttackRange Shot = new(3.2f, 4.4f, IsRanged: true);
    private static readonly AttackRange Buff = new(5.4f, 6.4f, IsRanged: true);
    private static readonly AttackRange Boss = new(-3.4f, -2.9f);
    private static readonly AttackRange Middle = new(-1, -1);

    /// <summary>The bosses of the five explore areas, which also guard the deep stages.</summary>
    private static readonly AttackRange[] ExploreBosses = [Boss, Shot, Middle, Boss, Shot];

    public static AttackRange Of(Enemy_MG enemy) => enemy.Enemy_Type switch
    {
        EnemyKind.Tanker => Tanker,
        EnemyKind.Rush => Rush,
        EnemyKind.Shot => Shot,
        EnemyKind.Buff => Buff,
        _ => OfBoss(enemy),
    };

    private static AttackRange OfBoss(Enemy_MG boss) => boss.Rules.Enemies.BossReach switch
    {
        BossReach.Close when boss.Rules.IsLadder && Data.IsInDeepStages => ExploreBosses[EnemyLooks.DeepArea - 1],
        BossReach.ByWorldBoss => WorldBossRecord.Of(Data).Kind switch
        {
            WorldBossKind.Demon => Shot,
            WorldBossKind.Sorceress => Rush,
            _ => Boss,
        },
        BossReach.Afar => Shot,
        BossReach.SecondAfar when boss.LineBossIndex == 2 => Shot,
        BossReach.ByArea => ExploreBosses[Data.SelectExploreArea - 1],
        BossReach.ByChaosAffix when boss.Affixes[Affix.ChaosSpirit] => Middle,
        BossReach.ByChaosAffix when boss.Affixes[Affix.ChaosRuin] => Shot,
        _ => Boss,
    };
}
