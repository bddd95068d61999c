/*
 * Holds, for each mode, how a level follows from the saved progress, which drops and affixes
 * apply, and how the drawn basis is bent. The enemy set-up asks for the set-up of a spawn, lets it
 * give the affixes, and only then runs the tuning, which may therefore depend on them. Tuning
 * returns a changed basis and leaves the sheet alone; the factors and fixed values it sets are
 * applied later, when the statistics are computed.
 */
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Enemies;

internal static class ModeSetUps
{
    /// <summary>
    /// A divisor of 2 makes the health affix add half, and a divisor of 1 makes the power affix
    /// double the power.
    /// </summary>
    private static readonly ModeSetUp Deep = new(
        data => StageDrops.DeepLevel(data.HellSelectStage), ModeDropAmounts.Deep, ModeAffixes.Deep,
        HealthAffixDivisor: 2, PowerAffixDivisor: 1);

    public static readonly ModeSetUp Ladder = new(
        data => data.SelectStage, ModeDropAmounts.Ladder, ModeAffixes.Ladder, HealthAffixDivisor: 2, PowerAffixDivisor: 1);

    public static readonly ModeSetUp Dungeon = new(data => 10 * data.Dungeon_SelectStage + 10, ModeDropAmounts.Dungeon, Tune: Hurried);

    public static readonly ModeSetUp Dimension = new(
        data => 10 * data.Dimension_SelectStage + 80, ModeDropAmounts.Dimension, ModeAffixes.Dimension,
        HealthAffixDivisor: 1, PowerAffixDivisor: 1);

    /// <summary>
    /// The health divisor plays no part here, because the tuning fixes the health of boss and
    /// minions alike and counts the affix itself.
    /// </summary>
    public static readonly ModeSetUp WorldBoss = new(
        WorldBossLevel, (_, _, _) => new DropAmounts(), ModeAffixes.WorldBoss, TuneWorldBoss, PowerAffixDivisor: 1);

    public static readonly ModeSetUp DayDungeon =
        new(data => data.MaxStage, ModeDropAmounts.DayDungeon, ModeAffixes.DayDungeon, TuneDayDungeon);

    public static readonly ModeSetUp Line = new(data => 20 * data.LineStage + 601, ModeDropAmounts.Line, ModeAffixes.Line, TuneLine);

    public static readonly ModeSetUp Corps = new(data => 10 * data.Corps_StageLevel + 900, ModeDropAmounts.Corps, Tune: Hurried);

    /// <summary>
    /// An area lies 1500 levels above the one before and a stage 100: stage 1 of area 1 is level
    /// 1201, stage 1 of area 2 is 2701.
    /// </summary>
    public static readonly ModeSetUp Explore = new(
        data => 100 * data.SelectExploreStage + 1500 * data.SelectExploreArea - 399, ModeDropAmounts.Explore, ModeAffixes.Explore,
        TuneExplore);

    /// <summary>
    /// At level 0 the growth formulas leave the basis as it is, so all growth has to come from the
    /// tuning.
    /// </summary>
    public static readonly ModeSetUp Chaos = new(
        _ => 0, ModeDropAmounts.Chaos, ModeAffixes.Chaos, TuneChaos, HealthAffixDivisor: 5, SpeedAffixFactor: 1.5f);

    /// <summary>
    /// One row for each area, in order; areas count from 1, so the reader takes one off.
    /// </summary>
    private static readonly (float BossHealth, float BossPower, float AttackSpeed)[] ExploreAreas =
        [(3, 1, 71), (2, 1.5f, 85), (2.5f, 1.2f, 78), (3.6f, 1.2f, 71), (2.4f, 1.8f, 85)];

    /// <summary>
    /// The deep stages have no mode of their own: a ladder mode swaps its set-up while the player
    /// is in them.
    /// </summary>
    public static ModeSetUp For(EnemySpawn spawn) =>
        ModeRules.Of(spawn.Mode) is var rules && rules.IsLadder && spawn.Data.IsInDeepStages ? Deep : rules.SetUp;

    private static int WorldBossLevel(Data_MG data) => 15 * data.WorldBoss_Stack + WorldBossRecord.FirstLevel;

    private static EnemyBasis Hurried(EnemySpawn spawn, AffixSet affixes, EnemyBasis basis) =>
        basis with { MoveSpeed = basis.MoveSpeed * 1.5f };

