using Lunabel.Core.Battle;
using Lunabel.Core.Events;
using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Quests;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bot;

/// <summary>A new player who does what the main quest says, by clicks alone, and can then go on spending whatever drops.</summary>
/// <param name="dayEnded">Told at each day's end, after its report.</param>
internal sealed partial class Player(Driver driver, Action<string> say, Action? dayEnded = null)
{
    private const double WatchSeconds = 5;

    /// <summary>The grade of an ability preset once it has been rolled at all.</summary>
    private const int RolledGrade = 1;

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

    private const string ElementSourceGoal = "원소의근원";

    /// <summary>Her elements: fire first, and light once the source has a second slot.</summary>
    private const Element MainElement = Element.Fire, SecondElement = Element.Light;

    /// <summary>The steps that first send her to the line and the explore.</summary>
    private const int FirstLineStep = 61, FirstExploreStep = 79;

    /// <summary>Runs in a row that one round spends going up a mode's stages, while each one opens the next.</summary>
    private const int MostClimbs = 10;

    /// <summary>How much stronger she must have grown since a climb failed before she tries it again.</summary>
    private const double GrowthBeforeRetry = 1.02;

    /// <summary>
    /// Days that one climb may wait for while neither its goal nor her stage moves, as the next day's rubies, keys and quests help it
    /// along; the ether weapon's later grades wait months for the magic stones of their blocks, and the late systems' steps years
    /// for their stages and stones, while she goes on climbing.
    /// </summary>
    private const int MostDaysWaited = 120;

    /// <summary>
    /// The event board's rewards from the one she needs most: rubies bind her summons and keys, her transcendence waits for magic
    /// and transcend stones, and the ability points and dimension pieces already pile up.
    /// </summary>
    private static readonly Currency[] PickWorth =
    [
        Currency.Ruby, Currency.MagicStone, Currency.TransStone, Currency.DimensionCrystal, Currency.DungeonKey, Currency.HellScroll,
        Currency.AbilityPoint, Currency.DimensionPiece,
    ];

    private const string SpiritName = "Lumi", FirstCostume = "RedCape";

    /// <summary>Long enough for a slow climb or a lucky drop, counted again from each new day that a step waits for.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromHours(3);

    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan BetweenModeRuns = TimeSpan.FromMinutes(5);

    /// <summary>Summons of eleven that one round of growth makes at most.</summary>
    private const int MostSummonsARound = 10;

    private readonly Errands _errands = new(driver);
    private readonly Days _days = new(driver, say, dayEnded);
    private readonly Dictionary<string, BigNumber> _climbFailedAt = [];
    private TimeSpan _nextModeRuns, _nextGoods;
    private int? _corpsDay;

    /// <summary>The day of the calendar, counted from 1 at the first launch, at whose end the run stops; none when null.</summary>
    public int? LastDay { get; init; }

    /// <summary>Whether the last day of the run has ended, which leaves the current step undone.</summary>
    public bool DaysAreOver => _days.Turns >= LastDay;

    /// <summary>The days that the latest step waited for.</summary>
    public int DaysWaited { get; private set; }

    /// <summary>What a day brought on average since the launch, from the stage that she stood on then.</summary>
    public DailyRates Measured(int firstStage) => _days.Rates(firstStage, Elapsed.TotalDays);

    /// <summary>Since the first launch.</summary>
    public TimeSpan Elapsed => TimeSpan.FromSeconds(driver.Loop.RealTime);

    private Data_MG Data => driver.Data;

    private ModeRuns Runs => driver.Game.Main.Battle.Runs;

    private GearSet Orbs => GearSet.Orbs(Data);

    private GearSet Robes => GearSet.Robes(Data);

    public void SignUp()
    {
        driver.SignUp("Newcomer").EnterMain();
        driver.CloseGreetings();
    }

