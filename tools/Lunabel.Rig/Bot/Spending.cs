using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Events;
using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Summons;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Bot;

/// <summary>
/// How she spends what comes in, by clicks alone: the growth in the order that buys most power, the modes that the quest has shown
/// her for their goods, and whatever the red dots say waits.
/// </summary>
internal sealed class Spending(Driver driver, Errands errands, Days days)
{
    /// <summary>The steps that first send her into the dungeon, the dimension and the monster nest.</summary>
    private const int FirstDungeonStep = 23, FirstDimensionStep = 28, FirstNestStep = 53;

    /// <summary>The step that first sends her to the dimension power.</summary>
    private const int DimensionPowerStep = 62;

    /// <summary>The step that shows her the world boss shop.</summary>
    private const int BossShopStep = 36;

    /// <summary>
    /// The spirit's looks that the faded badges buy, by their place in the boss shop: the two that raise the chance of an accessory
    /// and the one that lets the shop sell more dimension keys, then the rest in order.
    /// </summary>
    private static readonly int[] BossLooks = [7, 8, 12, 1, 2, 3, 4, 5, 6, 9, 10, 11, 13, 14];

    private const string ChaosGate = "Chaos";

    /// <summary>The awakening counts as near once this share of its crystals is in hand: one in so many.</summary>
    private const int CrystalShareNear = 5;

    /// <summary>The scrolls that she lets pile before she goes down the deep stages with them all.</summary>
    private const int DeepScrolls = 100;

    /// <summary>The step that shows her the corps' hunter shop, after its first run.</summary>
    private const int CorpsShopStep = 76;

    /// <summary>The ability preset that she wears, and the kind of line that she wants on all three of its lines.</summary>
    private const int WornPreset = 1, PowerLine = 1;

    /// <summary>The steps that first send her to the abilities and to the element source.</summary>
    private const int FirstAbilityStep = 46, ElementSourceStep = 99;

    /// <summary>Her elements: fire first, and light once the source has a second slot.</summary>
    private const Element MainElement = Element.Fire, SecondElement = Element.Light;

    /// <summary>The steps that first send her to the line and the explore.</summary>
    private const int FirstLineStep = 61, FirstExploreStep = 79;

    /// <summary>Runs in a row that one round spends going up a mode's stages, while each one opens the next.</summary>
    private const int MostClimbs = 10;

    /// <summary>How much stronger she must have grown since a climb failed before she tries it again.</summary>
    private const double GrowthBeforeRetry = 1.02;

    /// <summary>
    /// The event board's rewards from the one she needs most: rubies bind her summons and keys, her transcendence waits for magic
    /// and transcend stones, and the ability points and dimension pieces already pile up.
    /// </summary>
    private static readonly Currency[] PickWorth =
    [
        Currency.Ruby, Currency.MagicStone, Currency.TransStone, Currency.DimensionCrystal, Currency.DungeonKey, Currency.HellScroll,
        Currency.AbilityPoint, Currency.DimensionPiece,
    ];

    /// <summary>
    /// The keys that the shop sells each day, and the steps from which she buys the whole day's allowance; the deep stages'
    /// scrolls are sold once she has reached them.
    /// </summary>
    private static readonly (RubyGood Keys, int FromStep)[] KeyGoods =
    [
        (RubyGoods.DungeonKeys, FirstDungeonStep), (RubyGoods.DimensionKeys, FirstDimensionStep), (RubyGoods.ExploreKeys, FirstExploreStep),
        (RubyGoods.HellScrolls, FirstExploreStep),
    ];

    /// <summary>How often she looks at what the red dots say waits.</summary>
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan BetweenModeRuns = TimeSpan.FromMinutes(5);

    /// <summary>Summons of eleven that one round of growth makes at most.</summary>
    private const int MostSummonsARound = 10;

    private readonly KeyedModes _modes = new(driver);
    private readonly Dictionary<string, BigNumber> _climbFailedAt = [];
    private TimeSpan _nextModeRuns, _nextGoods;
    private int? _corpsDay;

    private TimeSpan Elapsed => TimeSpan.FromSeconds(driver.Loop.RealTime);

    private Data_MG Data => driver.Data;

    private ModeRuns Runs => driver.Game.Main.Battle.Runs;

    private GearSet Orbs => GearSet.Orbs(Data);

    private GearSet Robes => GearSet.Robes(Data);

