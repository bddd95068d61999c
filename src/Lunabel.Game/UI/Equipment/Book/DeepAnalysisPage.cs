/*
 * Shows how far one volume has been analysed and sells the next step. The volume is fixed for the
 * page's life, while progress, texts and locks are functions that read the present state. A press
 * runs AncAbilitylUp, which has the growth do the analysis and flashes the showcase if it
 * succeeded. Once the volume is mastered the button goes, the mastery effect unlocks and the
 * explanation changes to the closing words.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Book;

/// <summary>Analyses one volume step by step, for a better chance of its magic and at last a far greater power.</summary>
internal sealed class DeepAnalysisPage : ShowcasePage
{
    private readonly BookGrowth _book;
    private readonly int _volume;
    private readonly Showcase _showcase;

    public DeepAnalysisPage(BookGrowth book, int volume)
    {
        (_book, _volume) = (book, volume);
        // Depends on the volume alone, so it is taken once, unlike the step count.
        int mastery = AncientBook.MasteryFactor(volume);
        bool IsMastered() => book.IsMastered(volume);
        var steps = ProgressBar.Count(() => Step, () => AncientBook.DeepReadingMastery, Theme.GoldBar);
        _showcase = new Showcase(BookTab.Cover(() => volume), () => T("PopUI/마법서_심층분석권수", volume), steps);
        EffectRow[] effects =
        [
            new(
                () => "Stat_CritRate",
                () => T("PopUI/마법서_심층분석단계", Step),
                () => T("PopUI/마법서_심층분석효과내용", Step * AncientBook.ChancePerDeepReading, volume)),
            new(() => "Stat_SpellPower", () => T("PopUI/마법서_심층분석통달"), () => T("PopUI/마법서_심층분석통달내용", mastery, volume))
            {
                LockedWhen = () => !IsMastered(),
            },
            AncientMagicPage.Summary(() => volume),
        ];
        // The gate's message names the readings still to be made, the same figure that the
        // explanation shows beforehand.
        var analyse = new CostButton("PopUI/마법서_심층분석", () => BookGrowth.DeepCost(volume), AncAbilitylUp)
        {
            Name = "Analyse",
            Gate = new Gate(() => book.CanAnalyse(volume), () => T("PopUI/마법서_심층분석조건미달", volume, book.ReadingsNeeded(volume))),
            VisibleWhen = () => !IsMastered(),
        };
        string Explanation() => IsMastered()
            ? T("PopUI/마법서_심층분석완료", volume)
            : T("PopUI/마법서_심층분석조건", volume, book.ReadingsNeeded(volume), AncientBook.ChancePerDeepReading);
        AddRange(_showcase, Beside(
            new EffectList("PopUI/마법서_심층분석효과", effects),
            new StepPanel(() => T("PopUI/마법서_심층분석"), Explanation, analyse) { Purse = Currency.DimensionPiece }));
    }

    /// <summary>
    /// Read from the player's data at each use, so nothing here needs updating after an analysis.
    /// </summary>
    private int Step => Data.AncDeepRead[_volume];

    private void AncAbilitylUp()
    {
        // Analyse reports whether the step was made; on false the page stays still.
        if (_book.Analyse(_volume))
            _showcase.Flash.Small(UiSound.AncGradeUp);
    }
}