    /// <summary>Does and claims the current step.</summary>
    /// <exception cref="TimeoutException">Following the step's words does not finish it.</exception>
    public void FinishStep()
    {
        var step = Data.CurrentMainQuest ?? throw new TimeoutException("The main quest is over.");
        if (MainQuestPlaces.IsOutOfReach(step))
            throw new TimeoutException("Its screen is not available yet.");

        DaysWaited = 0;
        bool waiting = false;
        var (daysStill, last) = (0, Moved());
        for (var deadline = Elapsed + LongestStep; Data.MainQuest_Index == step.Number && !DaysAreOver;)
        {
            if (_days.Look() && waiting)
            {
                (waiting, deadline, DaysWaited) = (false, Elapsed + LongestStep, DaysWaited + 1);
                (daysStill, last) = Moved() == last ? (daysStill + 1, last) : (0, Moved());
            }

            if (Elapsed > deadline && !waiting)
            {
                if (daysStill == MostDaysWaited || !WaitsForTomorrow(step))
                    throw new TimeoutException($"Not done after {LongestStep.TotalMinutes} minutes, {DaysWaited} days waited.");
                waiting = true;
            }

            if (!Data.MainQuest_Check())
                WorkOn(step);
            if (Data.MainQuest_Check())
                _errands.ClaimMainQuest();
            else
                driver.Wait(waiting ? BetweenRounds.TotalSeconds : WatchSeconds);
        }
    }

    /// <summary>How far the step's goal and her stage stand, which a step that is not stuck moves on within days.</summary>
    private (double Goal, int Stage) Moved() => (Data.CurrentMainQuest?.Goal.Progress(Data) ?? 0, Data.MaxStage);

    /// <summary>Comes back every few minutes to spend everything.</summary>
    public void SpendUntil(TimeSpan end)
    {
        while (Elapsed < end)
        {
            _days.Look();
            Spend();
            driver.Wait(Math.Clamp((end - Elapsed).TotalSeconds, WatchSeconds, BetweenRounds.TotalSeconds));
        }
    }

    /// <summary>
    /// Spends what has come in where it helps most: the growth first, then the element source, every kind of gear's grades,
    /// transcendence and awakening, which buy more power for a transcend stone than her own, then her transcendence, runes,
    /// accessories, dimension power, abilities, the attendance, the modes' goods, new copies of gear for the rubies, the spells, and
    /// last the gear's own levels with the magic stones that no transcendence waits for. An awakening of the source, eight times the
    /// power for a few hundred transcend stones, is left the stones that it waits for; and once her own next transcendence waits
    /// only for transcend stones, the spirit's leaves them to it, since they buy four times the power there.
    /// </summary>
    private void GrowStronger()
    {
        // The element source opens only to the last orb and robe at their last level, which the magic stones go to first.
        bool gearFirst = Data.CurrentMainQuest?.Goal.Name == ElementSourceGoal;
        _errands.LevelUp();
        if (Data.MainQuest_Index > ElementSourceStep)
        {
            GrowElement();
            _errands.GrowEther();
            _errands.EnhanceEther();
            _errands.GrowBalance();
            _errands.GrowBook();
            _errands.GrowSoul();
        }

        _errands.GrowAllGear(Orbs, spendStones: StonesForAllGear, keptBack: StonesKeptFromGear);
        _errands.GrowAllGear(Robes, spendStones: StonesForAllGear, keptBack: StonesKeptFromGear);
        if (!gearFirst && !EtherWaitsForStones)
        {
            _errands.Transcend(keptBack: StonesForAwakening);
            _errands.Awaken();
        }

        _errands.GrantRune();
        _errands.ImproveAccessories();
        if (Data.MainQuest_Index > DimensionPowerStep)
        {
            _errands.RaiseDimensionPower();
            _errands.TranscendDimensionPower(keptBack: _errands.CrystalsForAwakening);
        }

        if (Data.MainQuest_Index > FirstAbilityStep)
            RollAbilities();
        _errands.RaiseEternity();
        _errands.TranscendEternity();
        _errands.CutGems();
        _errands.EnhanceArtifacts();
        _errands.GrowSpirit();
        _errands.TranscendSpirit(keptBack: StonesForAwakening + StonesForWeapon + (Data.MagicStone >= Data.ChrTrans_UpCost2 ? Data.ChrTrans_UpCost1 : 0));
        _errands.SpendSpiritPoints();
        TakeTheDaysGoods();
        RunModesForGoods();
        SummonGear();
        if (Data.MagicTicket > 0)
            _errands.Summon(SummonKind.Spell);
        _errands.UpgradeSpells();
        _errands.SpendTraitPoints();
        bool stonesForTranscendence = !gearFirst && Data.TransStone >= Data.ChrTrans_UpCost1;
        _errands.ImproveGear(Orbs, spendStones: !stonesForTranscendence);
        _errands.ImproveGear(Robes, spendStones: !stonesForTranscendence);
        _errands.ClimbAgain();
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
            _errands.RollAbility(preset, AbilityRanges.MaxGrade);
            if (Data.Ability_Grade[preset] < AbilityRanges.MaxGrade)
                break;
        }

