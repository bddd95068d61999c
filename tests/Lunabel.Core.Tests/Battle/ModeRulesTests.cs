/*
 * Pins the settings that ModeRules.Of returns for a StageType, read from the row itself and from
 * its Enemies, Loot, Looks and Entry parts. The theories carry the expected values as literals and
 * compare them with the row in one tuple, so the parameters, the expected tuple and the actual
 * tuple must keep the same order. The comparison is exact, with no tolerance for floats, and a
 * null has to be matched by a null. Nothing is shared between the tests, and no battle is run: a
 * deliberate change to a mode's row needs the matching literal changed here too.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Tests.Battle;

using static Lunabel.Core.Battle.StageType;

/// <summary>Each mode's row, concern by concern, as the battle code decided it before the rows held it.</summary>
public sealed class ModeRulesTests
{
    /// <summary>
    /// Walks the enum instead of a list, so a value added to StageType is checked at once: its
    /// lookup must give a row whose Type is that same value, not one borrowed from another mode.
    /// </summary>
    [Fact]
    public void EveryModeHasItsOwnRow() =>
        Assert.All(Enum.GetValues<StageType>(), type => Assert.Equal(type, ModeRules.Of(type).Type));

    /// <summary>
    /// The dungeon and the corps both refill and hurry the fade and the burst, but they part in the
    /// last two columns: kills count for the run only in the dungeon and buy time only in the
    /// corps.
    /// </summary>
    [Theory]
    [InlineData(Normal, WaveShape.Stages, 0.13f, false, false, false, false, false)]
    [InlineData(Dungeon, WaveShape.Stages, 0.1f, true, true, true, true, false)]
    [InlineData(Dimension, WaveShape.BossPack, 0.1f, false, false, false, false, false)]
    [InlineData(WorldBoss, WaveShape.LoneBoss, 0.1f, false, false, false, false, false)]
    [InlineData(DayDungeon, WaveShape.BossLast, 0.13f, false, false, false, false, false)]
    [InlineData(Line, WaveShape.Guardians, 0.1f, false, false, false, false, false)]
    [InlineData(StageType.Corps, WaveShape.Stages, 0.1f, true, true, false, false, true)]
    [InlineData(Explore, WaveShape.LoneBoss, 0.1f, false, false, false, false, false)]
    [InlineData(Chaos, WaveShape.LoneBoss, 0.1f, false, false, false, false, false)]
    public void WavesAndKills(
        StageType type, WaveShape waves, float interval, bool refills, bool quickFade, bool quickBurst, bool runKills, bool buysTime)
    {
        var rules = ModeRules.Of(type);
        // With several bools side by side, two swapped columns still compile; only a mode where
        // the two differ, such as the dungeon with runKills true and buysTime false, shows the
        // mistake.
        Assert.Equal(
            (waves, interval, refills, quickFade, quickBurst, runKills, buysTime),
            (rules.Waves, rules.SpawnInterval, rules.Refills, rules.QuickFade, rules.QuickBurst, rules.CountsRunKills, rules.KillsBuyTime));
    }

    /// <summary>
    /// The two ranked modes are the ones whose blows go by a share instead of BlowPower.Rolled. The
    /// stun share is nullable: 1f and Explore's 0.7f are shares, while Chaos must hold null, which
    /// neither 0f nor 1f would match.
    /// </summary>
    [Theory]
    [InlineData(Normal, true, false, false, BossReach.Close, BlowPower.Rolled, 1f, 0f, true)]
    [InlineData(Dungeon, false, false, false, BossReach.Close, BlowPower.Rolled, 1f, 0f, true)]
    [InlineData(Dimension, false, false, false, BossReach.Close, BlowPower.Rolled, 1f, 0f, true)]
    [InlineData(WorldBoss, false, true, false, BossReach.ByWorldBoss, BlowPower.WorldBossShare, 1f, 0f, false)]
    [InlineData(DayDungeon, false, false, false, BossReach.Afar, BlowPower.Rolled, 1f, 0f, true)]
    [InlineData(Line, false, false, false, BossReach.SecondAfar, BlowPower.Rolled, 1f, 0f, true)]
    [InlineData(StageType.Corps, false, false, false, BossReach.Close, BlowPower.Rolled, 1f, 0f, true)]
    [InlineData(Explore, false, false, true, BossReach.ByArea, BlowPower.Rolled, 0.7f, 0f, true)]
    [InlineData(Chaos, false, true, false, BossReach.ByChaosAffix, BlowPower.ChaosShare, null, 2.5f, true)]
    public void HowTheEnemiesFight(
        StageType type, bool ladder, bool ranked, bool inAreas, BossReach reach, BlowPower power, float? stunShare, float knockBackCut,
        bool decays)
    {
        var (rules, enemies) = (ModeRules.Of(type), ModeRules.Of(type).Enemies);
        Assert.Equal(
            (ladder, ranked, inAreas, reach, power, stunShare, knockBackCut, decays),
            (rules.IsLadder, rules.IsRanked, rules.InAreas, enemies.BossReach, enemies.Power, enemies.BossStunShare,
                enemies.KnockBackCut, enemies.Decays));
    }

    /// <summary>
    /// The traits column folds seven flags of the enemies into one string of words, empty when none
    /// is set. Its words must stand in the order in which the body gathers them: "dragon loud"
    /// passes, "loud dragon" would fail.
    /// </summary>
    [Theory]
    [InlineData(Normal, "", 1, 0.3, 10, true, null, 1, 0)]
    [InlineData(Dungeon, "", 1, 0.3, 10, true, null, 1, 0)]
    [InlineData(Dimension, "", 1, 0.3, 10, true, 2, 1, 0)]
    [InlineData(WorldBoss, "kinds", 1, 0.3, 10, true, null, 1, 0)]
    [InlineData(DayDungeon, "dragon loud", 1, 0.3, 10, true, null, 1, 0)]
    [InlineData(Line, "guardians loud", 1, 0.3, 10, true, null, 1, 0)]
    [InlineData(StageType.Corps, "", 1, 0.3, 10, true, null, 100, 90)]
    [InlineData(Explore, "short", 1, 0.3, 10, true, 3, 1, 0)]
    [InlineData(Chaos, "chaos wounds", 2, 0.37, 30, false, null, 5, 0)]
    public void WhatTheBlowsAndAccessoriesMeet(
        StageType type, string traits, int dodgeDivisor, double bombShare, int markHits, bool earringWindow, int? tipSet,
        int shieldCard, int executionCard)
    {
        var enemies = ModeRules.Of(type).Enemies;
        // A flag that is off leaves a null, and OfType drops the nulls before the join, so no
        // stray spaces are left. For Line the guardians and the loud bosses remain, which gives
        // "guardians loud". A flag added here needs its word in the expected strings of the modes
        // that set it.
        string has = string.Join(' ', new[]
        {
            enemies.WorldBossKinds ? "kinds" : null, enemies.Guardians ? "guardians" : null, enemies.Dragon ? "dragon" : null,
            enemies.LoudBosses ? "loud" : null, enemies.ResistanceShortfall ? "short" : null, enemies.ChaosMeasure ? "chaos" : null,
            enemies.ShieldCardCutsWounds ? "wounds" : null,
        }.OfType<string>());
        Assert.Equal(
            (traits, dodgeDivisor, bombShare, markHits, earringWindow, tipSet, shieldCard, executionCard),
            (has, enemies.DodgeDivisor, enemies.BombShare, enemies.MarkHitStack, enemies.ShowsEarringWindow, enemies.TipAffixSet,
                enemies.ShieldCardDivisor, enemies.ExecutionCardPercent));
    }

    [Fact]
    public void OnlyChaosTunesTheAffixesThatReturn()
    {
        // Chaos has its six values spelled out, since it is the one mode that departs from the
        // defaults.
        var chaos = ModeRules.Of(Chaos).Enemies.Affixes;
        Assert.Equal((12f, 10, 1f, 0.01, 0.005, true),
            (chaos.ShieldSeconds, chaos.ShieldStacks, chaos.ShieldHaste, chaos.HealShare, chaos.LateHealShare, chaos.ChaosGrowth));
        // The other modes are held against a fresh AffixTuning, which can only match if that type
        // compares by value. Changing one of its defaults moves both sides together, so this
        // checks that the modes keep to the defaults, not what the defaults are.
        Assert.All(Enum.GetValues<StageType>().Where(type => type != Chaos),
            type => Assert.Equal(new AffixTuning(), ModeRules.Of(type).Enemies.Affixes));
    }

    /// <summary>
    /// DayDungeon is the exception in four columns: it alone hoards, does not save its drops, keeps
    /// pickups in the last wave and gives them 2 seconds instead of 3. Chaos is Timed with an
    /// infinite time, which an exact comparison still matches, as positive infinity equals itself.
    /// </summary>
    [Theory]
    [InlineData(Normal, LootRolls.Ladder, false, false, true, PickupKeeping.Timed, 3f, false)]
    [InlineData(Dungeon, LootRolls.Dungeon, true, false, true, PickupKeeping.Timed, 3f, false)]
    [InlineData(Dimension, LootRolls.Dimension, false, false, true, PickupKeeping.Kept, 3f, false)]
    [InlineData(WorldBoss, LootRolls.None, false, false, true, PickupKeeping.Timed, 3f, false)]
    [InlineData(DayDungeon, LootRolls.DayDungeon, false, true, false, PickupKeeping.KeptInLastWave, 2f, false)]
    [InlineData(Line, LootRolls.Line, false, false, true, PickupKeeping.Kept, 3f, true)]
    [InlineData(StageType.Corps, LootRolls.HunterBadge, false, false, true, PickupKeeping.Timed, 3f, false)]
    [InlineData(Explore, LootRolls.Explore, false, false, true, PickupKeeping.Kept, 3f, false)]
    [InlineData(Chaos, LootRolls.None, false, false, true, PickupKeeping.Timed, float.PositiveInfinity, false)]
    public void WhatFallsAndHowItLies(
        StageType type, LootRolls rolls, bool tallied, bool hoard, bool saves, PickupKeeping keeping, float seconds, bool floats)
    {
        var loot = ModeRules.Of(type).Loot;
        Assert.Equal((rolls, tallied, hoard, saves, keeping, seconds, floats),
            (loot.Rolls, loot.Tallied, loot.Hoard, loot.SavesDrops, loot.Keeping, loot.PickupSeconds, loot.Floats));
    }

    /// <summary>
    /// Names with braces, such as "Line{guard}", are compared as templates with the placeholder
    /// unfilled, so renaming a placeholder in a row breaks its case here. A null means the row
    /// holds no name of that kind.
    /// </summary>
    [Theory]
    [InlineData(Normal, null, null, "UpgradeEffect", null, true, null, null)]
    [InlineData(Dungeon, "Dungeon", null, "DungeonEffect", null, false, null, "던전")]
    [InlineData(Dimension, ModeLooks.AnyArea, null, "DimensionEffect", null, false, null, "뒤틀린차원{depth}")]
    [InlineData(WorldBoss, "TimeTemple", "WorldBoss{boss}", "UpgradeEffect", "WorldBossEffect", false, "Bubble/버블_월드보스{boss}_등장", "월드보스")]
    [InlineData(DayDungeon, "DarkForest", "DayDungeon", "DayDungeonEffect", null, false, "Bubble/버블_마물의둥지_등장", "마물의둥지")]
    [InlineData(Line, "Line", "Line{guard}", null, "Line{guard}Effect", false, "Bubble/버블_차원의경계_등장{guard}", "차원의경계")]
    [InlineData(StageType.Corps, "Corps", null, "CorpsEffect", null, false, null, "마물군단")]
    [InlineData(Explore, "Explore{area}", null, "ExploreArea{area}Effect", null, false, "Bubble/버블_몬스터_탐험{area}", "탐험{area}")]
    [InlineData(Chaos, "Corps", "Chaos", null, "ChaosEffect", false, "Bubble/버블_몬스터_카오스", "카오스")]
    public void HowTheEnemiesLookAndWhatIsSaid(
        StageType type, string? figure, string? bossFigure, string? aura, string? bossAura, bool smallTalk, string? greeting, string? topic)
    {
        var looks = ModeRules.Of(type).Looks;
        Assert.Equal((figure, bossFigure, aura, bossAura, smallTalk, greeting, topic),
            (looks.Figure, looks.BossFigure, looks.Aura, looks.BossAura, looks.SmallTalk, looks.BossGreeting, looks.MageTopic));
        // Checked by rule, not by a column: the flag must be true for Normal and false for the
        // other modes.
        Assert.Equal(type == Normal, looks.AuraWhenUpgraded);
    }

    /// <summary>
    /// A null says that the row sets no size for that kind of enemy, which differs from a size of
    /// 1f.
    /// </summary>
    [Theory]
    [InlineData(Normal, 1.15f, 1.2f, null)]
    [InlineData(Dimension, null, 1.2f, null)]
    [InlineData(WorldBoss, null, null, 1.15f)]
    [InlineData(Chaos, null, null, null)]
    public void WhoStandsLarger(StageType type, float? upgraded, float? elite, float? minion)
    {
        var looks = ModeRules.Of(type).Looks;
        Assert.Equal((upgraded, elite, minion), (looks.UpgradedSize, looks.EliteSize, looks.MinionSize));
    }

    /// <summary>
    /// Normal has no case because its Entry is null and the body reads the entry's members. The
    /// three walking values go together: 1, 0.7 and 0.5 for the first three modes, 3, 1.4 and 2.5
    /// for the other five.
    /// </summary>
    [Theory]
    [InlineData(Dungeon, 1f, 0.7f, 0.5f, true, 0.7f, "ContentsUI/던전_나가기", "Contents", "Abyss", false)]
    [InlineData(Dimension, 1f, 0.7f, 0.5f, false, 1.5f, "ContentsUI/차원_나가기", "Contents", "FantasyForest", true)]
    [InlineData(WorldBoss, 1f, 0.7f, 0.5f, false, 1.5f, "ContentsUI/월드보스_나가기", "Boss", null, false)]
    [InlineData(DayDungeon, 3f, 1.4f, 2.5f, true, 1f, "ContentsUI/일일던전_나가기", "Contents", "DarkForest", true)]
    [InlineData(Line, 3f, 1.4f, 2.5f, false, 1.5f, "ContentsUI/차원의경계_나가기", "Contents", "Line", true)]
    [InlineData(StageType.Corps, 3f, 1.4f, 2.5f, true, 1.5f, "ContentsUI/마물군단_나가기", "Contents", "Corps", false)]
    [InlineData(Explore, 3f, 1.4f, 2.5f, false, 1.5f, "ContentsUI/탐험_나가기", "Contents", null, true)]
    [InlineData(Chaos, 3f, 1.4f, 2.5f, false, 1.5f, "ContentsUI/카오스_나가기", "Contents", null, true)]
    public void HowEachModeTakesTheField(
        StageType type, float walkIn, float quickWalkIn, float sceneryStop, bool stopsFirst, float firstAttack, string exitText,
        string music, string? scenery, bool clearsPickups)
    {
        var entry = ModeRules.Of(type).Entry!;
        Assert.Equal((walkIn, quickWalkIn, sceneryStop, stopsFirst, firstAttack, exitText, music, scenery, clearsPickups),
            (entry.WalkIn, entry.QuickWalkIn, entry.SceneryStop, entry.StopsSceneryFirst, entry.FirstAttackWait, entry.ExitText,
                entry.Music, entry.Scenery, entry.ClearsPickups));
        // Holds Normal to having no entry, the reason for its absence from the cases above.
        Assert.Null(ModeRules.Of(Normal).Entry);
    }

    [Fact]
    public void TheDungeonTheDimensionAndExploreRepeatInPowerSave()
    {
        // The three stages differ, so a repeat that read another mode's selected stage would give
        // the wrong number below.
        var data = new Data_MG { Dungeon_SelectStage = 4, Dimension_SelectStage = 7, SelectExploreStage = 9 };
        // Modes without an entry and modes whose entry has no repeat both come out as null here
        // and are dropped, so a fourth mode that gained a repeat would show up as an extra key.
        var repeats = Enum.GetValues<StageType>().Select(type => (type, ModeRules.Of(type).Entry?.Repeat))
            .Where(mode => mode.Repeat is not null).ToDictionary(mode => mode.type, mode => mode.Repeat!);
        // The expected order is that of the enum's values, and the lists below follow it too.
        Assert.Equal([Dungeon, Dimension, Explore], repeats.Keys);
        Assert.Equal([4, 7, 9], repeats.Values.Select(repeat => repeat.Stage(data)));
        // Keys needed and keys spent are separate: the dimension has 30 for both, while Explore
        // needs 1 and has 0 as spent.
        Assert.Equal(
            [(GateEndpoints.Dungeon, Currency.DungeonKey, 1, 1), (GateEndpoints.Dimension, Currency.DimensionKey, 30, 30),
                (GateEndpoints.Explore, Currency.ExploreKey, 1, 0)],
            repeats.Values.Select(repeat => (repeat.Gate, repeat.Keys, repeat.KeysNeeded, repeat.KeysSpent)));
    }
}
