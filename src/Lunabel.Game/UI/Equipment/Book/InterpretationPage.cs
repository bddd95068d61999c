/*
 * Adds the book's own parts to the shared level page: a gauge with the magic of the current stage,
 * a step for interpreting, and one for learning that appears only while a grade is due.
 */
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Book;

/// <summary>Interprets the current volume, and learns each passage that has been interpreted in full.</summary>
internal sealed class InterpretationPage : LevelPage
{
    private readonly BookGrowth _book;

    public InterpretationPage(BookTab tab, BookGrowth book) : base(tab, "PopUI/마법서_마법서효과", UiSound.AncLevelUp)
    {
        _book = book;
        // Passes a function, so the summary moves on with the stage.
        SetGauge("PopUI/마법서_해석진행도", AncientMagicPage.SummaryWithSpells(() => book.Stage));
        AddLevelStep("PopUI/마법서_해석", "PopUI/마법서_해석효과");
        var learn = new CostButton("PopUI/마법서_습득", () => book.GradeCost, AncGradeUp) { Name = "GradeUp", HintWhen = () => tab.AsksLevels };
        AddStep(new StepPanel("PopUI/마법서_습득", "PopUI/마법서_습득효과", learn), () => book.IsGradeDue);
    }

    private void AncGradeUp()
    {
        // The grand flash depends on Learn returning true.
        if (_book.Learn())
            Showcase.Flash.Grand(UiSound.AncGradeUp);
    }
}
