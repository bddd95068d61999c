/*
 * Builds the page for the dimension power, with an orb and title above, and the effect list beside
 * two nested tabs below. Texts, prices and effects are passed as functions over Data, so they
 * follow a purchase without the page being rebuilt. Both tabs' buttons go through Buy, which runs
 * the step it is given and, on success, celebrates and asks the shared PendingSave for a save.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Powers;

namespace Lunabel.Game.UI.Growth.Powers;

/// <summary>The dimension power: levels for soul stones, transcendence for dimension crystals.</summary>
internal sealed class DimensionPage : ShowcasePage
{
    /// <summary>The main quest's steps that ask for the first level and for the first transcendence.</summary>
    public const int ActivateStep = 62, TranscendStep = 102;

    private static readonly Gate TranscendGate = Gate.Stage(FirstStage.DimensionTranscendence, "PopUI/장비_차힘초월불가");
    private static readonly Help TranscendHelp = new("PopUI/성장_초월", "PopUI/장비_차힘초월설명");

    private readonly PendingSave _save;
    private readonly Showcase _showcase;
    private readonly TabView _steps;

    public DimensionPage(PendingSave save)
    {
        _save = save;
        var orb = new PowerOrb(OrbGrowth.Dimension, Level);
        var tip = new Label("PopUI/차원의힘_팁", Theme.Caption.Centered)
        {
            VisibleWhen = () => OrbGrowth.Dimension.Stage(Level()) < OrbGrowth.Dimension.LastStage,
        };
        _showcase = new Showcase(orb, () => Level() == 0 ? T("PopUI/차원의힘_미활성") : T("PopUI/차원의힘_무한차원힘", Grouped(Level())), orb.Gauge(), tip)
        {
            // At level 0 the title already says that the power is not active, so the line on
            // transcendence is left empty.
            Wide = true,
            Subtitle = () => Level() == 0 ? "" : TransText(),
        };
        _steps = new TabView(
            new Tab("PopUI/차원의힘_강화", LevelPanel),
            new Tab("PopUI/성장_초월", TranscendPanel)
            {
                Gate = TranscendGate,
                HintWhen = IsTranscendAskedElsewhere,
            })
        {
            Nested = true,
        };
        AddRange(_showcase, Beside(Effects(), _steps));
    }

    /// <summary>
    /// Looked up anew on each use, so a row never holds on to figures from before a purchase.
    /// </summary>
    private static DimensionPower Power => DimensionPower.Of(Data);

    /// <summary>
    /// Returns to the level tab at every showing, whichever tab was left open.
    /// </summary>
    protected override void OnShow() => _steps.Select(0);

    private static double Level() => Data.LineStatLevel;

    /// <summary>
    /// Hints at the tab only while the level tab is open. Once the player is on the transcendence
    /// tab, its own button gives the hint for the same quest step.
    /// </summary>
    private bool IsTranscendAskedElsewhere() => _steps.Index == 0 && Data.MainQuestAsks(TranscendStep);

    /// <summary>
    /// With no transcendence yet the player reads that it is not opened. From 1 on, the text gives
    /// the player's own count followed by the bonus stages, which are kept apart from it.
    /// </summary>
    private static string TransText() => Power.Trans < 1
        ? T("PopUI/장비_차힘초월미개방")
        : T("PopUI/장비_차힘초월단계", Grouped(Data.LineStatTrans) + Figures.Bonus(DimensionPower.BonusStages(Data)));

    /// <summary>
    /// The last four rows also name a level of their own from DimensionPower, while attack and
    /// health are given none. Each figure is formatted by kind: shortened for large numbers, as a
    /// rate, or with grouped digits.
    /// </summary>
    private static EffectList Effects() => PowerEffect.List(
        PowerEffect.Attack.Row(Level, () => Short(Power.Power)),
        PowerEffect.Health.Row(Level, () => Short(Power.Hp)),
        PowerEffect.Penetration.Row(Level, () => Figures.Rate(Power.Penetration), DimensionPower.PenetrationLevel),
        PowerEffect.Defense.Row(Level, () => Figures.Rate(Power.Defense), DimensionPower.DefenseLevel),
        PowerEffect.NormalPower.Row(Level, () => Grouped(Power.NormalPower), DimensionPower.NormalPowerLevel),
        PowerEffect.MagicPower.Row(Level, () => Grouped(Power.MagicPower), DimensionPower.MagicPowerLevel));

    /// <summary>
    /// The same button serves the first level and all later ones. Only its caption changes, from
    /// activating at level 0 to enhancing from level 1.
    /// </summary>
    private StepPanel LevelPanel()
    {
        static string Caption() => T(Level() == 0 ? "PopUI/차원의힘_활성화" : "PopUI/차원의힘_강화");
        var button = new CostButton(Caption, () => Power.LevelCost, () => Buy(DimensionPower.LevelUp))
        {
            Name = "LevelUp",
            HintWhen = () => Data.MainQuestAsks(ActivateStep),
        };
        return new StepPanel("PopUI/차원의힘_강화제목", "PopUI/차원의힘_강화설명", button);
    }

    private StepPanel TranscendPanel() => new(
        "PopUI/차원의힘_초월제목",
        "PopUI/차원의힘_초월설명",
        new HelpButton(TranscendHelp) { Name = "TranscendHelp" },
        new CostButton("PopUI/성장_초월", () => DimensionPower.TransCost, () => Buy(DimensionPower.Transcend))
        {
            Name = "Transcend",
            HintWhen = () => Data.MainQuestAsks(TranscendStep),
        });

    /// <summary>
    /// The step reports whether it was carried out. On false nothing is celebrated and no save is
    /// asked for, so a step must return true whenever it has changed the data.
    /// </summary>
    private void Buy(Func<Data_MG, bool> step)
    {
        if (!step(Data))
            return;

        _showcase.Celebrate();
        _save.Request();
    }
}
