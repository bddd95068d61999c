using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Summons;

namespace Lunabel.Rig.Bot;

/// <summary>What she does for each step of the main quest.</summary>
public sealed partial class Player
{
    /// <summary>Steps that wait for a find: an accessory from the dimension's bosses, an artifact from the explore's.</summary>
    private static readonly string[] Finds = ["귀걸이보유", "반지보유", "목걸이보유", "장신구전부보유", "크리스탈전부보유", "아티팩트보유", "아티팩트강화"];

    /// <summary>
    /// Steps that she does by growing stronger, however long it takes; the spell traits wait for the point that the next
    /// transcendence brings, when the one left buys nothing.
    /// </summary>
    private static readonly string[] Climbs =
    [
        "스테이지달성", "스테이지달성보스", "성장단계달성", Goals.Transcend, "마법특성", "오브보유", "의상보유", Goals.ElementSource, Goals.ElementAwaken,
        "에테르웨폰", "에테르웨폰단계", Goals.Awaken, "에테르어빌리티단계", "균형", "균형단계", "마법서", "마법서단계", "영혼결속", "영혼결속단계",
    ];

    /// <summary>Whether the step waits for a find that a boss drops by chance.</summary>
    public static bool RestsOnLuck(MainQuestStep step) => Finds.Contains(step.Goal.Name);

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
            22 => () => AndGrow(() => _errands.BuyKey(RubyGoods.DungeonKeys)),
            27 => () => AndGrow(() => _errands.BuyKey(RubyGoods.DimensionKeys)),
            78 => () => AndGrow(() => _errands.BuyKey(RubyGoods.ExploreKeys)),
            53 => () => _errands.RunMode("DayDungeon", () => Runs.DayDungeon),
            _ => ByGoal(step.Goal)
                ?? (() => _errands.Look(MainQuestPlaces.Of(step) ?? throw new TimeoutException("It is done on no screen."))),
        };
        work();
    }

    /// <summary>What a player does for a kind of goal, wherever in the chain it comes.</summary>
    private Action? ByGoal(MainQuestGoal goal) => goal.Name switch
    {
        "성장단계달성" => () =>
        {
            _errands.LevelUp();
            Spending.GrowStronger();
        }
        ,
        "스테이지달성" or "스테이지달성보스" or "오브보유" or "의상보유" => Spending.GrowStronger,
        Goals.Transcend or Goals.Awaken => SaveForTranscendence,
        "던전스테이지" or "뒤틀린차원스테이지" or "차원의경계" or "탐험도전" => () => RunThenGrow(_modes.Of(goal)!),
        "아티팩트보유" => () => AndGrow(() => RunOrBuyKeys(_modes.Explore)),
        "영원" => () => AndGrow(_errands.RaiseEternity),
        "아티팩트강화" => () => AndGrow(() =>
        {
            _errands.EnhanceArtifacts();
            RunOrBuyKeys(_modes.Explore);
        }),
        "차원의힘" => () =>
        {
            _errands.RaiseDimensionPower();
            Spending.GrowStronger();
        }
        ,
        "룬부여" => _errands.GrantRune,
        "정령데려오기" => () => AndGrow(() => _errands.BondSpirit(SpiritName)),
        "정령성장단계달성" => () => AndGrow(_errands.GrowSpirit),
        "정령초월단계달성" => () => AndGrow(() => _errands.TranscendSpirit()),
        "정령특성" => _errands.SpendSpiritPoints,
        "마법특성" => () => AndGrow(_errands.SpendTraitPoints),
        "코스튬구매" => () => AndGrow(() => _errands.BuyCostume(Costume.All.Single(costume => costume.Name == FirstCostume))),
        "정령외형구매" => () => AndGrow(_errands.BuySpiritLook),
        "월드보스도전" => () => _errands.WorldBoss(shop: false),
        "월드보스상점" => () => _errands.WorldBoss(shop: true),
        "마물군단도전" => () => _errands.Corps(shop: false),
        "마물군단상점" => () => _errands.Corps(shop: true),
        "성장패스마법획득" => () => _errands.ClaimPassRows(Menu.GrowPass, "PopUI/마법_마법"),
        "스테이지패스획득" => () => _errands.ClaimPassRows(Menu.StagePass, "PopUI/성장패스_루비", "PopUI/성장패스_열쇠"),
        "귀걸이보유" => () => RunOrBuyKeys(_modes.Dimension),
        "반지보유" or "목걸이보유" or "장신구전부보유" or "크리스탈전부보유" => Spending.GrowStronger,
        "귀걸이강화" => _errands.ImproveAccessories,
        Goals.ElementSource => () => AndGrow(() =>
        {
            _errands.ImproveGear(Orbs);
            _errands.ImproveGear(Robes);
            _errands.GrowElement();
        }),
        "메인원소부여" or "부가원소부여" => Spending.AssignElements,
        Goals.ElementAwaken => () => AndGrow(Spending.GrowElement),
        "원소마법" => _errands.LookAtElementMagic,
        "에테르웨폰" or "에테르웨폰단계" => () => AndGrow(_errands.GrowEther),
        "에테르어빌리티단계" => () => AndGrow(_errands.EnhanceEther),
        "균형" or "균형단계" => () => AndGrow(_errands.GrowBalance),
        "마법서" or "마법서단계" => () => AndGrow(_errands.GrowBook),
        "영혼결속" or "영혼결속단계" => () => AndGrow(_errands.GrowSoul),
        "스테이지패스신차결획득" => () => AndGrow(_errands.ClaimCrystalLine),
        "차원의힘초월" => () => AndGrow(() => _errands.TranscendDimensionPower()),
        "어빌리티활성화" => () => RaiseAbilities(presets: 1, RolledGrade),
        "어빌리티등급" => () => RaiseAbilities(presets: 1, AbilityPreset.Unique),
        "어빌리티두번째" => () => RaiseAbilities(presets: 2, RolledGrade),
        "모든어빌리티" => () => RaiseAbilities(Data.Ability_Grade.Count, AbilityRanges.MaxGrade),
        _ => null,
    };

    /// <summary>Does what the step asks where it can, and grows stronger while it cannot yet.</summary>
    private void AndGrow(Action errand)
    {
        errand();
        if (!Data.MainQuest_Check())
            Spending.GrowStronger();
    }

    /// <summary>Each preset opens once the one before is unique, so they are raised in turn; short of points she grows meanwhile.</summary>
    private void RaiseAbilities(int presets, int grade)
    {
        for (int preset = 1; preset <= presets; preset++)
            _errands.RollAbility(preset, preset < presets ? Math.Max(grade, AbilityPreset.Unique) : grade);
        if (!Data.MainQuest_Check())
            Spending.GrowStronger();
    }

    private void ComposeFirst(GearSet gear, SummonKind source)
    {
        if (gear.Items[0].CanCompose)
            _errands.Compose(gear, kind: 1);
        else
            _errands.Summon(source);
    }

    /// <summary>
    /// The stones go to the transcendence, or once it is complete to the awakening, before anything else; short of them she grows
    /// stronger as on any step, which keeps back the stones of the next one and buys the day's keys for the modes that bring
    /// more: the dungeon its transcend stones, the corps its dimension crystals.
    /// </summary>
    private void SaveForTranscendence()
    {
        _errands.Transcend();
        _errands.Awaken();
        if (!Data.MainQuest_Check())
            Spending.GrowStronger();
    }

    /// <summary>
    /// An earring or an artifact comes by luck from a mode's boss, so she fights a stage that she clears, and the keys are bought
    /// again whenever they run out.
    /// </summary>
    private void RunOrBuyKeys(KeyedMode mode)
    {
        if (!mode.Run().CanEnter)
            _errands.BuyKeys(mode.Keys);
        _errands.RunMode(mode.Card, mode.Run, ModeStage.BelowBest);
    }

    private void RunThenGrow(KeyedMode mode)
    {
        if (!mode.Run().CanEnter)
            _errands.BuyKeys(mode.Keys);
        _errands.RunMode(mode.Card, mode.Run);
        if (!Data.MainQuest_Check())
            Spending.GrowStronger();
    }

    /// <summary>
    /// The step is a climb, on the ladder or in a mode, which the next day's rubies, keys and quests help along; all else that
    /// takes too long is the bot's own failing.
    /// </summary>
    private bool WaitsForTomorrow(MainQuestStep step) => _modes.Of(step.Goal) is not null || Climbs.Contains(step.Goal.Name);

}
