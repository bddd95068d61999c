/*
 * Holds the main quest's 204 steps in order, each joining a goal read from the save data to the
 * reward it pays. Steps 1 to 145, 165 and 190 are written out, while `BalanceRun` fills 146 to 164
 * and `TierRun` fills 166 to 189 and 191 to 204. All rows are built once, when the class is
 * initialised, and the two iterators are drained into the array at that moment. Step 81 alone
 * carries an `Extra`, which changes the save beyond its reward.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Quests.MainQuestGoals;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Quests;

/// <summary>
/// Static fields are initialised in the order they are written, so `RedCape` has to stay above
/// `Rows`: below it, step 72 would be built with a null icon. `Single` throws when no costume, or
/// more than one, has that name, and then the whole table fails to initialise. Steps 35, 53 and 79
/// read the counters of repeat quests; claiming such a quest raises its goal and leaves the counter
/// alone, so one counted run keeps satisfying the step. A row put in the middle shifts the later
/// numbers, including the bounds given to the runs.
/// </summary>
internal static class MainQuestTable
{
    /// <summary>
    /// Five steps of 50 levels make 250 levels for each tier of the book and soul runs. Changing
    /// either number changes what existing step numbers ask, and so what a saved position means.
    /// `BoxKeys` is the RubyKey amount paid by steps 145, 165 and 190, by each `TierRun` step and
    /// by every third `BalanceRun` step.
    /// </summary>
    private const int StepsPerTier = 5, LevelsPerStep = 50, BoxKeys = 5;

    // The costume that the step sells, drawn on the mage as its shop and wardrobe draw it.
    private static readonly string RedCape = $"Cos{Costume.All.Single(costume => costume.Name == "RedCape").WornNumber}";

    // Number, goal, reward. Saves and other screens' hints carry the number, which is also the position from 1.
    public static readonly MainQuestStep[] Rows =
    [
        new(1, Kills(5), Gold, 1000),
        new(2, Level(10), Ruby, 3000),
        new(3, AllBuffs(), Ruby, 3000),
        new(4, When("오브소환", "Menu_SummonOrb", d => d.Summon_OrbExp >= 1 || d.Summon_OrbLevel >= 2), Ruby, 3000),
        new(5, When("의상소환", "Menu_SummonRobe", d => d.Summon_RobeExp >= 1 || d.Summon_RobeLevel >= 2), Ruby, 3000),
        new(6, ComposeOrb(1), MagicStone, 100_000),
        new(7, ComposeRobe(1), MagicStone, 100_000),
        new(8, EnhanceOrb(2), MagicTicket, 10),
        new(9, EnhanceRobe(2), MagicTicket, 10),
        new(10, When("마법소환", "Menu_SummonSpell", d => d.Summon_MagicExp >= 1 || d.Summon_MagicLevel >= 2), Ruby, 3000),
        new(11, Visit("마법전체강화", "Menu_Spell"), MagicTicket, 20),
        new(12, Stage(10), MagicTicket, 20),
        new(13, Level(25), Ruby, 3000),
        new(14, Visit("일퀘살펴보기", "Menu_DailyQuest"), Ruby, 3000),
        new(15, Visit("일반퀘살펴보기", "Menu_RepeatQuest"), Ruby, 3000),
        new(16, Visit("출석체크살펴보기", "Menu_Attend"), MagicTicket, 20),
        new(17, Visit("업적살펴보기", "Menu_Title"), MagicTicket, 20),
        new(18, Visit("내정보살펴보기", "Menu_Info"), Ruby, 4000),
        new(19, Visit("스테이지살펴보기", "Menu_Stage"), MagicTicket, 20),
        new(20, When("데일리루비획득", "Menu_Shop", d => d.Shop_FreeRuby >= 1), Ruby, 4000),
        new(21, Stage(20), Ruby, 4000),
        new(22, When("상점던전열쇠구매", "Goods_DungeonKey", d => d.Shop_DungeonKey >= 1), DungeonKey, 30),
        new(23, Dungeon(1), TransStone, 30),
        new(24, Transcend(1), DungeonKey, 30),
        new(25, Level(40), MagicTicket, 30),
        new(26, BossStage(100), Ruby, 4000),
        new(27, When("상점차원의열쇠구매", "Goods_DemensionKey", d => d.Shop_DimensionKey >= 1), DimensionKey, 500),
        new(28, Dimension(1), Ruby, 5000),
        new(29, EngraveRune(), MagicTicket, 30),
        new(30, OwnAny("귀걸이보유", "Earring1", d => d.EarringData), DimensionPiece, 20),
        new(31, EnhanceAny("귀걸이강화", "Earring1", d => d.EarringData, levels: 6).WithSecondDescription(), MagicTicket, 30),
        new(32, Level(100), Ruby, 5000),
        new(33, GrowthPass(1), Ruby, 5000),
        new(34, Stage(150), HonorBadge2, 100_000),
        new(35, When("월드보스도전", "Menu_WorldBoss", d => RepeatQuests.WorldBossRuns.Progress(d) >= 1), HonorBadge2, 100_000),
        new(36, Visit("월드보스상점", "Menu_WorldBoss"), HonorBadge2, 100_000),
        new(37, Dungeon(10), DungeonKey, 30),
        new(38, Dimension(10), DimensionKey, 500),
        new(39, Stage(200), Ruby, 5000),
        new(40, Visit("신비상점살펴보기", "Menu_MysteryShop"), MagicTicket, 40),
        new(41, Level(150), Ruby, 6000),
        new(42, OwnOrb(10), Ruby, 6000),
        new(43, OwnRobe(10), Ruby, 6000),
        new(44, Transcend(3), MagicTicket, 40),
        new(45, Stage(300), AbilityPoint, 10_000),
        new(46, When("어빌리티활성화", "Menu_Ability", d => d.Ability_Grade[1] >= 1), AbilityPoint, 10_000),
        new(47, UniqueAbility(), AbilityPoint, 10_000),
        new(48, When("어빌리티두번째", "Menu_Ability", d => d.Ability_Grade[2] >= 1), AbilityPoint, 10_000),
        new(49, Level(200), MagicTicket, 40),
        new(50, GrowthPass(2), Ruby, 6000),
        new(51, Stage(400), DungeonKey, 40),
        new(52, StagePass(1), MagicTicket, 40),
        new(53, When("마물의둥지도전", "Menu_DayDungeon", d => RepeatQuests.DayDungeonRuns.Progress(d) >= 1), Ruby, 6000),
        new(54, Dungeon(30), MagicTicket, 50),
        new(55, Dimension(30), MagicTicket, 50),
        new(56, OwnOrb(12), Ruby, 7000),
        new(57, OwnRobe(12), Ruby, 7000),
        new(58, Stage(500), MagicTicket, 50),
        new(59, StagePass(2), MagicTicket, 50),
        new(60, Stage(600), DimensionKey, 700),
        new(61, Line(1), TransStone, 50),
        new(62, When("차원의힘", "Menu_Line", d => d.LineStatLevel > 0), MagicTicket, 50),
        new(63, Level(300), AbilityPoint, 10_000),
        new(64, Dungeon(50), HonorBadge2, 100_000),
        new(65, Dimension(50), HonorBadge2, 100_000),
        new(66, Transcend(10), DungeonKey, 50),
        new(67, Stage(800), DimensionPiece, 25),
        new(68, When("정령데려오기", "Menu_Spirit", d => d.SpiritGrade >= 1), SpiritStone, 1000),
        new(69, SpiritLevel(10), TransStone, 50),
        new(70, SpiritTranscend(1), Ruby, 7000),
        new(71, When("정령특성", "Menu_Trait", d => d.SpiritPoint == 0), Ruby, 7000),
        new(72, When("코스튬구매", RedCape, d => d.CosData_RedCape == 1), Ruby, 7000),
        new(73, When("정령외형구매", "Menu_Appearance", d => d.SpiritCosData[1] == 1), MagicTicket, 50),
        new(74, Stage(1000), DimensionPiece, 30),
        new(75, Visit("마물군단도전", "Menu_Corps"), HunterBadge, 15_000),
        new(76, Visit("마물군단상점", "Menu_Corps"), HunterBadge, 15_000),
        new(77, Stage(1200), DimensionPiece, 35),
        new(78, When("상점탐험열쇠구매", "Goods_ExploreKey", d => d.Shop_ExploreKey >= 1), ExploreKey, 30),
        new(79, When("탐험도전", "Menu_Explore", d => RepeatQuests.ExploreRuns.Progress(d) >= 1), EternalPiece, 30),
        new(80, When("영원", "Menu_Eternal", d => d.EternalLevel >= 1), ExploreKey, 30),
        new(81, OwnAny("아티팩트보유", "Menu_Artifact", d => d.Artifact1Data), Ruby, 8000) { Extra = CopyFirstArtifact },
        new(82, EnhanceAny("아티팩트강화", "Menu_Artifact", d => d.Artifact1Data), Ruby, 8000),
        new(83, OwnOrb(15), MagicTicket, 60),
        new(84, OwnRobe(15), MagicTicket, 60),
        new(85, OwnAny("반지보유", "Ring1", d => d.RingData), DimensionKey, 1000),
        new(86, Stage(1500), DimensionPiece, 40),
        new(87, OwnAny("목걸이보유", "Necklace1", d => d.NeckData), MagicTicket, 100),
        new(88, OwnOrb(20), MagicTicket, 100),
        new(89, OwnRobe(20), MagicTicket, 100),
        new(90, Stage(2000), DimensionPiece, 50),
        new(91, OwnPlainAccessories(), MagicTicket, 100),
        new(92, OwnRarestAccessories(), MagicTicket, 100),
        new(93, Transcend(21), MagicTicket, 100),
        new(94, When("마법특성", "Menu_Trait", d => d.TransMagicPoint == 0), MagicTicket, 100),
        new(95, Stage(2500), DimensionPiece, 50),
        new(96, OwnOrb(25), MagicTicket, 100),
        new(97, OwnRobe(25), MagicTicket, 100),
        new(98, Stage(2900), TransStone, 100),
        new(99, When("원소의근원", "Menu_Element", d => d.ElementGrade > 0 || d.ElementTrans > 0).WithSecondDescription(), DungeonKey, 100),
        new(100, When("메인원소부여", "Menu_Element", d => d.ElementStatus1 > 0).WithSecondDescription(), MagicTicket, 100),
        new(101, When("스테이지패스신차결획득", "Menu_StagePass", d => d.PassCrystalReward_Free >= 1), DimensionCrystal, 10),
        new(102, When("차원의힘초월", "Menu_Line", d => d.LineStatTrans >= 1), Ruby, 10_000),
        new(103, TopAbilities().WithSecondDescription(), AbilityPoint, 50_000),
        new(104, Visit("코스튬어빌리티", "Menu_Costume").WithSecondDescription(), AbilityPoint, 50_000),
        new(105, ElementAwaken(5), DimensionCrystal, 10),
        new(106, ElementAwaken(10), DungeonKey, 100),
        new(107, ElementAwaken(16), DimensionKey, 2000),
        new(108, When("부가원소부여", "Menu_Element", d => d.ElementStatus2 > 0).WithSecondDescription(), Ruby, 20_000),
        new(109, ElementAwaken(20), DimensionCrystal, 12),
        new(110, ElementAwaken(25), DungeonKey, 120),
        new(111, ElementAwaken(31), DimensionKey, 2400),
        new(112, Visit("원소마법", "Menu_Element"), Ruby, 30_000),
        new(113, ElementAwaken(40), DimensionPiece, 100),
        new(114, ElementAwaken(50), AbilityPoint, 500_000),
        new(115, ElementAwaken(60), MagicTicket, 1000),
        new(116, When(EtherStart, "Menu_Ether", d => d.EtherGrade >= 1).WithSecondDescription(), Ruby, 100_000),
        new(117, EtherGrade(3), Ruby, 100_000),
        new(118, EtherGrade(6), Ruby, 100_000),
        new(119, EtherGrade(9), Ruby, 100_000),
        new(120, EtherGrade(12), Ruby, 100_000),
        new(121, EtherGrade(15), Ruby, 100_000),
        new(122, Transcend(140), Ruby, 100_000),
        new(123, Awaken(1), Ruby, 100_000),
        new(124, EtherGrade(18), Ruby, 100_000),
        new(125, Awaken(3), Ruby, 100_000),
        new(126, EtherAbility(3), DungeonKey, 200),
        new(127, EtherGrade(21), MagicTicket, 2500),
        new(128, Awaken(5), MagicTicket, 2500),
        new(129, EtherAbility(5), DungeonKey, 200),
        new(130, EtherGrade(24), MagicTicket, 2500),
        new(131, Awaken(7), MagicTicket, 2500),
        new(132, EtherAbility(7), DungeonKey, 200),
        new(133, EtherGrade(27), MagicTicket, 2500),
        new(134, Awaken(9), MagicTicket, 2500),
        new(135, EtherAbility(9), DungeonKey, 200),
        new(136, EtherGrade(30), MagicTicket, 2500),
        new(137, Awaken(11), MagicTicket, 2500),
        new(138, EtherGrade(33), MagicTicket, 3000),
        new(139, Awaken(13), MagicTicket, 3000),
        new(140, EtherGrade(36), MagicTicket, 3000),
        new(141, Awaken(15), MagicTicket, 3000),
        new(142, EtherGrade(39), MagicTicket, 3000),
        new(143, Awaken(17), MagicTicket, 3000),
        new(144, EtherAbility(10), DungeonKey, 300),
        new(145, When(BalanceStart, "Menu_Balance", d => d.BalanceCosGrade >= 1).WithSecondDescription(), RubyKey, BoxKeys),
        .. BalanceRun(first: 146, last: 164),
        new(165, When(BookStart, "Menu_AncientBook", d => d.AncGrade >= 1), RubyKey, BoxKeys),
        .. TierRun(first: 166, last: 189, BookTier),
        new(190, When(SoulStart, "Menu_Soul", d => d.SoulGrade >= 1), RubyKey, BoxKeys),
        .. TierRun(first: 191, last: 204, SoulTier),
    ];

    /// <summary>One step for each evolution from the second on; three rewards take turns.</summary>
    private static IEnumerable<MainQuestStep> BalanceRun(int first, int last)
    {
        // The order decides who gets what: step 146 pays 50 DimensionCrystal, 147 pays 1000
        // HellScroll, 148 pays 5 RubyKey, and 149 starts over. The run has 19 steps, so it ends on
        // the first reward again: step 164 has i = 18, and 18 % 3 = 0.
        Reward[] turns = [new(DimensionCrystal, 50), new(HellScroll, 1000), new(RubyKey, BoxKeys)];
        // Both bounds are inclusive. The grade starts at i + 2 because step 145, just before the
        // run, already asks for grade 1: step 146 asks for grade 2 and step 164, with i = 18, for
        // grade 20. A larger `last` would yield a second step 165 and push the written rows out of
        // their positions, so the rows after the run must be renumbered with it.
        for (int i = 0; first + i <= last; i++)
            yield return new(first + i, BalanceGrade(i + 2), turns[i % turns.Length]);
    }

    /// <summary>
    /// Yields one step for each number from `first` to `last`, both included, and leaves the choice
    /// of system to `goal`, which receives a tier counted from 1 and the levels asked for within
    /// it, 50 to 250. The caller must pick bounds that join the neighbouring rows without a gap or
    /// an overlap, since nothing here checks them. Each run follows a written step that asks for
    /// grade 1 of the same system, which is why it begins inside tier 1.
    /// </summary>
    private static IEnumerable<MainQuestStep> TierRun(int first, int last, Func<int, int, MainQuestGoal> goal)
    {
        // The length comes from the bounds alone, so a run may stop partway through a tier. The
        // book's 24 steps end with i = 23, which is tier 5 at 200 levels; the soul's 14 end with i
        // = 13, which is tier 3 at 200 levels. With `last` below `first` it yields nothing.
        for (int i = 0; first + i <= last; i++)
        {
            // Splits the position from 0 into full tiers passed and the place within the current
            // one, both from 0: i = 4 gives (0, 4), i = 5 gives (1, 0) and i = 13 gives (2, 3). It
            // works on `i` and not on the step number, so that each run starts at the beginning of
            // a tier whatever its `first` is.
            var (tier, part) = Math.DivRem(i, StepsPerTier);
            // Both parts move up by one, so that the first step asks for 50 levels and not for 0,
            // and the fifth for the full 250. In the book's run, step 166 asks for tier 1 at 50
            // levels, step 170 for tier 1 at 250, and step 171 for tier 2 at 50.
            yield return new(first + i, goal(tier + 1, (part + 1) * LevelsPerStep), RubyKey, BoxKeys);
        }
    }

    /// <summary>The next step asks for an enhancement, which takes a spare copy.</summary>
    private static void CopyFirstArtifact(Data_MG data) => data.Artifact1Data.FirstOrDefault(artifact => artifact.IsOwned)?.AddCopies(1);
}