    /// <summary>
    /// Spends what has come in where it helps most: the growth first, then the element source, every kind of gear's grades, transcendence
    /// and awakening, which buy more power for a transcend stone than her own, then her transcendence, runes, the dungeon's aura,
    /// accessories, dimension power, abilities, the attendance, the modes' goods, new copies of gear for the rubies, the spells, and last
    /// the gear's own levels with the magic stones that no transcendence waits for. An awakening of the source, eight times the power for a
    /// few hundred transcend stones, is left the stones that it waits for; and once her own next transcendence waits only for transcend
    /// stones, the spirit's leaves them to it, since they buy four times the power there. While the balance, the book or the soul is
    /// between evolutions, her awakening waits and the spirit's leaves it the next grade's transcend stones: a grade with its levels buys
    /// about as much power for the same stones, and it is what the main quest waits for. The book's deep analysis takes the dimension
    /// pieces as its readings open each step, and the soul's equipment as its bonds open each piece.
    /// </summary>
    /// <remarks>
    /// What the step that she is on buys comes before all of that, and once it waits only for the magic and transcend stones that
    /// the rest of the round spends, the round leaves its next purchase whole, as a player aiming at the step saves for it: her
    /// awakening's magic stones no longer go to the ether weapon's blocks.
    /// </remarks>
    public void GrowStronger()
    {
        errands.RoundBegins();
        BuyForTheStep();
        errands.Saved = Data.CurrentMainQuest is { } step ? errands.SavingFor(step.Goal.Name) : null;
        try
        {
            GrowAsEver();
        }
        finally
        {
            errands.Saved = null;
        }
    }

    /// <summary>The step's own purchase, as far as what she holds goes, before anything else takes a share.</summary>
    private void BuyForTheStep()
    {
        Action? buy = Data.CurrentMainQuest?.Goal.Name switch
        {
            Goals.Transcend or Goals.Awaken => TranscendAndAwaken,
            Goals.Ether or Goals.EtherGrade => errands.GrowEther,
            Goals.EtherAbilities => errands.EnhanceEther,
            Goals.Balance or Goals.BalanceGrade => errands.GrowBalance,
            Goals.Book or Goals.BookGrade => errands.GrowBook,
            Goals.Soul or Goals.SoulGrade => errands.GrowSoul,
            _ => null,
        };
        buy?.Invoke();
    }

    private void TranscendAndAwaken()
    {
        errands.Transcend();
        errands.Awaken();
    }

    private void GrowAsEver()
    {
        // The element source opens only to the last orb and robe at their last level, which the magic stones go to first.
        bool gearFirst = Data.CurrentMainQuest?.Goal.Name == Goals.ElementSource;
        // The screens that the growth opens one after another are each opened once for all their errands.
        errands.OnOneVisit(() =>
        {
            errands.LevelUp();
            if (Data.MainQuest_Index > ElementSourceStep)
            {
                GrowElement();
                errands.GrowEther();
                errands.EnhanceEther();
                errands.GrowBalance();
                errands.EnhanceTuning();
                errands.GrowBook();
                errands.AnalyseBook();
                errands.GrowSoul();
                errands.UnlockSoulPieces();
            }

            errands.GrowAllGear(Orbs, spendStones: StonesForAllGear, keptBack: StonesKeptFromGear);
            errands.GrowAllGear(Robes, spendStones: StonesForAllGear, keptBack: StonesKeptFromGear);
            if (!gearFirst && !EtherWaitsForStones && !errands.IsRaisingGrades)
            {
                errands.Transcend(keptBack: StonesForAwakening);
                errands.Awaken();
            }

            errands.GrantRune();
            errands.UpgradeDungeonAura();
            errands.ImproveAccessories();
            if (Data.MainQuest_Index > DimensionPowerStep)
            {
                errands.RaiseDimensionPower();
                errands.TranscendDimensionPower(keptBack: errands.CrystalsForAwakening);
            }

            if (Data.MainQuest_Index > FirstAbilityStep)
                RollAbilities();
            errands.EnhanceArtifacts();
            errands.TranscendArtifacts();
            errands.RaiseEternity();
            errands.TranscendEternity();
            errands.CutGems();
            errands.GrowSpirit();
            errands.TranscendSpirit(keptBack: StonesForAwakening + StonesForWeapon + (Data.MagicStone >= Data.ChrTrans_UpCost2
                ? Data.ChrTrans_UpCost1
                : 0));
            errands.SpendSpiritPoints();
            errands.LevelCostumes();
        });
        errands.OnOneVisit(TakeTheDaysGoods);
        RunModesForGoods();
        errands.OnOneVisit(() =>
        {
            SummonGear();
            if (Data.MagicTicket > 0)
                errands.Summon(SummonKind.Spell);
            errands.UpgradeSpells();
            errands.SpendTraitPoints();
            bool stonesForTranscendence = !gearFirst && Data.TransStone >= Data.ChrTrans_UpCost1;
            errands.ImproveGear(Orbs, spendStones: !stonesForTranscendence);
            errands.ImproveGear(Robes, spendStones: !stonesForTranscendence);
            errands.EnhanceRunes();
            errands.ClimbAgain();
        });
    }

