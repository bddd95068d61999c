/*
 * Checks how EnemySetUp.EnemySet fills an enemy's sheet from the account, the mode and the enemy
 * kind: health, power, rates, affixes and drops. SetUp runs it with the account's own random
 * source, so tests that use it must allow for a stray affix; SetUpWith first puts in AffixDice,
 * which decides whether one comes and which. Further tests call StageDrops, DayDungeonRules and
 * AffixSet directly. Health and power grow exponentially with the level, so AssertNear compares
 * them by a relative tolerance.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Numbers;
using static Lunabel.Core.Battle.Enemies.Affix;
using static Lunabel.Core.Battle.EnemyKind;

namespace Lunabel.Core.Tests.Battle;

public sealed class EnemySetUpTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a test can change this account
    /// without touching the next one.
    /// </summary>
    private readonly Data_MG _data = new() { Corps_StageLevel = 1, WorldBoss_Data = "2◇4◇6" };

    [Theory]
    [InlineData(StageType.Normal, Tanker, 176, 4, 1)]
    [InlineData(StageType.Dungeon, Tanker, 547, 9, 20)]
    [InlineData(StageType.Dungeon, Buff, 414, 12.42, 20)]
    [InlineData(StageType.WorldBoss, Boss, 1, 2817, 0)]
    [InlineData(StageType.Chaos, Tanker, 250_000, 1, 1)]
    public void TheFirstEnemiesHaveTheirKnownValues(StageType mode, EnemyKind kind, double health, double power, double experience)
    {
        // The amounts follow the formula that ABossFollowsItsModesLevelAndFactors spells out, with
        // 165 in place of 700: a level 1 tanker has (165 + 5.5) * 1.035 = 176.47, cut to 176, and
        // one of level 20 has 547.
        var sheet = SetUp(mode, kind);
        Assert.Equal(health, sheet.Enemy_MAXHP.ToDouble(), precision: 6);
        Assert.Equal(power, sheet.Enemy_Power.ToDouble(), precision: 6);
        Assert.Equal(experience, sheet.Drops.UserExp);
    }

    // Each mode's level, read off a tanker's health (B 165) and experience. The health affix, if it came, adds its share.
    [Theory]
    [InlineData(StageType.Normal, 0, 176, 2, 1)]
    [InlineData(StageType.Normal, 2, 4.527759850842845e77, 2, 4901)]
    [InlineData(StageType.Dimension, 0, 14_593, 1, 90)]
    [InlineData(StageType.Dungeon, 0, 547, 3, 20)]
    [InlineData(StageType.Line, 0, 3_307_758_976_794, 3, 601)]
    [InlineData(StageType.Corps, 0, 2.037962128617935e17, 3, 9100)]
    [InlineData(StageType.Explore, 0, 5.942429289033107e21, 3, 1201)]
    public void EachModeSetsItsTankerUpAtItsLevel(StageType mode, int hotTime, double health, int healthAffixShare, double experience)
    {
        // HotTimeActive tells the two Normal rows apart: at 2 the same first stage is fought at
        // level 4901 instead of 1.
        _data.HotTimeActive = hotTime;
        var sheet = SetUp(mode, Tanker);
        // The dice are not fixed here, so both outcomes are accepted. The affix adds the health
        // divided by the mode's share, cut to a whole number: a share of 2 makes 176 into 264, a
        // share of 1 doubles it and a share of 3 adds a third.
        AssertNear(sheet.Affixes[HP] ? health + Math.Truncate(health / healthAffixShare) : health, sheet.Enemy_MAXHP);
        Assert.Equal(experience, sheet.Drops.UserExp);
    }

    // A tanker of stage 150, where one in ten ordinary enemies carries a raised statistic. The dice choose which.
    [Theory]
    [InlineData(HP, 1.5, 1, 1, 1, 1, 1)]
    [InlineData(Power, 1, 2, 1, 1, 1, 1)]
    [InlineData(Speed, 1, 1, 2, 1, 1, 1)]
    [InlineData(Move, 1, 1, 1, 2, 1, 1)]
    [InlineData(DefenseRate, 1, 1, 1, 1, 4 / 3.0, 1)]
    [InlineData(CritDefenseRate, 1, 1, 1, 1, 1, 4 / 3.0)]
    public void ARaisedStatisticTakesItsShare(
        Affix affix,
        double health,
        double power,
        double attack,
        double move,
        double defense,
        double crit)
    {
        // Both sheets come from the same stage and the same lowest rolls, so the ratio between
        // them is the affix's share alone.
        _data.SelectStage = 150;
        var plain = SetUpWith(affixIndex: null);
        // The dice count the affixes from 1, the enum from 0.
        var raised = SetUpWith(affixIndex: (int)affix + 1);

        Assert.Equal([affix], Enum.GetValues<Affix>().Where(each => raised.Affixes[each]));
        // The added health is cut to a whole number, so the ratio can fall a little short of 1.5;
        // two places allow for that.
        Assert.Equal(health, (raised.Enemy_MAXHP / plain.Enemy_MAXHP).ToDouble(), precision: 2);
        Assert.Equal(power, (raised.Enemy_Power / plain.Enemy_Power).ToDouble(), precision: 2);
        Assert.Equal(attack, raised.Enemy_AttackSpeed / plain.Enemy_AttackSpeed, precision: 5);
        Assert.Equal(move, raised.Enemy_MoveSpeed / plain.Enemy_MoveSpeed, precision: 5);
        Assert.Equal(defense, raised.Enemy_DefenseRate / plain.Enemy_DefenseRate, precision: 5);
        Assert.Equal(crit, raised.Enemy_CritDefenseRate / plain.Enemy_CritDefenseRate, precision: 5);
    }

    // The factors are those of the mode and of the affixes that its first boss carries.
    [Theory]
    [InlineData(StageType.DayDungeon, 0, 1, 2.5, 1 / 2.2, 7)]
    [InlineData(StageType.Line, 1, 601, 2 * 4 / 3.0, 1 / 3.0, 4207)]
    [InlineData(StageType.Line, 2, 601, 1.5, 0.5, 4207)]
    [InlineData(StageType.Corps, 0, 910, 1, 1, 9100)]
    [InlineData(StageType.Explore, 0, 1201, 3, 1, 8407)]
    public void ABossFollowsItsModesLevelAndFactors(StageType mode, int lineBoss, int level, double health, double power, double experience)
    {
        var sheet = EnemySetUp.EnemySet(new EnemySpawn(_data, mode, Boss) { LineBossIndex = lineBoss });
        // The factor is applied after the cut to a whole number. The base must stay the float
        // 1.035f: it differs from 1.035 by about 3 parts in 100 million, which at level 1201 grows
        // to some 4 in 100,000, far beyond AssertNear's tolerance.
        AssertNear(Math.Truncate((700 + 700 / 30.0 * level) * Math.Pow(1.035f, level)) * health, sheet.Enemy_MAXHP);
        AssertNear(Math.Truncate(9.6f * Math.Pow(1.033f, level)) * power, sheet.Enemy_Power);
        // A boss is worth seven times its level, 7 * 601 = 4207, but in Corps ten times, 10 * 910
        // = 9100.
        Assert.Equal(experience, sheet.Drops.UserExp);
    }

    /// <summary>
    /// Each row gives the mode, a change to make to the account first, and the affixes expected.
    /// These must be written in the enum's order, because the test gathers the actual ones in that
    /// order and compares place by place.
    /// </summary>
    public static TheoryData<StageType, Action<Data_MG>, Affix[]> BossAffixes => new()
    {
        { StageType.Normal, data => data.SelectStage = 200, [] },
        { StageType.Normal, data => data.SelectStage = 271, [HP, Power] },
        { StageType.Normal, data => data.SelectStage = 300, [DefenseRate, PenetrateRate, CritDefenseRate] },
        { StageType.Normal, data => data.HotTimeActive = 2, [Speed, RuneBarrier, StormBlade] },
        { StageType.Normal, data => (data.HotTimeActive, data.HellSelectStage) = (2, 7), [Move, MagicResistance, UndyingRage] },
        { StageType.WorldBoss, _ => { }, [PenetrateRate, ThornShield] },
        { StageType.DayDungeon, data => data.NormalQuest_Rate[17] = 35, [Move, CritDefenseRate, ManaBlock] },
        { StageType.Line, data => data.LineStage = 4, [CritDefenseRate, RuneBarrier] },
        { StageType.Explore, data => data.ExploreArea_Stage[1] = data.ExploreArea_MaxStage[1] = 13, [HP, SpellArmor, LightningBomb] },
        { StageType.Chaos, data => (data.Chaos_Upgrade[2], data.Chaos_Upgrade[3]) = (8, 5), [HP, ManaBlock, ChaosRage] },
        { StageType.Chaos, data => (data.Illusion_Active, data.Illusion_Upagrade[1]) = (1, -5), [HP, Strike, LightningBomb] },
    };

    [Theory]
    [MemberData(nameof(BossAffixes))]
    public void ABossCarriesTheAffixesOfItsTurn(StageType mode, Action<Data_MG> arrange, Affix[] expected)
    {
        arrange(_data);
        var affixes = EnemySetUp.EnemySet(new EnemySpawn(_data, mode, Boss) { LineBossIndex = 2 }).Affixes;
        Assert.Equal(expected, Enum.GetValues<Affix>().Where(affix => affixes[affix]));
    }

    [Theory]
    [InlineData(0, new[] { MagicResistance, HP, Move })]
    [InlineData(2, new[] { Rage, DefenseRate, Move })]
    [InlineData(34, new[] { ManaBlock, CritDefenseRate, Move })]
    public void TheLairsDoorForetellsTheDragonOfTheComingEntry(int entries, Affix[] expected)
    {
        _data.NormalQuest_Rate[17] = entries;
        // The door is asked before the entry is counted, the dragon is set up after it. NextDragon
        // must therefore look one entry ahead, or the two would disagree by a turn.
        var foretold = DayDungeonRules.NextDragon(_data);
        Assert.Equal(expected, foretold);

        // The entry counts itself before the dragon wakes.
        _data.NormalQuest_Rate[17]++;
        var affixes = EnemySetUp.EnemySet(new EnemySpawn(_data, StageType.DayDungeon, Boss)).Affixes;
        // NextDragon gives its affixes in an order of its own, such as MagicResistance before HP,
        // so they are sorted into the enum's order before the comparison.
        Assert.Equal(foretold.Order(), Enum.GetValues<Affix>().Where(affix => affixes[affix]));
    }

    [Fact]
    public void AnAffixIsFittedToTheKindAndNeverGivenTwice()
    {
        // One set takes all four calls, so the later ones meet affixes that are already there. The
        // first and third calls differ only in their rolls.
        var affixes = new AffixSet();
        affixes.Upgrade_Set(1, 6, Buff, new ScriptedRandom());
        affixes.Upgrade_Set(1, 4, Buff, new ScriptedRandom());
        affixes.Upgrade_Set(1, 6, Buff, new ScriptedRandom(2, 7));
        affixes.Upgrade_Set(3, 9, Buff, new ScriptedRandom());
        Assert.Equal([Power, Speed, CritDefenseRate], Enum.GetValues<Affix>().Where(affix => affixes[affix]));
    }

    [Fact]
    public void ThePlayersCutsCompound()
    {
        (_data.AbilityOption17_EnemyHp, _data.NormalQuest_Rate[15], _data.ChaosSkill[3], _data.Ring(4).Ea) = (10, 30_000_000, 3, 1);
        // Each cut is taken from what the last one left: the product is about 0.647 and the health
        // about 113.85. Added together, the same cuts would make 40 percent and leave 105.6. The
        // tolerance also shows that the result is not cut to a whole number.
        AssertNear(176 * 0.9 * 0.95 * 0.97 * 0.78, SetUp(StageType.Normal, Tanker).Enemy_MAXHP);
    }

    [Fact]
    public void TheWorldBossGrowsWithItsStackAndItsMinionsCountHits()
    {
        var boss = SetUp(StageType.WorldBoss, Boss);
        (WorldBossRecord.Of(_data) with { Kind = WorldBossKind.Reaper }).Grow(boss, stack: 0);
        // Grow writes into the sheet it is given. Even at stack 0 it raises the power, from the
        // 2817 of TheFirstEnemiesHaveTheirKnownValues to 2934.
        Assert.Equal((2934, 32.25f, 22.5f), (boss.Enemy_Power.ToDouble(), boss.Enemy_DefenseRate, boss.Enemy_CritDefenseRate));

        _data.WorldBoss_Data = "3◇1◇1";
        var minion = SetUp(StageType.WorldBoss, Shot);
        // The minion may have drawn the health affix, which doubles its 11.
        Assert.Equal(minion.Affixes[HP] ? 22 : 11, minion.Enemy_MAXHP.ToDouble());
        Assert.Equal(9999, minion.Enemy_DefenseRate);
    }

    /// <summary>
    /// A step begins just after its bound: stage 2900 still gives 0 and 2901 gives 40; 11,900 gives
    /// 110 and 11,901 gives 120.
    /// </summary>
    [Theory]
    [InlineData(2900, 0)]
    [InlineData(2901, 40)]
    [InlineData(3901, 50)]
    [InlineData(11_900, 110)]
    [InlineData(11_901, 120)]
    [InlineData(29_900, 170)]
    [InlineData(90_000, 180)]
    public void SoldiersComeMoreOftenOnLaterStages(int stage, float perMillion)
    {
        _data.SelectStage = stage;
        Assert.Equal(perMillion, EnemySetUp.SoldierRate(new StageLuck(_data)));
    }

    /// <summary>
    /// A broken mean stands for a mixture. At stage 1550 the mean 14 + 2/3 fits one part of grade
    /// 14 to two parts of grade 15, and the crystals of stage 8750 mix two amounts in the same
    /// proportion.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1450, 14.5, 0)]
    [InlineData(1550, 14 + 2 / 3.0, 0)]
    [InlineData(1650, 15, 0)]
    [InlineData(4150, 23.5, 0)]
    [InlineData(4650, 24, 3)]
    [InlineData(4750, 24, 8.5)]
    [InlineData(4950, 24, 14)]
    [InlineData(8750, 24, (3_479_003_906 + 2 * 17_395_019_531) / 3.0)]
    [InlineData(9500, 24, 52_185_058_593)]
    public void GradesAndCrystalsComeInByHundreds(int stage, double meanGrade, double meanCrystals)
    {
        AssertNear(meanGrade, StageDrops.OrbRobeGrade(stage).Mean);
        AssertNear(meanCrystals, StageDrops.ElementCrystal(stage).Mean);
    }

    [Fact]
    public void DropAmountsHaveTheirKnownValues()
    {
        Assert.Equal(5, StageDrops.Gold(_data, 1));
        Assert.Equal(25, StageDrops.SpiritStone(_data, 1000));
        Assert.Equal(8, StageDrops.MagicStone(_data, 1));
        Assert.Equal(404, StageDrops.ElementStone(3001));

        (_data.EtherGrade, _data.Dungeon_MaxStage, _data.Dimension_MaxStage) = (1, 151, 31);
        // The amounts above were read before the account had ether or best stages; those below
        // depend on the values just set, so the order of these steps matters.
        Assert.Equal(102 + 2, StageDrops.Ether(_data, 8901));
        Assert.Equal(118, StageDrops.DungeonMagicStone(_data, 5));
        Assert.Equal(103, StageDrops.RunePiece(_data, 46));

        (_data.Dungeon_MaxStage, _data.Dimension_MaxStage, _data.Dungeon_Upgrade) = (31, 21, 2);
        // The two best stages and the upgrade together add 30.2 percent to the 100 given.
        Assert.Equal(130.2, StageDrops.Experience(_data, 100), precision: 6);
    }

    [Fact]
    public void ASheetWrittenAgainKeepsNothingOfTheEnemyBefore()
    {
        _data.SelectStage = 150;
        var used = SetUp(StageType.Dimension, Boss);
        // Makes sure that the used sheet really carries something that a Normal tanker's sheet
        // must not, or the comparison below would prove little.
        Assert.NotEqual(0, used.Drops.RunePiece);

        // The same dice are put in before each set-up, with no stray affix, so any difference
        // between the two sheets can only be left over from the boss.
        _data.Random = new AffixDice(index: null);
        var again = EnemySetUp.EnemySet(new EnemySpawn(_data, StageType.Normal, Tanker), used);
        _data.Random = new AffixDice(index: null);
        var fresh = SetUp(StageType.Normal, Tanker);

        Assert.Same(used, again);
        Assert.Equal(
            Enum.GetValues<Affix>().Where(affix => fresh.Affixes[affix]),
            Enum.GetValues<Affix>().Where(affix => again.Affixes[affix]));
        Assert.Equal(
            (fresh.Affixes.RaisedSets, fresh.DarkinSoldier_Active, fresh.DoubleUpgrade, fresh.Enemy_MAXHP, fresh.Enemy_Power),
            (again.Affixes.RaisedSets, again.DarkinSoldier_Active, again.DoubleUpgrade, again.Enemy_MAXHP, again.Enemy_Power));
        Assert.Equal(
            (
                fresh.Enemy_AttackSpeed,
                fresh.Enemy_MoveSpeed,
                fresh.Enemy_DefenseRate,
                fresh.Enemy_PenetrationRate,
                fresh.Enemy_CritDefenseRate),
            (
                again.Enemy_AttackSpeed,
                again.Enemy_MoveSpeed,
                again.Enemy_DefenseRate,
                again.Enemy_PenetrationRate,
                again.Enemy_CritDefenseRate));
        Assert.Equal(fresh.Drops, again.Drops);
    }

    /// <summary>
    /// The tolerance is one part in a million of the expected value, so an expected 0 must be met
    /// exactly, and a negative one cannot be used.
    /// </summary>
    private static void AssertNear(double expected, BigNumber actual) =>
        Assert.Equal(expected, actual.ToDouble(), tolerance: expected * 1e-6);

    private EnemySheet SetUp(StageType mode, EnemyKind kind) => EnemySetUp.EnemySet(new EnemySpawn(_data, mode, kind));

    /// <summary>
    /// Null gives an enemy without a stray affix, 1 to 7 the affix of that number. The dice stay in
    /// the account afterwards.
    /// </summary>
    private EnemySheet SetUpWith(int? affixIndex)
    {
        _data.Random = new AffixDice(affixIndex);
        return SetUp(StageType.Normal, Tanker);
    }

    /// <summary>Every roll is its lowest, but for the stray affix's chance and its index.</summary>
    private sealed class AffixDice(int? index) : IRandomSource
    {
        /// <summary>
        /// The rolls are known by their bounds. In 1 to 100 a low roll brings the stray affix, so 1
        /// forces it and 100 prevents it; 1 to 7 chooses which. If EnemySet rolled these with other
        /// bounds, they would fall through to the lowest value and the index would have no effect.
        /// </summary>
        public int Range(int min, int maxExclusive) => (min, maxExclusive) switch
        {
            (1, 101) => index is null ? 100 : 1,
            (1, 8) => index ?? 1,
            _ => min,
        };

        public float Range(float min, float max) => min;
    }
}