        if (Data.Ability_Grade[WornPreset] == AbilityRanges.MaxGrade)
            _errands.TuneAbility(WornPreset, PowerLine);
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
    private bool EtherWaitsForStones => new EtherGrowth(Data) is { CanLevel: true, IsStoneStep: true } ether && !ether.LevelCost.CanPay(Data);

    /// <summary>
    /// The transcend stones of the ether weapon's block while its levels wait for them, and those of the grade due in the systems
    /// after it; none otherwise.
    /// </summary>
    private double StonesForWeapon => (EtherWaitsForStones ? new EtherGrowth(Data).Weapon.BlockTransStones : 0) + _errands.StonesForGrade;

    /// <summary>
    /// The magic stones raise the kinds of gear below the worn one once the element source is open, while its grades are done and
    /// its awakening waits for crystals: a kind at its top grade opens its transcendence and awakening, which together buy more
    /// power for the stones than her own transcendence.
    /// </summary>
    private bool StonesForAllGear => Data.MainQuest_Index > ElementSourceStep && StonesForAwakening > 0;

    /// <summary>
    /// The awakening's stones once a fifth of its crystals is in hand, which the drops make whole within days while more stones
    /// come in; those of the ether weapon's block or of a later system's grade while it waits; and those of her own next
    /// transcendence or awakening while the step asks for it. Before, the gear's transcendence takes them, since with the chaos
    /// crystals that pile it buys more for a stone than an awakening still far off.
    /// </summary>
    private double StonesKeptFromGear =>
        (AwakeningIsNear ? StonesForAwakening : 0) + StonesForWeapon
        + (Data.CurrentMainQuest?.Goal.Name is TranscendGoal or AwakenGoal ? Data.ChrTrans_UpCost1 : 0);

    private bool AwakeningIsNear => Data.ElementCrystal * CrystalShareNear >= new ElementGrowth(Data).Source.AwakeningCrystals;

    /// <summary>An awakening needs a main element, and the one past 15 opens a second slot, so they are given before and after.</summary>
    private void GrowElement()
    {
        _errands.AssignElements(MainElement, SecondElement);
        _errands.GrowElement();
        _errands.AssignElements(MainElement, SecondElement);
    }

    private void Spend()
    {
        _errands.ClaimDailyQuests();
        _errands.ClaimRepeatQuests();
        _errands.ClaimGifts(PlayTimeGifts.Daily);
        _errands.ClaimGifts(PlayTimeGifts.Once);
        _errands.RenewBuffs();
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
            _errands.BuyMysteryShop();
        if (Data.MainQuest_Index > FirstLineStep)
            ClimbLine();
        if (Data.MainQuest_Index > FirstDungeonStep)
            Farm(Dungeon, DungeonRules.SkipIsOpen(Data));
        if (Data.MainQuest_Index > FirstDimensionStep)
            Farm(Dimension, DimensionRules.SkipIsOpen(Data));
        if (Data.MainQuest_Index > FirstExploreStep)
            Farm(Explore, ExploreRun.Area.SkipIsOpen(Data));
        if (Data.MainQuest_Index > BossShopStep)
            _errands.BuyBossLooks(BossLooks);
        if (Data.MainQuest_Index > FirstNestStep && DayDungeonRules.IsFree(Data))
            _errands.RunMode("DayDungeon", () => Runs.DayDungeon);
        if (Data.MainQuest_Index > CorpsShopStep)
            PlayCorps();
        if (Data.MaxStage >= FirstStage.Chaos)
            PlayChaos();
        if (Data.CurrentMainQuest is not { } step || ModeOf(step.Goal) is null)
            _errands.Descend(DeepScrolls);
    }

