/*
 * Builds the page for eternity, with an orb and title above two nested tabs, one for levels and
 * one for transcendence. Each tab pairs an effect list with a priced button, and the click
 * handlers pass the purchase to Eternal or EternalTranscendence. Those return whether it went
 * through, and only then does the showcase react. All figures are read from Data through
 * functions, so the rows keep up with purchases.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Powers;

namespace Lunabel.Game.UI.Growth.Powers;

/// <summary>Eternity: levels for eternal shards, and a transcendence that raises the gems.</summary>
internal sealed class EternalPage : ShowcasePage
{
    /// <summary>The main quest's step that asks for the first level.</summary>
    public const int LevelStep = 80;

    /// <summary>
    /// Must match the place of the transcendence tab in the list given to _steps, counted from 0.
    /// If the tabs change order, this number has to change with them, or TransText shows its
    /// guidance on the wrong tab.
    /// </summary>
    private const int TranscendTab = 1;

    private static readonly Gate TranscendGate = Gate.Stage(FirstStage.EternalTranscendence, "PopUI/영원_영원초월불가");

    private readonly Showcase _showcase;
    private readonly TabView _steps;

    public EternalPage()
    {
        var orb = new PowerOrb(OrbGrowth.Eternal, Level) { DormantWhen = () => Level() == 0 };
        _showcase = new Showcase(orb, () => Level() == 0 ? T("PopUI/영원_미활성") : T("PopUI/영원_단계", Grouped(Level())), orb.Gauge())
        {
            // The method is handed over before _steps is set. It must not be called within this
            // constructor ahead of that, because with no steps taken it reads _steps.Index.
            Wide = true,
            Subtitle = TransText,
        };
        // The gate decides whether the transcendence tab can be entered, while the dot and the
        // button inside share one test, GrowUI.CanTranscendEternity, so they call for attention
        // together.
        _steps = new TabView(
            new Tab("PopUI/영원_영원강화", LevelPanel),
            new Tab("PopUI/영원_영원초월", TranscendPanel) { Gate = TranscendGate, DotWhen = GrowUI.CanTranscendEternity })
        {
            Nested = true,
            Grow = 1,
        };
        AddRange(_showcase, _steps);
    }

    private static Eternal Power => Eternal.Of(Data);

    private static EternalTranscendence Trans => EternalTranscendence.Of(Data);

    private static double Level() => Data.EternalLevel;

    /// <summary>
    /// Counts transcendences, not levels. The gem rows and the revenge row are measured against
    /// this, while the rows of the level tab use Level.
    /// </summary>
    private static double Steps() => Trans.Steps;

    /// <summary>
    /// The picture's name is put together from the colour, the word Gem and the number of gem
    /// levels, so purple gives PurpleGem followed by that number. Renaming a GemColor member would
    /// therefore change which picture is asked for.
    /// </summary>
    private static EffectRow GemEffect(GemColor color, string nameKey, string textKey) =>
        new PowerEffect($"{color}Gem{GemDataClass.Levels}", nameKey, textKey).Row(Steps, () => Short(Trans.GemPercent(color)));

    /// <summary>
    /// Once a step has been taken, the count and its bonus show on both tabs. With none, guidance
    /// appears on the transcendence tab alone and the level tab gets an empty line.
    /// </summary>
    private string TransText()
    {
        if (Steps() > 0)
            return T("PopUI/영원_초월단계", Grouped(Steps())) + Figures.Bonus(EternalTranscendence.BonusSteps(Data));
        return _steps.Index == TranscendTab ? T("PopUI/영원_영원초월안내") : "";
    }

    private Column LevelPanel()
    {
        static string Caption() => T(Level() == 0 ? "PopUI/차원의힘_활성화" : "PopUI/차원의힘_강화");
        // RepeatEvery lets a held press go on buying levels, so the click handler has to stand
        // being called many times in a row.
        var button = new CostButton(Caption, () => Eternal.LevelCost, EternalUI_Up_Click)
        {
            Name = "LevelUp",
            RepeatEvery = GrowUI.LevelRepeatSteps,
            HintWhen = () => Data.MainQuestAsks(LevelStep),
        };
        // Attack and health read the same figure, PowerAndHp, so they always show the same number.
        var effects = PowerEffect.List(
            PowerEffect.Attack.Row(Level, () => Short(Power.PowerAndHp)),
            PowerEffect.Health.Row(Level, () => Short(Power.PowerAndHp)),
            PowerEffect.Resistance.Row(Level, () => Grouped(Power.Resistance), noteKey: "PopUI/영원_항마력증가기준"),
            PowerEffect.Gain.Row(Level, () => Grouped(Power.Gain), Eternal.GainLevel),
            PowerEffect.Penetration.Row(Level, () => Figures.Rate(Power.Penetration), Eternal.PenetrationLevel),
            PowerEffect.Defense.Row(Level, () => Figures.Rate(Power.Defense), Eternal.DefenseLevel));
        return Beside(effects, new StepPanel("PopUI/영원_영원강화", "PopUI/영원_강화설명", button));
    }

    private Column TranscendPanel()
    {
        var button = new CostButton("PopUI/영원_초월", () => EternalTranscendence.StepCost, EternalUI_Trans_Click)
        {
            Name = "Transcend",
            HintWhen = GrowUI.CanTranscendEternity,
        };
        var revenge = new PowerEffect("Stat_BossDamage", "PopUI/영원_초월효과2", "PopUI/영원_이터널리벤지설명");
        var effects = PowerEffect.List(
            GemEffect(GemColor.Purple, "PopUI/영원_보라보석", "PopUI/영원_초월효과1"),
            GemEffect(GemColor.Red, "PopUI/영원_빨강보석", "PopUI/영원_초월효과3"),
            GemEffect(GemColor.Yellow, "PopUI/영원_노랑보석", "PopUI/영원_초월효과4"),
            revenge.Row(Steps, () => Trans.Revenge));
        return Beside(effects, new StepPanel("PopUI/영원_영원초월", "PopUI/영원_초월설명", button));
    }

    private void EternalUI_Up_Click()
    {
        if (Eternal.LevelUp(Data))
            _showcase.Cheer(UiSound.EtherLevelUp);
    }

    /// <summary>
    /// Uses the grand flash in place of the cheer that a level gets, though the sound is the same.
    /// </summary>
    private void EternalUI_Trans_Click()
    {
        if (EternalTranscendence.Transcend(Data))
            _showcase.Flash.Grand(UiSound.EtherLevelUp);
    }
}