    /// <summary>
    /// The ability points go to the presets in turn, each to the top grade, since each grade reached pays rubies and a unique preset
    /// opens the next; the first, which she wears, comes first. Then she wears the first again and rerolls it towards three lines of
    /// power, which is worth more than any other use of the points and of the few magic stones that a reroll takes.
    /// </summary>
    private void RollAbilities()
    {
        for (int preset = 1; preset <= AbilityPresets.Count; preset++)
        {
            errands.RollAbility(preset, AbilityRanges.MaxGrade);
            if (Data.Ability_Grade[preset] < AbilityRanges.MaxGrade)
                break;
        }

        if (Data.Ability_Grade[WornPreset] == AbilityRanges.MaxGrade)
            errands.TuneAbility(WornPreset, PowerLine);
    }

    /// <summary>The transcend stones of the source's awakening while it waits at its last grade; none before or after.</summary>
    private double StonesForAwakening =>
        new ElementGrowth(Data) is { IsAwakeningDue: true, IsFullyAwakened: false } growth ? growth.Source.AwakeningTransStones : 0;

    /// <summary>
    /// Whether the ether weapon's levels wait at the last of a block, which is paid in magic and transcend stones: that one level
    /// opens the next hundred, which the ether drops pay for within hours, and a grade of five blocks brings fifty times the
    /// power, more for a stone than her own transcendence or the spirit's. Her own, which takes both kinds, waits meanwhile; the
    /// spirit's, which takes transcend stones alone, may have those beyond the block's while the magic stones are still short.
    /// </summary>
    private bool EtherWaitsForStones =>
        new EtherGrowth(Data) is { CanLevel: true, IsStoneStep: true } ether && !ether.LevelCost.CanPay(Data);

    /// <summary>
    /// The transcend stones of the ether weapon's block while its levels wait for them, and those of the next grade in the systems
    /// after it; none otherwise.
    /// </summary>
    private double StonesForWeapon => (EtherWaitsForStones ? new EtherGrowth(Data).Weapon.BlockTransStones : 0) + errands.StonesForGrade;

    /// <summary>
    /// The magic stones raise the kinds of gear below the worn one once the element source is open, while its grades are done and
    /// its awakening waits for crystals: a kind at its top grade opens its transcendence and awakening, which together buy more
    /// power for the stones than her own transcendence.
    /// </summary>
    private bool StonesForAllGear => Data.MainQuest_Index > ElementSourceStep && StonesForAwakening > 0;

    /// <summary>
    /// The awakening's stones once a fifth of its crystals is in hand, which the drops make whole within days while more stones
    /// come in; those of the ether weapon's block while it waits or of a later system's next grade; and those of her own next
    /// transcendence or awakening while the step asks for it. Before, the gear's transcendence takes them, since with the chaos
    /// crystals that pile it buys more for a stone than an awakening still far off.
    /// </summary>
    private double StonesKeptFromGear =>
        (AwakeningIsNear ? StonesForAwakening : 0) + StonesForWeapon
        + (Data.CurrentMainQuest?.Goal.Name is Goals.Transcend or Goals.Awaken ? Data.ChrTrans_UpCost1 : 0);

    private bool AwakeningIsNear => Data.ElementCrystal * CrystalShareNear >= new ElementGrowth(Data).Source.AwakeningCrystals;

    /// <summary>An awakening needs a main element, and the one past 15 opens a second slot, so they are given before and after.</summary>
    public void GrowElement()
    {
        AssignElements();
        errands.GrowElement();
        AssignElements();
    }

    /// <summary>Fire as her main element, and light in the second slot once the source has one.</summary>
    public void AssignElements() => errands.AssignElements(MainElement, SecondElement);

    /// <summary>A round of spending: the day's quests, gifts and buffs, then the growth.</summary>
    public void Spend()
    {
        errands.OnOneVisit(() =>
        {
            errands.ClaimDailyQuests();
            errands.ClaimRepeatQuests();
            errands.ClaimGifts(PlayTimeGifts.Daily);
            errands.ClaimGifts(PlayTimeGifts.Once);
            errands.RenewBuffs();
        });
        GrowStronger();
    }

