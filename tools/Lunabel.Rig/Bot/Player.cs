using Lunabel.Core.Battle;
using Lunabel.Core.Events;
using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Quests;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bot;

/// <summary>A new player who does what the main quest says, by clicks alone, and can then go on spending whatever drops.</summary>
internal sealed class Player(Driver driver)
{
    private const double WatchSeconds = 5;

    /// <summary>The grade of an ability preset once it has been rolled at all.</summary>
    private const int RolledGrade = 1;

    /// <summary>The steps that first send her into the dungeon and the dimension.</summary>
    private const int FirstDungeonStep = 23, FirstDimensionStep = 28;

    /// <summary>The step that first sends her to the dimension power.</summary>
    private const int DimensionPowerStep = 62;

    /// <summary>Long enough for a slow climb or a lucky drop; a step that waits for the next day's keys is reported as stuck.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromHours(3);
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(5);

    /// <summary>Steps that are done in a mode whose keys the shop sells for rubies.</summary>
    private static readonly string[] KeyGoals = ["던전스테이지", "뒤틀린차원스테이지", "귀걸이보유", "차원의경계"];

    private static readonly TimeSpan BetweenModeRuns = TimeSpan.FromMinutes(5);

    private readonly Errands _errands = new(driver);
    private TimeSpan _nextModeRuns;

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