    /// <summary>The boss is scored, never hurt. The sorceress's minions take one point a hit, so their health counts hits.</summary>
    private static EnemyBasis TuneWorldBoss(EnemySpawn spawn, AffixSet affixes, EnemyBasis basis)
    {
        var boss = WorldBossRecord.Of(spawn.Data).Kind;
        bool countsHits = boss == WorldBossKind.Sorceress && spawn.Kind == EnemyKind.Shot;
        int level = WorldBossLevel(spawn.Data);
        // The linear part of the growth runs 25 levels ahead of the compound part. Hit counters
        // skip growth and have 11 health, or 22 with the health affix.
        var minionHealth = countsHits ? 11 : EnemySetUp.HealthAt(basis.Health, level + 25, level);
        float attackSpeed = basis.AttackSpeed + (boss == WorldBossKind.Demon ? 35 : 0);
        // A boss without the speed affix attacks a fifth faster; with it, the affix factor doubles
        // the speed later instead. A demon with basis 65 reaches 100, then 120. The reaper's
        // stride replaces the move speed of its minions too.
        return basis with
        {
            FixedHealth = spawn.IsBoss ? 1 : minionHealth * (affixes[Affix.HP] ? 2 : 1),
            FixedDefense = countsHits ? 9999 : null,
            AttackSpeed = spawn.IsBoss && !affixes[Affix.Speed] ? attackSpeed + attackSpeed / 5 : attackSpeed,
            MoveSpeed = boss == WorldBossKind.Reaper ? WorldBossRecord.ReaperSpeed(8) : basis.MoveSpeed + basis.MoveSpeed / 3,
        };
    }

    /// <summary>
    /// A span of 70 lets the dragon's defence grow by its whole basis every 70 levels.
    /// </summary>
    private static EnemyBasis TuneDayDungeon(EnemySpawn spawn, AffixSet affixes, EnemyBasis basis) =>
        spawn.IsBoss ? basis with { HealthFactor = 2.5, PowerFactor = 1.0 / 2.2f, DefenseSpan = 70, AttackSpeed = 50 } : basis;

    /// <summary>
    /// Ordinary enemies are caught by the first arm, so the later ones see only bosses.
    /// </summary>
    private static EnemyBasis TuneLine(EnemySpawn spawn, AffixSet affixes, EnemyBasis basis) => spawn switch
    {
        { IsBoss: false } => basis with { PowerFactor = 1.0 / 3 },
        { LineBossIndex: 1 } => basis with { HealthFactor = 2, PowerFactor = 1.0 / 3, DefenseSpan = 60, AttackSpeed = 60 },
        { LineBossIndex: 2 } => basis with { HealthFactor = 1.5, PowerFactor = 0.5, DefenseSpan = 60, AttackSpeed = 55 },
        _ => basis with { DefenseSpan = 60 },
    };

    private static EnemyBasis TuneExplore(EnemySpawn spawn, AffixSet affixes, EnemyBasis basis)
    {
        var area = ExploreAreas[spawn.Data.SelectExploreArea - 1];
        basis = basis with { AttackSpeed = area.AttackSpeed };
        // The attack speed holds for everyone in the area, the other numbers only for its boss.
        return spawn.IsBoss ? basis with { HealthFactor = area.BossHealth, PowerFactor = area.BossPower, MoveBonus = 0.3f } : basis;
    }

    /// <summary>Every hit in chaos is worth the same, so nothing here has a level or a rate.</summary>
    private static EnemyBasis TuneChaos(EnemySpawn spawn, AffixSet affixes, EnemyBasis basis)
    {
        // Rates of zero stay zero under any affix, since a boost adds a share of the rate.
        basis = basis with { Health = ChaosHealth(spawn.Data), Power = 1, Defense = 0, Penetration = 0, CritDefense = 0 };
        // A minion has a hundredth of the chaos health.
        if (!spawn.IsBoss)
            return basis with { HealthFactor = 0.01 };

        float haste = affixes[Affix.ChaosRage] ? 1.2f : 1;
        return basis with { HealthFactor = affixes[Affix.ChaosSpirit] ? 1.2 : 1, AttackSpeed = 85 * haste, MoveSpeed = 2.8f * haste };
    }

    private static double ChaosHealth(Data_MG data)
    {
        int level = data.ChaosLevel;
        // The last bracket is a whole division that steps up at levels 4, 9, 14 and so on. Level
        // 10 gives 50 + 550 + 280 = 880 million, which the factor 2 below doubles.
        double health = 50e6 + (5e6 + 5e6 * level) * level + (40e6 + 10e6 * level) * ((level + 1) / 5);
        // Arms are tried from the top, so 34 and 29 stand alone and the arm from 30 covers 30 to
        // 33.
        double factor = level switch
        {
            >= 44 => 250_000,
            >= 39 => 50_000,
            >= 35 => 10_000,
            34 => 2_000,
            >= 30 => 500,
            29 => 150,
            >= 24 => 70,
            >= 19 => 20,
            >= 14 => 5,
            >= 9 => 2,
            >= 4 => 0.75,
            _ => 0.5,
        };
        // An illusion adds 6 percent a stage, so stage 5 adds 30.
        return (health * factor).RaisedBy(data.Illusion_Active != 0 ? data.Illusion_Stage * 6 : 0);
    }
}