    /// <summary>
    /// Now and then, the modes that the quest has shown her, for their goods: stones, runes, accessories, soul stones, eternal
    /// pieces, and the nest's free runs. The day's keys are bought first, and from the line on, once rubies come faster than the
    /// summons need them, the mystery shop's shelves; then she goes up each mode as far as she clears, and what keys are left go to
    /// skips of her best stage, since the ladder stands still while she is away. Last the chaos gate, and the deep stages once
    /// their scrolls pile.
    /// </summary>
    private void RunModesForGoods()
    {
        // The deep stages hide the hub of modes until she comes back up.
        if (Elapsed < _nextModeRuns || Data.IsInDeepStages)
            return;

        _nextModeRuns = Elapsed + BetweenModeRuns;
        BuyTheDaysKeys();
        if (Data.MainQuest_Index > FirstLineStep)
            errands.BuyMysteryShop();
        if (Data.MainQuest_Index > FirstLineStep)
            ClimbLine();
        if (Data.MainQuest_Index > FirstDungeonStep)
            Farm(_modes.Dungeon, DungeonRules.SkipIsOpen(Data));
        if (Data.MainQuest_Index > FirstDimensionStep)
            Farm(_modes.Dimension, DimensionRules.SkipIsOpen(Data));
        if (Data.MainQuest_Index > FirstExploreStep)
        {
            errands.ChooseExploreArea(AreaToExplore);
            Farm(_modes.Explore, ExploreRun.Area.SkipIsOpen(Data));
        }
        if (Data.MainQuest_Index > BossShopStep)
            errands.BuyBossLooks(BossLooks);
        if (Data.MainQuest_Index > FirstNestStep && DayDungeonRules.IsFree(Data))
            errands.RunMode("DayDungeon", () => Runs.DayDungeon);
        if (Data.MainQuest_Index > CorpsShopStep)
            PlayCorps();
        if (Data.MaxStage >= FirstStage.Chaos)
            PlayChaos();
        if (Data.CurrentMainQuest is not { } step || _modes.Of(step.Goal) is null)
            errands.Descend(DeepScrolls);
    }

    /// <summary>
    /// The explore area that she farms: the lowest open one whose artifacts still take copies, and the last open one once they are
    /// all whole. Each area's artifacts are a tier of their own: the second's first three together let the shop sell three dungeon
    /// keys more a day, and its third doubles a dungeon drop of transcend stones now and then; the fifth's last adds a stone to one.
    /// </summary>
    private ExploreArea AreaToExplore =>
        ExploreArea.All.Where(area => area.IsOpen(Data)).FirstOrDefault(area => area.AnyWanted(Data))
        ?? ExploreArea.All.Last(area => area.IsOpen(Data));

    /// <summary>
    /// The chaos gate's regions while she clears them, for their boxes: keys, spell tickets and the badges of its abilities. A
    /// lost fight costs nothing, but she tries again only once she has grown.
    /// </summary>
    private void PlayChaos()
    {
        if (!_climbFailedAt.TryGetValue(ChaosGate, out var failedAt) || Data.Chr_Power > failedAt * GrowthBeforeRetry)
        {
            if (errands.FightChaos(MostClimbs))
                _climbFailedAt[ChaosGate] = Data.Chr_Power;
            else
                _climbFailedAt.Remove(ChaosGate);
        }

        errands.SpendChaosGoods();
    }

    /// <summary>
    /// Once a day the corps' run and the hunter shop's allowances, which fill again with the day; in between the shop only when the
    /// badges buy a skill's level.
    /// </summary>
    private void PlayCorps()
    {
        if (_corpsDay != days.Turns)
        {
            _corpsDay = days.Turns;
            errands.Corps(shop: false);
            errands.SpendHunterBadges();
        }
        else if (errands.CanBuyHunterSkill())
        {
            errands.SpendHunterBadges();
        }
    }

    /// <summary>All the keys that the shop sells today, for the modes that the quest has opened, while the rubies last.</summary>
    private void BuyTheDaysKeys()
    {
        foreach (var (keys, _) in KeyGoods.Where(BuysAll))
            errands.BuyAllKeys(keys);
    }

    private bool BuysAll((RubyGood Keys, int FromStep) good) => Data.MainQuest_Index >= good.FromStep && good.Keys.IsOpen(Data);

    private void Farm(KeyedMode mode, bool skips)
    {
        Climb(mode);
        if (skips && mode.Run().CanEnter)
            errands.SkipMode(mode.Card);
    }