    /// <summary>
    /// The chaos gate's regions while she clears them, for their boxes: keys, spell tickets and the badges of its abilities. A
    /// lost fight costs nothing, but she tries again only once she has grown.
    /// </summary>
    private void PlayChaos()
    {
        if (!_climbFailedAt.TryGetValue(ChaosGate, out var failedAt) || Data.Chr_Power > failedAt * GrowthBeforeRetry)
        {
            if (_errands.FightChaos(MostClimbs))
                _climbFailedAt[ChaosGate] = Data.Chr_Power;
            else
                _climbFailedAt.Remove(ChaosGate);
        }

        _errands.SpendChaosGoods();
    }

    /// <summary>
    /// Once a day the corps' run and the hunter shop's allowances, which fill again with the day; in between the shop only when the
    /// badges buy a skill's level.
    /// </summary>
    private void PlayCorps()
    {
        if (_corpsDay != _days.Turns)
        {
            _corpsDay = _days.Turns;
            _errands.Corps(shop: false);
            _errands.SpendHunterBadges();
        }
        else if (_errands.CanBuyHunterSkill())
        {
            _errands.SpendHunterBadges();
        }
    }

    /// <summary>All the keys that the shop sells today, for the modes that the quest has opened, while the rubies last.</summary>
    private void BuyTheDaysKeys()
    {
        foreach (var (keys, _) in KeyGoods.Where(BuysAll))
            _errands.BuyAllKeys(keys);
    }

    private bool BuysAll((RubyGood Keys, int FromStep) good) => Data.MainQuest_Index >= good.FromStep && good.Keys.IsOpen(Data);

    private void Farm(KeyedMode mode, bool skips)
    {
        Climb(mode);
        if (skips && mode.Run().CanEnter)
            _errands.SkipMode(mode.Card);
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
            _errands.RunMode(mode.Card, mode.Run, stage: ModeStage.Best);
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
        Climb(Line);
        _errands.ClaimLineDaily();
    }

    /// <summary>
    /// Now and then, whatever the red dots say waits: the attendance, the event board's picks and relay, the quests, the gifts, the
    /// mail and the passes.
    /// </summary>
    private void TakeTheDaysGoods()
    {
        if (_errands.HasDot(Menu.Attend))
            _errands.Attend();
        _errands.ClaimPicks(PickWorth);
        _errands.DrawRelay();
        if (Elapsed < _nextGoods)
            return;

        _nextGoods = Elapsed + BetweenRounds;
        if (_errands.HasDot(Menu.Quest))
        {
            _errands.ClaimDailyQuests();
            _errands.ClaimRepeatQuests();
        }

        if (_errands.HasDot(Menu.PlayTimeGift))
        {
            _errands.ClaimGifts(PlayTimeGifts.Daily);
            _errands.ClaimGifts(PlayTimeGifts.Once);
        }

        _errands.ClaimMail();
        if (_errands.HasDot(Menu.StagePass))
        {
            _errands.ClaimPassRows(Menu.StagePass, "PopUI/성장패스_루비", "PopUI/성장패스_열쇠");
            _errands.ClaimCrystalLine();
        }

        if (_errands.HasDot(Menu.GrowPass))
            _errands.ClaimPassRows(Menu.GrowPass, "PopUI/마법_마법");
    }

    /// <summary>
    /// Rubies go to whichever of the two has been summoned less, unless the step buys something for them; what the rest of the
    /// day's keys cost is kept back. A hoard, such as the event board's, is summoned away over many rounds, so that the growth
    /// between them spends what the copies bring.
    /// </summary>
    private void SummonGear()
    {
        if (Data.CurrentMainQuest is { } step && RubyGoals.Contains(step.Goal.Name))
            return;

        double keptBack = KeyGoods.Where(BuysAll).Sum(good => (double)good.Keys.Rubies * (good.Keys.Left(Data) ?? 0));
        for (int summons = 0; summons < MostSummonsARound && _errands.CanSummon(LaggingGear(), keptBack); summons++)
            _errands.Summon(LaggingGear());
    }

    private SummonKind LaggingGear() => new[] { SummonKind.Orb, SummonKind.Robe }.MinBy(kind => (Data[kind.Level], Data[kind.Experience]))!;

}
