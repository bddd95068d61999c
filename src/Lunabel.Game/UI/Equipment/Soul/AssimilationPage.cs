/*
 * Adds two further steps to the level page: a button that strengthens the bond, offered while
 * soul.IsGradeDue holds, and a closing notice once soul.IsFinished does. Both conditions are read
 * from the shared SoulGrowth.
 */
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Soul;

/// <summary>Assimilates the bound soul, and turns each full gauge into a stronger bond.</summary>
internal sealed class AssimilationPage : LevelPage
{
    private readonly SoulGrowth _soul;

    public AssimilationPage(SoulTab tab, SoulGrowth soul) : base(tab, "PopUI/영혼결속_영혼의결속효과", UiSound.AncLevelUp)
    {
        _soul = soul;
        SetGauge("PopUI/영혼결속_동화진행도", new SoulPieces(() => soul.Stage));
        AddLevelStep("PopUI/영혼결속_영혼동화", "PopUI/영혼결속_영혼동화효과");
        var strengthen = new CostButton("PopUI/영혼결속_결속강화", () => soul.GradeCost, SoulGradeUp)
        {
            Name = "GradeUp",
            HintWhen = () => tab.AsksLevels,
        };
        AddStep(new StepPanel(() => T("PopUI/영혼결속_결속강화"), () => T("PopUI/영혼결속_결속강화효과", NextMilestone), strengthen), () => soul.IsGradeDue);
        AddStep(new StepPanel("PopUI/에테르_최대단계진화불가", "PopUI/영혼결속_다음단계추가안내"), () => soul.IsFinished);
    }

    /// <summary>
    /// The next multiple of BondsPerPiece strictly above the grade, by integer division. If
    /// BondsPerPiece were 10, grade 9 would give 10 and grade 10 would give 20.
    /// </summary>
    private int NextMilestone => (_soul.Grade / SoulGrowth.BondsPerPiece + 1) * SoulGrowth.BondsPerPiece;

    private void SoulGradeUp()
    {
        if (_soul.Strengthen())
            Showcase.Flash.Grand(UiSound.SoulGradeUp);
    }
}