    /// <summary>
    /// Runs at her best stage while each run opens the next one. A run that fails costs its keys, so after one she tries again only
    /// once she has grown.
    /// </summary>
    private void Climb(KeyedMode mode)
    {
        if (_climbFailedAt.TryGetValue(mode.Card, out var failedAt) && !(Data.Chr_Power > failedAt * GrowthBeforeRetry))
            return;

        for (int run = 0; run < MostClimbs && mode.Run().CanEnter; run++)
        {
            int best = mode.Best(Data);
            errands.RunMode(mode.Card, mode.Run, stage: ModeStage.Best);
            if (mode.Best(Data) <= best)
            {
                _climbFailedAt[mode.Card] = Data.Chr_Power;
                return;
            }
        }

        _climbFailedAt.Remove(mode.Card);
    }

    /// <summary>The line pays its fare only for a floor won, with its soul stones; its gold comes once a day.</summary>
    private void ClimbLine()
    {
        Climb(_modes.Line);
        errands.ClaimLineDaily();
    }

    /// <summary>
    /// Now and then, whatever the red dots say waits: the attendance, the event board's picks and relay, the quests, the gifts, the
    /// mail, the bonus boxes once the dungeon is open, and the passes. From the line on, when the mystery shop's shelves take what
    /// rubies the keys leave, also the shop's gifts of the day and the ranking's.
    /// </summary>
    private void TakeTheDaysGoods()
    {
        if (errands.HasDot(Menu.Attend))
            errands.Attend();
        errands.ClaimPicks(PickWorth);
        errands.DrawRelay();
        if (Elapsed < _nextGoods)
            return;

        _nextGoods = Elapsed + BetweenRounds;
        if (errands.HasDot(Menu.Quest))
        {
            errands.ClaimDailyQuests();
            errands.ClaimRepeatQuests();
        }

        if (errands.HasDot(Menu.PlayTimeGift))
        {
            errands.ClaimGifts(PlayTimeGifts.Daily);
            errands.ClaimGifts(PlayTimeGifts.Once);
        }

        errands.ClaimMail();
        if (Data.MainQuest_Index > FirstLineStep)
        {
            errands.TakeShopGifts();
            errands.ClaimRankerGift();
        }

        if (Data.MainQuest_Index > FirstDungeonStep)
            errands.OpenBonusBoxes();
        if (errands.HasDot(Menu.StagePass))
        {
            errands.ClaimPassRows(Menu.StagePass, "PopUI/성장패스_루비", "PopUI/성장패스_열쇠");
            errands.ClaimCrystalLine();
        }

        if (errands.HasDot(Menu.GrowPass))
            errands.ClaimPassRows(Menu.GrowPass, "PopUI/마법_마법");
    }

    /// <summary>
    /// Rubies go to whichever of the two has been summoned less, unless the step buys something for them; what the rest of the
    /// day's keys cost is kept back. A hoard, such as the event board's, is summoned away over many rounds, so that the growth
    /// between them spends what the copies bring. A family whose summons no longer grow her keeps its share of the round.
    /// </summary>
    private void SummonGear()
    {
        if (Data.CurrentMainQuest is { } step && Goals.RubyBuys.Contains(step.Goal.Name))
            return;

        var growing = Gear.Where(kind => SummonsGrowHer(Data, kind)).ToList();
        if (growing.Count == 0)
            return;

        double keptBack = KeyGoods.Where(BuysAll).Sum(good => (double)good.Keys.Rubies * (good.Keys.Left(Data) ?? 0));
        int most = MostSummonsARound * growing.Count / Gear.Length;
        for (int summons = 0; summons < most && errands.CanSummon(Lagging(growing), keptBack); summons++)
            errands.Summon(Lagging(growing));
    }

    private static readonly SummonKind[] Gear = [SummonKind.Orb, SummonKind.Robe];

    /// <summary>
    /// A summon of the family still grows her while its level, and with it the bonus results and the milestones, can rise, or
    /// while one of its kinds can use more copies, which the kinds below reach by composing. Past that the copies buy only the
    /// few rubies of the composing quest, far below their price.
    /// </summary>
    private static bool SummonsGrowHer(Data_MG data, SummonKind kind) =>
        kind.SummonExp(data) is not null
        || (kind == SummonKind.Orb ? GearSet.Orbs(data) : GearSet.Robes(data)).Items.Any(item => item.UsesMoreCopies);

    private SummonKind Lagging(IEnumerable<SummonKind> kinds) => kinds.MinBy(kind => (Data[kind.Level], Data[kind.Experience]))!;
}