        for (var deadline = Elapsed + LongestStep; Data.MainQuest_Index == step.Number;)
        {
            if (Elapsed > deadline)
                throw new TimeoutException($"Not done after {LongestStep.TotalMinutes} minutes.");

            if (!Data.MainQuest_Check())
                WorkOn(step);
            if (Data.MainQuest_Check())
                _errands.ClaimMainQuest();
            else
                driver.Wait(WatchSeconds);
        }
    }

    /// <summary>Comes back every few minutes to spend everything.</summary>
    public void SpendUntil(TimeSpan end)
    {
        while (Elapsed < end)
        {
            Spend();
            driver.Wait(Math.Clamp((end - Elapsed).TotalSeconds, WatchSeconds, BetweenRounds.TotalSeconds));
        }
    }

    private void WorkOn(MainQuestStep step)
    {
        var work = step.Number switch
        {
            1 => () => { }
            ,
            3 => _errands.RenewBuffs,
            4 => () => _errands.Summon(SummonKind.Orb),
            5 => () => _errands.Summon(SummonKind.Robe),
            6 => () => ComposeFirst(Orbs, SummonKind.Orb),
            7 => () => ComposeFirst(Robes, SummonKind.Robe),
            8 => () => _errands.Enhance(Orbs, kind: 2),
            9 => () => _errands.Enhance(Robes, kind: 2),
            10 => () => _errands.Summon(SummonKind.Spell),
            11 => _errands.UpgradeSpells,
            14 => _errands.ClaimDailyQuests,
            15 => _errands.ClaimRepeatQuests,
            16 => _errands.Attend,
            20 => _errands.ClaimFreeRuby,
            22 => () => _errands.BuyKey(Currency.DungeonKey),
            27 => () => _errands.BuyKey(Currency.DimensionKey),
            78 => () => _errands.BuyKey(Currency.ExploreKey),
            53 => () => _errands.RunMode("DayDungeon", () => Runs.DayDungeon),
            _ => ByGoal(step.Goal) ?? (() => _errands.Look(MainQuestPlaces.Of(step) ?? throw new TimeoutException("It is done on no screen."))),
        };
        work();
    }

    /// <summary>What a player does for a kind of goal, wherever in the chain it comes.</summary>
    private Action? ByGoal(MainQuestGoal goal) => goal.Name switch
    {
        "성장단계달성" => () =>
        {
            _errands.LevelUp();
            GrowStronger();
        }
        ,
        "스테이지달성" or "스테이지달성보스" => GrowStronger,
        "초월" => SaveForTranscendence,
        "던전스테이지" => () => RunThenGrow("Dungeon", () => Runs.Dungeon, Currency.DungeonKey, DailyLimit.DungeonKeys),
        "뒤틀린차원스테이지" => () => RunThenGrow("Dimension", () => Runs.Dimension, Currency.DimensionKey, DailyLimit.DimensionKeys),
        "차원의경계" => () => RunThenGrow("Line", () => Runs.Line, Currency.DimensionKey, DailyLimit.DimensionKeys),
        "차원의힘" => () =>
        {
            _errands.RaiseDimensionPower();
            GrowStronger();
        }
        ,
        "룬부여" => _errands.GrantRune,
        "월드보스도전" => () => _errands.WorldBoss(shop: false),
        "월드보스상점" => () => _errands.WorldBoss(shop: true),
        "성장패스마법획득" => () => _errands.ClaimPassRows(Menu.GrowPass, "PopUI/마법_마법"),
        "스테이지패스획득" => () => _errands.ClaimPassRows(Menu.StagePass, "PopUI/성장패스_루비", "PopUI/성장패스_열쇠"),
        "귀걸이보유" => () => RunOrBuyKeys("Dimension", () => Runs.Dimension, Currency.DimensionKey, DailyLimit.DimensionKeys),
        "귀걸이강화" => _errands.EnhanceEarrings,
        "어빌리티활성화" => () => RaiseAbilities(presets: 1, RolledGrade),
        "어빌리티등급" => () => RaiseAbilities(presets: 1, AbilityPreset.Unique),
        "어빌리티두번째" => () => RaiseAbilities(presets: 2, RolledGrade),
        "모든어빌리티" => () => RaiseAbilities(Data.Ability_Grade.Count, AbilityRanges.MaxGrade),
        _ => null,
    };

    /// <summary>Each preset opens once the one before is unique, so they are raised in turn; short of points she grows meanwhile.</summary>
    private void RaiseAbilities(int presets, int grade)
    {
        for (int preset = 1; preset <= presets; preset++)
            _errands.RollAbility(preset, preset < presets ? Math.Max(grade, AbilityPreset.Unique) : grade);
        if (!Data.MainQuest_Check())
            GrowStronger();
    }

    private void ComposeFirst(GearSet gear, SummonKind source)
    {
        if (gear.Items[0].CanCompose)
            _errands.Compose(gear, kind: 1);
        else
            _errands.Summon(source);
    }

    /// <summary>Magic stones go to the transcendence rather than the gear, and the dungeon is run for more while keys last.</summary>
    private void SaveForTranscendence()
    {
        _errands.Transcend();
        if (Data.MainQuest_Check())
            return;

        if (Data.DungeonKey >= 1)
            _errands.RunMode("Dungeon", () => Runs.Dungeon);
        _errands.LevelUp();
        _errands.ClimbAgain();
    }

    /// <summary>
    /// An accessory comes by luck from the dimension's boss, so she fights a stage that she clears, and the keys are bought again
    /// whenever they run out.
    /// </summary>
    private void RunOrBuyKeys(string card, Func<ModeRun> run, Currency key, DailyLimit allowance)
    {
        if (!run().CanEnter)
            _errands.BuyKeys(key, allowance);
        _errands.RunMode(card, run, stepBack: true);
    }

    private void RunThenGrow(string card, Func<ModeRun> run, Currency key, DailyLimit allowance)
    {
        if (!run().CanEnter)
            _errands.BuyKeys(key, allowance);
        _errands.RunMode(card, run);
        if (!Data.MainQuest_Check())
            GrowStronger();
    }

    /// <summary>
    /// Spends what has come in where it helps most: the growth first, then the transcendence, runes, earrings and dimension power,
    /// the attendance, the modes' goods, new copies of gear for the rubies, the spells, and last the gear's own levels with the
    /// magic stones that no transcendence waits for.
    /// </summary>
    private void GrowStronger()
    {
        _errands.LevelUp();
        _errands.Transcend();
        _errands.GrantRune();
        _errands.EnhanceEarrings();
        if (Data.MainQuest_Index > DimensionPowerStep)
            _errands.RaiseDimensionPower();
        TakeTheDaysGoods();
        RunModesForGoods();
        SummonGear();
        if (Data.MagicTicket > 0)
            _errands.Summon(SummonKind.Spell);
        _errands.UpgradeSpells();
        bool stonesForTranscendence = Data.TransStone >= Data.ChrTrans_UpCost1;
        _errands.ImproveGear(Orbs, spendStones: !stonesForTranscendence);
        _errands.ImproveGear(Robes, spendStones: !stonesForTranscendence);
        _errands.ClimbAgain();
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
    /// Now and then, the modes that the quest has shown her, for their goods: stones, runes and accessories. Once a mode can be
    /// skipped all its keys go to the skip, unless the step asks for a stage of that mode; else it is one run, since the ladder
    /// stands still while she is away.
    /// </summary>
    private void RunModesForGoods()
    {
        if (Elapsed < _nextModeRuns)
            return;

        _nextModeRuns = Elapsed + BetweenModeRuns;
        if (Data.MainQuest_Index > FirstDungeonStep)
            Farm("Dungeon", () => Runs.Dungeon, DungeonRules.SkipIsOpen(Data), "던전스테이지");
        if (Data.MainQuest_Index > FirstDimensionStep)
            Farm("Dimension", () => Runs.Dimension, DimensionRules.SkipIsOpen(Data), "뒤틀린차원스테이지");
    }

    private void Farm(string card, Func<ModeRun> run, bool skips, string climbingGoal)
    {
        if (!run().CanEnter)
            return;
        if (skips && Data.CurrentMainQuest?.Goal.Name != climbingGoal)
            _errands.SkipMode(card);
        else
            _errands.RunMode(card, run);
    }

    private void TakeTheDaysGoods()
    {
        if (driver.Game.Main.Panel.News.AttendanceWaits)
            _errands.Attend();
    }

    /// <summary>Rubies go to whichever of the two has been summoned less, unless the step waits for keys that they buy.</summary>
    private void SummonGear()
    {
        if (Data.CurrentMainQuest?.Goal.Name is { } goal && KeyGoals.Contains(goal))
            return;

        while (_errands.CanSummon(LaggingGear()))
            _errands.Summon(LaggingGear());
    }

    private SummonKind LaggingGear() => new[] { SummonKind.Orb, SummonKind.Robe }.MinBy(kind => (Data[kind.Level], Data[kind.Experience]))!;
}
