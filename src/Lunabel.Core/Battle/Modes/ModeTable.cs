/*
 * Holds the fixed settings that tell the shared battle code how one mode differs from another:
 * waves, enemies, loot, looks and entry. Callers reach a row through ModeRules.Of, which casts the
 * StageType to an int and uses it as the array index. A row states only what departs from the
 * defaults in ModeRules, EnemyRules, LootRules, ModeLooks and ModeEntry, so a changed default
 * there reaches the rows that are silent about it. The rows are built once, when the type is
 * initialised, and are then shared by later battles; values that depend on the player are
 * therefore read through delegates that take the player's data.
 */
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>The rules of every mode, in the order of <see cref="StageType"/>.</summary>
internal static class ModeTable
{
    /// <summary>
    /// Seconds a timed pickup lies in the day dungeon, one less than the 3 that LootRules gives by
    /// default. Being a constant, it has its value before the rows are built; a static readonly
    /// field in its place would have to stand above the array, since static fields are initialised
    /// in textual order and a later one would still read 0.
    /// </summary>
    private const float DayDungeonPickupSeconds = 2;

    /// <summary>
    /// Position decides which row a mode gets: Chaos stands at index 8, so Of(StageType.Chaos)
    /// finds it only while that member's value is 8. A row's Type is not compared with its index,
    /// so inserting or moving a row without the same change in the enum silently gives modes each
    /// other's rules, and a member without a row throws on lookup. SetUp is not a required
    /// property, so a row that leaves it out still compiles and holds null. Braces in the names, as
    /// in "Explore{area}", are literal text in plain strings, not C# interpolation.
    /// </summary>
    public static readonly ModeRules[] Rows =
    [
        new()
        {
            // The first row, at index 0, and the one that leaves Entry null, so code that reads
            // Entry must allow for null here. Waves is not set and stays at WaveShape.Stages,
            // while enemies come 0.13 seconds apart instead of 0.1. Figure and MageTopic also stay
            // null on purpose: the first takes the figures from the area of the ladder's stage,
            // the second leaves the mage's words to the ladder. Loot names only its table, so
            // pickups keep the default timing of 3 seconds and drops that ask for a save get it at
            // once.
            Type = StageType.Normal,
            SetUp = ModeSetUps.Ladder,
            IsLadder = true,
            SpawnInterval = 0.13f,
            Loot = new() { Rolls = LootRolls.Ladder },
            Looks = new()
            {
                Aura = "UpgradeEffect", AuraWhenUpgraded = true, UpgradedSize = 1.15f, EliteSize = 1.2f, SmallTalk = true,
            },
        },
        new()
        {
            Type = StageType.Dungeon,
            SetUp = ModeSetUps.Dungeon,
            Refills = true, QuickFade = true, QuickBurst = true, CountsRunKills = true,
            Loot = new() { Rolls = LootRolls.Dungeon, Tallied = true },
            Looks = new() { Figure = "Dungeon", Aura = "DungeonEffect", MageTopic = "던전" },
            Entry = new()
            {
                FirstAttackWait = 0.7f, StopsSceneryFirst = true, ExitText = "ContentsUI/던전_나가기", Scenery = "Abyss",
                Repeat = new("PopUI/정보_던전", data => data.Dungeon_SelectStage, GateEndpoints.Dungeon, Currency.DungeonKey, 1, 1),
            },
        },
        new()
        {
            Type = StageType.Dimension,
            SetUp = ModeSetUps.Dimension,
            Waves = WaveShape.BossPack,
            Enemies = new() { TipAffixSet = 2 },
            Loot = new() { Rolls = LootRolls.Dimension, Keeping = PickupKeeping.Kept },
            Looks = new() { Figure = ModeLooks.AnyArea, Aura = "DimensionEffect", EliteSize = 1.2f, MageTopic = "뒤틀린차원{depth}" },
            Entry = new()
            {
                ExitText = "ContentsUI/차원_나가기", Scenery = "FantasyForest", NearScenery = "Sky", ClearsPickups = true,
                Repeat = new("PopUI/정보_차원", data => data.Dimension_SelectStage, GateEndpoints.Dimension, Currency.DimensionKey, 30, 30),
            },
        },
        new()
        {
            Type = StageType.WorldBoss,
            SetUp = ModeSetUps.WorldBoss,
            IsRanked = true,
            Waves = WaveShape.LoneBoss,
            Enemies = new() { BossReach = BossReach.ByWorldBoss, Power = BlowPower.WorldBossShare, WorldBossKinds = true, Decays = false },
            Looks = new()
            {
                Figure = "TimeTemple", BossFigure = "WorldBoss{boss}", Aura = "UpgradeEffect", BossAura = "WorldBossEffect",
                MinionSize = 1.15f, BossGreeting = "Bubble/버블_월드보스{boss}_등장", MageTopic = "월드보스",
            },
            Entry = new() { ExitText = "ContentsUI/월드보스_나가기", Music = "Boss" },
        },
        new()
        {
            Type = StageType.DayDungeon,
            SetUp = ModeSetUps.DayDungeon,
            Waves = WaveShape.BossLast,
            SpawnInterval = 0.13f,
            Enemies = new() { BossReach = BossReach.Afar, Dragon = true, LoudBosses = true },
            Loot = new()
            {
                Rolls = LootRolls.DayDungeon, Hoard = true, SavesDrops = false,
                Keeping = PickupKeeping.KeptInLastWave, PickupSeconds = DayDungeonPickupSeconds,
            },
            Looks = new()
            {
                Figure = "DarkForest", BossFigure = "DayDungeon", Aura = "DayDungeonEffect",
                BossGreeting = "Bubble/버블_마물의둥지_등장", MageTopic = "마물의둥지",
            },
            Entry = new()
            {
                WalkIn = 3, QuickWalkIn = 1.4f, SceneryStop = 2.5f, StopsSceneryFirst = true, FirstAttackWait = 1,
                ExitText = "ContentsUI/일일던전_나가기",
                Scenery = "DarkForest", ClearsPickups = true,
            },
        },
        new()
        {
            Type = StageType.Line,
            SetUp = ModeSetUps.Line,
            Waves = WaveShape.Guardians,
            Enemies = new() { BossReach = BossReach.SecondAfar, Guardians = true, LoudBosses = true },
            Loot = new() { Rolls = LootRolls.Line, Keeping = PickupKeeping.Kept, Floats = true },
            Looks = new()
            {
                Figure = "Line", BossFigure = "Line{guard}", BossAura = "Line{guard}Effect",
                BossGreeting = "Bubble/버블_차원의경계_등장{guard}", MageTopic = "차원의경계",
            },
            Entry = new()
            {
                WalkIn = 3, QuickWalkIn = 1.4f, SceneryStop = 2.5f, ExitText = "ContentsUI/차원의경계_나가기", Scenery = "Line",
                ClearsPickups = true,
            },
        },
        new()
        {
            Type = StageType.Corps,
            SetUp = ModeSetUps.Corps,
            Refills = true, QuickFade = true, KillsBuyTime = true,
            Enemies = new() { ShieldCardDivisor = 100, ExecutionCardPercent = 90 },
            Loot = new() { Rolls = LootRolls.HunterBadge },
            Looks = new() { Figure = "Corps", Aura = "CorpsEffect", MageTopic = "마물군단" },
            Entry = new()
            {
                WalkIn = 3, QuickWalkIn = 1.4f, SceneryStop = 2.5f, StopsSceneryFirst = true, ExitText = "ContentsUI/마물군단_나가기",
                Scenery = "Corps",
            },
        },
        new()
        {
            Type = StageType.Explore,
            SetUp = ModeSetUps.Explore,
            InAreas = true,
            Waves = WaveShape.LoneBoss,
            Enemies = new() { BossReach = BossReach.ByArea, ResistanceShortfall = true, BossStunShare = 0.7f, TipAffixSet = 3 },
            Loot = new() { Rolls = LootRolls.Explore, Keeping = PickupKeeping.Kept },
            Looks = new()
            {
                Figure = "Explore{area}", Aura = "ExploreArea{area}Effect", BossGreeting = "Bubble/버블_몬스터_탐험{area}",
                MageTopic = "탐험{area}",
            },
            Entry = new()
            {
                WalkIn = 3, QuickWalkIn = 1.4f, SceneryStop = 2.5f, ExitText = "ContentsUI/탐험_나가기", ClearsPickups = true,
                Repeat = new("PopUI/정보_탐험", data => data.SelectExploreStage, GateEndpoints.Explore, Currency.ExploreKey, 1, 0),
            },
        },
        new()
        {
            Type = StageType.Chaos,
            SetUp = ModeSetUps.Chaos,
            IsRanked = true,
            Waves = WaveShape.LoneBoss,
            Enemies = new()
            {
                BossReach = BossReach.ByChaosAffix, Power = BlowPower.ChaosShare, BossStunShare = null, KnockBackCut = 2.5f,
                ChaosMeasure = true, DodgeDivisor = 2, ShieldCardDivisor = 5, ShieldCardCutsWounds = true, BombShare = 0.37,
                MarkHitStack = 30, ShowsEarringWindow = false,
                Affixes = new()
                {
                    ShieldSeconds = 12, ShieldStacks = 10, ShieldHaste = 1, HealShare = 0.01, LateHealShare = 0.005, ChaosGrowth = true,
                },
            },
            Loot = new() { PickupSeconds = float.PositiveInfinity },
            Looks = new()
            {
                Figure = "Corps", BossFigure = "Chaos", BossAura = "ChaosEffect", BossGreeting = "Bubble/버블_몬스터_카오스",
                MageTopic = "카오스",
            },
            Entry = new()
            {
                WalkIn = 3, QuickWalkIn = 1.4f, SceneryStop = 2.5f, ExitText = "ContentsUI/카오스_나가기", ClearsPickups = true,
            },
        },
    ];
}
